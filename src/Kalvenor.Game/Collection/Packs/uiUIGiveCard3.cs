/*
 * Layers rays, a glow, the chest, stars and a place for the card on show behind the shared prizes
 * and collect button.
 */
namespace Kalvenor.Game.Collection;

/// <summary>A chest that gives up one prize for each tap.</summary>
[ViewPath(UIWindowPath.UIGiveCard3, UIWindowPath.UIGiveCard2)]
public sealed class uiUIGiveCard3 : uiPrizeStage
{
    public SkeletonView anim, star;
    public ButtonPress play;
    public MyText desc;
    public Widget fx_guang, cardShow;

    /// <summary>
    /// The play mask comes last here, in front of the chest art, yet Stage appends the collect
    /// button after it, so that button stays in front.
    /// </summary>
    protected override Widget Build() =>
        Stage(
            Rays("fx_guang", 1200).At(0, 330).Out(out fx_guang),
            Picture("", Skins.Glow, 1100, 420).Colored(Palette.Violet.WithAlpha(0.55f)).At(0, -540),
            Skeletal("anim", out anim).At(0, -330),
            Skeletal("star", out star, CollectionArt.StarsSkeleton).At(0, 330),
            Stack("cardShow").At(0, 330).Out(out cardShow),
            Label("desc", out desc, TextStyle.Title).Wide(900).At(0, -740).Pulsing(),
            Mask("play", out play));
}
