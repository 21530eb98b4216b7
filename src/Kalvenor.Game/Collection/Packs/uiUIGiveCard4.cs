namespace Kalvenor.Game.Collection;

/// <summary>The cards of a gift bag, all on show at once.</summary>
public sealed class uiUIGiveCard4 : PrizeView
{
    protected override Widget Build() =>
        Stage(Rays("", 1400).Colored(Color.White.WithAlpha(0.3f)).At(0, 130), Banner("title", out _, "Common_10").At(0, 700));
}
