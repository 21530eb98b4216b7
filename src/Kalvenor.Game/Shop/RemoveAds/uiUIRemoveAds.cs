namespace Kalvenor.Game.Shop;

/// <summary>The offer to remove ads: what it skips for good, and its price, with the sale's countdown while one runs.</summary>
public sealed class uiUIRemoveAds : View
{
    /// <summary>Each video that the purchase skips, with its picture.</summary>
    private static readonly (string Key, string Icon)[] Skipped =
    [
        ("UIRemoveAds2", Icons.Coins), ("UIRemoveAds3", Icons.Bolt), ("UIRemoveAds4", Icons.Bus), ("UIRemoveAds5", Icons.Wheel),
        ("UIRemoveAds6", Icons.Egg), ("UIRemoveAds7", Icons.DoubleIncome), ("UIRemoveAds8", Icons.Tasks), ("UIRemoveAds9", Icons.Cards),
    ];

    public ButtonPress close, buy;
    public MyText price, offTime;
    public Widget grid;
    public Image offBg, offPlaque;

    protected override Widget Build() =>
        FullScreen(Tone.Info,
            Dialog("#",
                Title("title", out _, "Shop_9", Tone.Danger),
                Close("close", out close),
                Stack("", Rays("", 640, Palette.Coral), Icon(StoreIcons.NoAdsHero, 340)).Sized(360),
                Row("", Text("UIRemoveAds1", TextStyle.Light.Sized(34))).Pad(24, 16).Back(Skins.Rounded, Palette.Night),
                Grid("grid", 4, 14, [.. Skipped.Select(Benefit)]).Out(out grid),
                Row("", Icon(Icons.Tick, 48), Text("UIRemoveAds10", TextStyle.Gain)).Centered(),
                // The countdown comes in a bright colour, so it sits on a dark plaque.
                Row("offPlaque", Label("offTime", out offTime, TextStyle.Light.Sized(34))).Pad(26, 10).Back(Skins.Rounded, Palette.Night)
                    .Out(out offPlaque).Hidden(),
                Button("buy", out buy, Tone.Go, Label("price", out price, TextStyle.Button.Sized(48))).Sized(440, 124)
                    .With(Tag("offBg", Tone.Danger, Text("ShopDiscountLable1", TextStyle.Caption.Sized(28))).Over(Anchor.TopRight, -20, -6).Turned(-10)
                        .Out(out offBg).Hidden())).Gap(22));

    private static Widget Benefit((string Key, string Icon) benefit) =>
        Column("", 4, Icon(benefit.Icon, 96), Text(benefit.Key, TextStyle.Name.Sized(26)).Tall(66)).Pad(8, 12).Back(Skins.Rounded, Palette.Well).Sized(206, 186);
}
