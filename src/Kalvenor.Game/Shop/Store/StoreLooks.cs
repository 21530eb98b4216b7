namespace Kalvenor.Game.Shop;

/// <summary>The parts that the shop's products are built of, so that every section looks of a piece.</summary>
public static class StoreLooks
{
    /// <summary>The width and height of a product in a row of three.</summary>
    public const float CardWidth = 290, CardHeight = 440;

    /// <summary>A product standing in a row of three: a lit picture, a line of text, and the button that buys it.</summary>
    public static Widget Card(string name, Tone tone, params Widget[] children) =>
        View.Column(name, 8, children).Pad(14, 16).Back(Skins.Tile(tone)).Sized(CardWidth, CardHeight).Centered();

    /// <summary>A wide product on a dark plate, so that rich texts keep their colours.</summary>
    public static Widget Plate(string name, params Widget[] children) =>
        View.Row(name, 24, children).Pad(26, 22).Back(Skins.Rounded, Palette.Night);

    /// <summary>A product's picture on a soft glow.</summary>
    public static Widget Showcase(string name, out Image icon, float size, Color glow) =>
        View.Stack("", View.Icon(Skins.Glow, size * 1.3f).Colored(glow.WithAlpha(0.75f)), View.Icon(name, out icon, size)).Sized(size);

    /// <summary>The button with a product's price, the child "price".</summary>
    public static Widget BuyButton(string name, out ButtonPress button, out MyText price, Tone tone = Tone.Go) =>
        View.Button(name, out button, tone, View.Label("price", out price, TextStyle.Button.Sized(40))).Sized(250, 104);

    /// <summary>A mark on a product that has been bought for good.</summary>
    public static Widget Bought(string name) =>
        View.Tag(name, Tone.Neutral, View.Icon(Icons.Tick, 40), View.Text("storeSystem7", TextStyle.Caption.Sized(30))).Hidden();

    /// <summary>One line of what a pack holds: an icon and a text.</summary>
    public static Widget Line(string name, string icon, out MyText text, string suffixKey = "") =>
        View.Row("", 10, View.Icon(icon, 58), View.Label(name, out text, TextStyle.Light.Sized(36).Left.OneLine).Hug(),
            suffixKey == "" ? View.Space(0) : View.Text(suffixKey, TextStyle.Light.Sized(36).OneLine).Hug()).Hug();

    /// <summary>"+" and an amount in money notation.</summary>
    public static string Plus(BigInteger amount) => "+" + UnitUtils.ConvertCurrencyFormat(amount);
}
