/*
 * Fills the slots that the shared icon's layout leaves open: a medallion for the face, and an
 * overlay with the rank tag and a skeleton that starts hidden.
 */
namespace Kalvenor.Game.Hud;

/// <summary>The activity map's button: the map's own picture, with the player's rank above it.</summary>
public sealed class uiSysIconActivityTerrain : uiSysIcon
{
    public Image btnSysImage;
    public Widget rankbg;
    public MyText rank;
    public SkeletonView RewardImage;
    public Animation_Scale pulse;

    protected override Widget Build() => base.Build().Having(pulse = new Animation_Scale());

    protected override Widget Face() => Medallion(Tone, Icon("btnSysImage", out btnSysImage, 124).At(0, 6));

    /// <summary>
    /// The overlay covers the whole button, so it lets clicks through to btnSys beneath it.
    /// </summary>
    protected override Widget Extras() =>
        Stack(
            Tag("rankbg", Tone.Gold, Label("rank", out rank, CaptionStyle.Sized(22)).AtMost(130)).Pad(14, 6).Over(Anchor.Top, 0, 14).Out(out rankbg),
            Skeletal("RewardImage", out RewardImage).At(0, 150).Scaled(0.4f).Hidden()).Cover().ClickThrough();
}
