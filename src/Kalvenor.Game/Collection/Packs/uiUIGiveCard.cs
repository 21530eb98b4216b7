namespace Kalvenor.Game.Collection;

/// <summary>A sealed card pack, waiting to be torn open.</summary>
public sealed class uiUIGiveCard : PrizeView
{
    public SkeletonView anim;
    public ButtonPress pack;
    public Widget tipClick;

    protected override Widget Build() =>
        Stage(
            Rays("", 1300).Colored(Color.White.WithAlpha(0.3f)),
            Skeletal("anim", out anim, CollectionArt.PackSkeleton, "blue").Sized(520, 720).Pressable(out pack),
            Label("tipClick", out _, TextStyle.Title, "Common_167").Wide(900).At(0, -560).Pulsing().Out(out tipClick));
}
