/*
 * Builds one stage for two uses, with a central row for rewards and a badge with a lower row for
 * promotions. Both rows start empty, and the owner chooses which parts to show.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The spotlight holds a task's rewards or, on a promotion, the badge, with the rewards below it.</summary>
public sealed class uiUIRewardShow : View
{
    public MyText title, lv;
    public Image lvbg;
    public Widget lvbgLight, shine, lvGo, gridCenter, grid;
    public ButtonPress get;

    /// <summary>
    /// The level and the shine are children of lvbg, but lvbgLight is its sibling and has to be
    /// switched separately. The confetti in lvGo starts hidden until the owner shows it.
    /// </summary>
    protected override Widget Build() =>
        RewardStage(
            Stack("#",
                Banner("title", out title).At(0, 540),
                Icon("lvbgLight", Skins.Glow, 760).Colored(Palette.Pink).At(0, 130).Out(out lvbgLight),
                Icon("lvbg", out lvbg, 420).At(0, 130).With(
                    Label("lv", out lv, TextStyle.Huge.Sized(108)).Sized(250, 150).At(0, -126),
                    Icon(Skins.Glow, 760).Out(out shine))),
            Row("gridCenter", 30).Hug().At(0, 40).Scaled(1.4f).Out(out gridCenter),
            Row("grid", 30).Hug().At(0, -290).Out(out grid),
            Stack("lvGo", Effect("FX_ConfettiBlastRainbow", "EffectRes/fx_lihua")).At(0, 130).Out(out lvGo).Hidden(),
            Button("get", out get, Tone.Go, "Common_30").Sized(420, 128).At(0, -540));
}
