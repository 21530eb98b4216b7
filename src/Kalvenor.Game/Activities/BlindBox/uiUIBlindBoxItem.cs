/*
 * Lays out one egg's view and fills the fields through out arguments while the tree is built, so
 * they are unset until Build has run.
 */
namespace Kalvenor.Game.Activities;

/// <summary>An egg standing on a cushion at the origin.</summary>
public sealed class uiUIBlindBoxItem : View
{
    public ButtonPress button;
    public SkeletonView egg;
    public Image award;
    public MyText awardText;
    public Widget glory, explosion;

    /// <summary>
    /// Skeletal fills egg before the argument of Having is evaluated, so BlindBoxPointAnim gets the
    /// new skeleton; keep that order in the chain.
    /// </summary>
    protected override Widget Build() =>
        Stack(Stack("openImage",
            Rays("", 520).At(0, 240).Out(out glory),
            Picture("", ActivityArt.Cushion).At(0, -30),
            Skeletal("egg", out egg, ActivityArt.EggSkeleton).Sized(300, 340).At(0, 130).Having(button = new BlindBoxPointAnim(egg)),
            Icon("award", out award, 0).With(Effect("ui_GrenadeExplosionFire", ActivityArt.Explosion).Out(out explosion)),
            Label("awardText", out awardText, TextStyle.Title).Sized(340, 76).At(0, 150)));
}
