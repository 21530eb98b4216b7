/*
 * Lays out the claim window with two alternative bodies, an embedded uiCoachShowcase and a diamond
 * picture with a count, above one shared claim button.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A coach claimed from the growth pack: the coach itself or, for one already hired, the diamonds that stand in for it.</summary>
public sealed class uiGrowGiftAwardWindow : View
{
    /// <summary>
    /// Build hides neither panel1 nor panel2, so whoever fills the view has to choose between them.
    /// scaleAnim is the widget that holds rewardIcon, so the picture pulses with it, while
    /// lightAnim is the rays behind.
    /// </summary>
    public Widget panel1, panel2, content, lightAnim, scaleAnim;
    public uiCoachShowcase coach;
    public Image rewardIcon;
    public MyText rewardCount, btnTxt;
    public ButtonPress btnGet;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("Common_10", Tone.Gold),
                Embed("panel1", out coach).Out(out panel1),
                Column("panel2", 10,
                    Stack("content",
                        Icon(Skins.Glow, 620).Colored(Palette.Orange.WithAlpha(0.55f)),
                        Rays("lightAnim", 640).Out(out lightAnim),
                        Icon("scaleAnim", out rewardIcon, 340, Icons.Diamonds).Pulsing(0.06f).Out(out scaleAnim))
                        .Sized(820, 520).Clipped().Back(Skins.Rounded, Palette.Night).Out(out content),
                    Row(Icon(Icons.Diamond, 70), Label("rewardCount", out rewardCount, TextStyle.Huge.In(Palette.Gold)).Hug()).Centered())
                    .Out(out panel2),
                Button("btnGet", out btnGet, Tone.Go, Label("btnTxt", out btnTxt, TextStyle.Button, "Common_180")).Wide(420)));
}
