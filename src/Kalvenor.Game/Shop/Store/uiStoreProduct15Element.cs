/*
 * Lays out four coach boxes in a row with a tip bubble above them in the same stack. Box makes the
 * common column of name, pressable picture, extra widgets and badge, and PriceButton makes the
 * button of boxes 1 to 3. The first box has three stacked states in place of that button. Names in
 * the tree follow the number of the box, and the helpers derive them from the button's name.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The four coach boxes side by side: the free one with its videos, and three for diamonds.</summary>
public sealed class uiStoreProduct15Element : View
{
    /// <summary>
    /// The shopManager fields are the pictures themselves made pressable, separate from the
    /// purchase buttons below them.
    /// </summary>
    public ButtonPress shopManager0, shopManager1, shopManager2, shopManager3, btnBuy0, btnBuy1, btnBuy2, btnBuy3, btnFree;
    public MyText suplus, need0, need1, need2, need3, tipName, tipDes0, tipDes1, tipDes2;
    public Image need0Icon, need1Icon, need2Icon, need3Icon, tipIcon;
    /// <summary>
    /// btnBuy0Tomorrow, btnBuy0 and btnFree fill the same 200 by 96 place, so one should be active
    /// at a time. tipNode starts hidden.
    /// </summary>
    public Widget btnBuy0Tomorrow, red0, red1, red2, red3, tipNode;
    /// <summary>
    /// Attached to btnBuy0; the free button and the three priced boxes have none.
    /// </summary>
    public BtnLoading btnLoading;

    protected override Widget Build() =>
        Stack("",
            Row("", 14,
                Box("shopManager0", out shopManager0, "CommonNew_3", "UITextures/StoreSystem/box_1", Tone.Go, out red0,
                    Label("suplus", out suplus, TextStyle.Small.Sized(26).OneLine),
                    Stack("",
                        Button("btnBuy0", out btnBuy0, Tone.Go, Icon("need0Icon", out need0Icon, 50), Label("need0", out need0, TextStyle.Button.Sized(32)))
                            .Sized(200, 96).Having(btnLoading = new BtnLoading()),
                        Button("btnFree", out btnFree, Tone.Gold, Text("Common_109", TextStyle.Button.Sized(36))).Sized(200, 96),
                        Tag("btnBuy0Tomorrow", Tone.Neutral, Text("Common_126", TextStyle.Caption.Sized(24))).Tall(96).Out(out btnBuy0Tomorrow))
                        .Sized(200, 96)),
                Box("shopManager1", out shopManager1, "CommonNew_5", "UITextures/StoreSystem/bag1", Tone.Info, out red1,
                    Space(30), PriceButton("btnBuy1", out btnBuy1, out need1, out need1Icon)),
                Box("shopManager2", out shopManager2, "CommonNew_6", "UITextures/StoreSystem/bag2", Tone.Violet, out red2,
                    Space(30), PriceButton("btnBuy2", out btnBuy2, out need2, out need2Icon)),
                Box("shopManager3", out shopManager3, "CommonNew_7", "UITextures/StoreSystem/bag3", Tone.Gold, out red3,
                    Space(30), PriceButton("btnBuy3", out btnBuy3, out need3, out need3Icon))).Centered(),
            Bubble("tipNode", Row(Icon("tipIcon", out tipIcon, 80), Label("tipName", out tipName, TextStyle.Name)),
                Label("tipDes0", out tipDes0, TextStyle.Small), Label("tipDes1", out tipDes1, TextStyle.Small), Label("tipDes2", out tipDes2, TextStyle.Small))
                .At(0, 260).Out(out tipNode).Hidden()).FillWidth().Tall(StoreLooks.CardHeight + 20);

    /// <summary>
    /// Builds a box from top to bottom, with the badge added last. The badge takes its name from
    /// the picture's, so "shopManager2" gives "red2"; a name without "shopManager" would give the
    /// badge the same name as the picture.
    /// </summary>
    private static Widget Box(string name, out ButtonPress button, string titleKey, string art, Tone tone, out Widget badge, params Widget[] below) =>
        Column("", 6, [
            Text(titleKey, TextStyle.Name.Sized(28)).Tall(70),
            Icon(name, art, 170).Pressable(out button),
            .. below,
            Badge(name.Replace("shopManager", "red", StringComparison.Ordinal)).Out(out badge)]).Pad(8, 14).Back(Skins.Tile(tone)).Sized(222, StoreLooks.CardHeight);

    /// <summary>
    /// Derives the names of the icon and the label from the button's: "btnBuy2" gives "need2Icon"
    /// and "need2". The name must contain "btnBuy", or the label would share the button's name.
    /// </summary>
    private static Widget PriceButton(string name, out ButtonPress button, out MyText need, out Image needIcon) =>
        Button(name, out button, Tone.Go, Icon(name.Replace("btnBuy", "need", StringComparison.Ordinal) + "Icon", out needIcon, 50),
            Label(name.Replace("btnBuy", "need", StringComparison.Ordinal), out need, TextStyle.Button.Sized(32))).Sized(200, 96);
}
