/*
 * Lays out the full-screen reveal of an effect: a framed picture with particle effects around it,
 * then a name, the effect figures and a tap hint. Build hands out the parts as fields, so code
 * that shows the reveal can switch and replay them one by one.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUIGetEffectNode : View
{
    public ButtonPress click;
    public Image getEffectBg, getEffect;
    public Widget getEffectGuang, effectStarBg, effectStar, effectBack, cardBack, descNode, tipClick;
    public MyText effectName;
    public readonly CourseEffectView effects = new(TextStyle.Heading.Sized(56), isCaptioned: true);

    /// <summary>
    /// Nesting matters when parts are switched: effectStarBg sits inside getEffectGuang, and
    /// cardBack and getEffect inside getEffectBg, so hiding the outer part hides the inner ones
    /// too.
    /// </summary>
    protected override Widget Build() =>
        ClearWindow(
            Backdrop("", Palette.Dusk.WithAlpha(0.85f)),
            Stack("getEffectGuang", Rays("", 1000), Effect("effectStarBg", "EffectRes/fx_cardupgrade", 2).Out(out effectStarBg)).Out(out getEffectGuang),
            Effect("effectBack", "EffectRes/fx_lihua").Out(out effectBack),
            Picture("getEffectBg", out getEffectBg, Skins.Rounded, 360, 360).With(
                Tile("", Tone.Gold, 360, Icon(Icons.Unknown, 220)).Out(out cardBack),
                Icon("getEffect", out getEffect, 296)),
            Effect("effectStar", "EffectRes/fx_star_ui", 1.6f).Out(out effectStar),
            Column("descNode", 24, Banner("effectName", out effectName), Embed(effects)).Wide(900).At(0, -440).Out(out descNode),
            Label("tipClick", out _, TextStyle.Title, "Common_166").Sized(900, 90).At(0, -420).Pulsing().Out(out tipClick),
            Mask("click", out click));
}
