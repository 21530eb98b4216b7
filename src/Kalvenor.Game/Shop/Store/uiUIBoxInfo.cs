/*
 * Builds the chest dialog with three content tiles and one row of four buttons, and leaves the
 * fields pointing at the widgets that a caller fills. The first tile's picture is fixed as the
 * coach icon, while the other two are handed out as icon2 and inside.
 */
namespace Kalvenor.Game.Shop;

/// <summary>What a chest holds, and the ways to open it.</summary>
public sealed class uiUIBoxInfo : View
{
    public ButtonPress close, get, getVideo, getFree, buy;
    public MyText title, num1, num2, num3, num, buyNum;
    public Image icon, icon2, inside, type;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("title", out title),
                Close("close", out close),
                Stack("", Rays("", 520), Icon("icon", out icon, 300)).Sized(300),
                Text("storeSystem14", TextStyle.Value),
                Row("", 22,
                    Content(Icons.Coach, out _, "num1", out num1),
                    Content("", out icon2, "num2", out num2),
                    Content("", out inside, "num3", out num3)).Centered(),
                Row("", 30,
                    Button("get", out get, Tone.Violet, Icon("type", out type, 56, Icons.Diamond), Label("num", out num, TextStyle.Button)),
                    VideoButton("getVideo", out getVideo, "Common_132"),
                    Button("getFree", out getFree, Tone.Gold, "Common_109"),
                    Button("buy", out buy, Tone.Go, Label("buyNum", out buyNum, TextStyle.Button))).Centered()).Gap(24));

    /// <summary>
    /// One call fills two fields, the tile's picture and its label. The widths belong together: 256
    /// of label and 12 of padding on both sides make the tile's 280.
    /// </summary>
    private static Widget Content(string art, out Image picture, string name, out MyText text) =>
        Column("", 4, Icon("", out picture, 130, art), Label(name, out text, TextStyle.Name.Sized(30).Wrapped).Wide(256)).Pad(12).Back(Skins.Rounded, Palette.Well).Wide(280);
}
