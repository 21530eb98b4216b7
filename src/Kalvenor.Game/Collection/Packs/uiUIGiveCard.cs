/*
 * Sets a pressable pack and a pulsing hint behind the prizes that Stage adds. Pressing the pack
 * and collecting are separate buttons, pack and get.
 */
namespace Kalvenor.Game.Collection;

/// <summary>A sealed card pack, waiting to be torn open.</summary>
public sealed class uiUIGiveCard : uiPrizeStage
{
    public SkeletonView anim;
    public ButtonPress pack;
    public Widget tipClick;

    protected override Widget Build() =>
        Stage(
            Skeletal("anim", out anim, CollectionArt.PackSkeleton, "blue").Sized(520, 720).Pressable(out pack),
            Label("tipClick", out _, TextStyle.Title, "Common_167").Wide(900).At(0, -560).Pulsing().Out(out tipClick));
}
