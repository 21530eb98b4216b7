using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.DevTools;

/// <summary>Puts on the screen the tools that the command line asked for. Without their nodes none of them does anything.</summary>
public static class DeveloperTools
{
    const int OverEveryWindow = 710;

    public static void Add(GameOptions options)
    {
        if (options.Capture)
            UICtrl.UICanvas.AddChild(Embed<UISucai>(nameof(UISucai), out _));
        if (!options.Dev)
            return;
        UICtrl.UICanvas.AddChild(
            Column(nameof(GM), 8,
                Embed<TestIOSFunction>(nameof(TestIOSFunction), out _),
                Embed<FindShaderInSence>(nameof(FindShaderInSence), out _),
                Icon(Icons.Star, 70).Having(new TestUIFadeInOut()))
            .Pin(Anchor.TopLeft, 16, -140).Having(new Canvas { Order = OverEveryWindow }).Having(new GM()));
    }
}
