namespace Kalvenor.Game.Collection;

/// <summary>The cards of a gift bag, all on show at once.</summary>
public sealed class uiUIGiveCard4 : uiPrizeStage
{
    protected override Widget Build() => Stage(Banner("title", out _, "Common_10").At(0, 700));
}
