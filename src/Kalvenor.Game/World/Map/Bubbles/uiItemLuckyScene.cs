namespace Kalvenor.Game.World;

/// <summary>A lucky coin in a bubble, over a bar.</summary>
public sealed class uiItemLuckyScene : View
{
    public ButtonPress lucky;
    public Image luckyFill;

    protected override Widget Build() =>
        Stack(
            Bubble("lucky",
                Icon(Icons.LuckyCoin, 84).Swaying(8),
                Bar("", out luckyFill, Tone.Gold).Sized(100, 26)).Pressable(out lucky))
        .Do(_ => luckyFill.Widget.Name = "luckyFill");
}
