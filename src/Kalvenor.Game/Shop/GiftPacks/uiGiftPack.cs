namespace Kalvenor.Game.Shop;

/// <summary>
/// What the popup packs share: a ribbon with the pack's name, its picture with a badge, up to three lines of contents and the buy
/// button, which turns into a sold-out one.
/// </summary>
public abstract class uiGiftPack : View
{
    public ButtonPress CloseBtn, btnBuy, btnBuyMax;
    public MyText titleDesc, price;
    public Widget nodeText1;

    /// <param name="picture">"#iconBg" with the pack's picture, or the gold pack's "RewardContent".</param>
    /// <param name="badge">Laid over the picture's top left corner.</param>
    protected Widget Pack(Tone tone, Widget picture, Widget badge, params Widget[] lines) =>
        Window(
            Dialog("#",
                Row("#titleBg", Row("#title", Label("titleDesc", out titleDesc, TextStyle.Title).Flex()).Flex())
                    .Pad(new Insets(36, 0, 36, 10)).Back(Skins.Slab(tone)).Sized(660, 128).Over(Anchor.Top, 0, -6),
                Close("CloseBtn", out CloseBtn),
                Stack(picture, badge.Named("DiscountNode").Turned(10).At(-250, 150)).Sized(840, 420),
                Column("nodeText1", 14, lines).Out(out nodeText1),
                Button("btnBuy", out btnBuy, Tone.Go, Label("price", out price, TextStyle.Button.Sized(48))).Wide(460),
                Button("btnBuyMax", out btnBuyMax, Tone.Neutral, "storeSystem7").Wide(460).Hidden()));

    /// <summary>The pack's picture over a glow, with twinkles in "effectNode".</summary>
    protected static Widget Showpiece(string name, Widget picture, Tone tone) =>
        Stack(name,
            Icon(Skins.Glow, 560).Colored(tone.Color().WithAlpha(0.55f)),
            Rays("", 640, tone.Color().Lighter(0.4f).WithAlpha(0.5f)),
            picture,
            Stack("effectNode", Twinkle(-170, 120, 1.3f), Twinkle(190, 60, 1.7f), Twinkle(140, -140, 2.1f), Twinkle(-200, -90, 1.9f)))
            .Sized(840, 420);

    /// <summary>One line of the contents: an icon, and beside it the reward and what it is.</summary>
    protected static Widget Line(string icon, params Widget[] texts) =>
        ListRow("#", Icon(icon, 92), Column("#", 2, texts).Flex()).Pad(26, 12);

    protected static Widget Amount(string name, out MyText amount) => Label(name, out amount, TextStyle.Heading.Sized(46).Left.In(Palette.Gain));

    protected static Widget Words(string name, out MyText words) => Label(name, out words, TextStyle.Body.Sized(34).Left.OneLine);

    private static Widget Twinkle(float x, float y, float period) => Icon(Skins.Sparkle, 44).Colored(0xffe680).At(x, y).Pulsing(0.7f, period);
}
