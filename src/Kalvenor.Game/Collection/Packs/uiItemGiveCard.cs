/*
 * Builds a 300 by 400 prize tile and hands its parts out through public fields, which Build fills
 * by its out arguments, so they are unset until Build has run. It gives the texts, the gauge and
 * the card picture no content; the code that shows a prize has to supply that and choose which
 * optional parts are visible.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One prize out of a pack or a chest: a card with a picture, a name, an amount and a bar.</summary>
public sealed class uiItemGiveCard : View
{
    /// <summary>
    /// The name label gets a size in Build but no place, so one of these has to be applied.
    /// NameOverBar is 24 higher because the gauge sits at -156.
    /// </summary>
    public static readonly Vector2 NameAlone = new(0, -128), NameOverBar = new(0, -104);

    public Image bg, icon, glow;
    public MyText desc, num, lv, progressText, changeNum;
    public Slider progress;
    public Widget up, numNode, lvBg, changeMax, twinkles;

    protected override Widget Build() =>
        Stack(
            Picture("", out glow, Skins.Glow, 520, 600),
            Picture("", Skins.Plate).Cover(),
            Picture("bg", out bg, Skins.Tile(Tone.Info), 272, 260).Pin(Anchor.Top, 0, -14).With(
                Icon("icon", out icon, 210).At(0, 6),
                Pill("lvBg", Label("lv", out lv, TextStyle.Caption)).Pad(16, 2).Pin(Anchor.BottomLeft, 14, 18).Out(out lvBg)),
            Label("desc", out desc, TextStyle.Name.Sized(32)).Sized(268, 52),
            Gauge("progress", out progress, Tone.Gold, Label("progressText", out progressText, TextStyle.Caption)).Sized(256, 44).At(0, -156),
            Icon("up", Icons.ArrowUp, 66).At(124, -152).Pulsing(0.1f).Out(out up),
            Tag("", Tone.Danger, Label("num", out num, TextStyle.Number)).Pin(Anchor.TopRight, 10, 22).Out(out numNode),
            Tag("changeMax", Tone.Violet, Icon(Icons.Diamond, 50), Label("changeNum", out changeNum, TextStyle.Number)).At(0, 60).Out(out changeMax),
            Effect("fx_card_quality", "EffectRes/fx_star_ui").Out(out twinkles)).Sized(300, 400).ClickThrough();
}
