namespace Kalvenor.Game.Shop;

/// <summary>One coach of the growth pack: portrait, level, venue, income bonus, and the claim button once the pack is bought.</summary>
public sealed class uiGrowGiftItem : View
{
    public ButtonPress root, btnGet;
    public Image icon;
    public MyText title, desc, lv, incomeText, btnText;

    protected override Widget Build() =>
        ListRow("",
            Tile("", Tone.Violet, 170,
                Icon("icon", out icon, 150).At(0, 6),
                Pill("", Label("lv", out lv, TextStyle.Caption.Sized(30))).Tall(46).Pin(Anchor.Bottom, 0, -8)),
            Column(6,
                Label("title", out title, TextStyle.Heading.Left),
                Label("desc", out desc, TextStyle.Small.Sized(26).Left),
                Row(8, Icon(UpgradeIcons.Profit, 46), Label("incomeText", out incomeText, TextStyle.Gain.Left).Flex())).Flex(),
            Button("btnGet", out btnGet, Tone.Go, Label("btnText", out btnText, TextStyle.Button.Sized(36), "Common_132")).Sized(220, 100))
        .Pad(20, 16).Pressable(out root);
}
