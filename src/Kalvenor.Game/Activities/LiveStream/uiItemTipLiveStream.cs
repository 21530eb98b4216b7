/*
 * Builds a click-through banner whose title is fixed by its text key, while the level, the gauge
 * and the gauge's caption are left for the owner to fill through fields that Build assigns.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The pass's name, level and bar on a violet slab.</summary>
public sealed class uiItemTipLiveStream : View
{
    public MyText progresstext, lv;
    public Slider progress;

    protected override Widget Build() =>
        Row(22,
            Icon(Icons.Pass, 120),
            Column(8,
                Label("title", out _, TextStyle.Button, "BattlePass_1"),
                Gauge("progress", out progress, Tone.Gold, Label("progresstext", out progresstext, TextStyle.Caption))).Flex(),
            Icon("#", Icons.Star, 124).With(Label("lv", out lv, TextStyle.Number).Sized(76, 54).At(0, -4)))
            .Pad(new Insets(30, 16, 30, 28)).Back(Skins.Slab(Tone.Violet)).Wide(800).ClickThrough();
}
