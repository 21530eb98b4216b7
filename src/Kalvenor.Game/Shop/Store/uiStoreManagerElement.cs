/*
 * Lays out the row for a manager on sale, with the portrait on the left and the name, words, value
 * and buttons on the right. The base class builds the whole tree, and its two sealed subclasses
 * supply just the value label's name and the text keys around it. Build assigns the public fields
 * through out parameters, so they are null until it has run.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A manager for hire: a portrait, what they add, and a price or the videos that earn them.</summary>
public abstract class uiStoreManagerElement : View
{
    public MyText title, desc, value, price, VideoLable, VideoDescLable;
    public Image roleBg, roleIcon;
    public Widget buyState, hadGetState;
    /// <summary>
    /// Both buttons sit in the same row. VideoBtn starts hidden, so whoever fills the row must show
    /// it when videos are the price.
    /// </summary>
    public ButtonPress btnBuy, VideoBtn;

    /// <summary>The name of the value's text, and the words around it.</summary>
    protected abstract (string Name, string PrefixKey, string SuffixKey) Value { get; }

    /// <summary>
    /// Value is read while the tree is being built, so an override must not rely on fields that
    /// Build assigns.
    /// </summary>
    protected override Widget Build() =>
        StoreLooks.Plate("",
            Stack("roleBg", Icon("roleIcon", out roleIcon, 210),
                    Tag("buyState", Tone.Go, Text("storeSystem6", TextStyle.Caption.Sized(28))).Over(Anchor.Bottom, 0, 6).Out(out buyState))
                .Back(Skins.Circle, 0x340da5).Sized(240).Out(out roleBg),
            Column("", 10,
                Label("title", out title, TextStyle.Title.Sized(42).Left.In(Palette.Gold)),
                Label("desc", out desc, TextStyle.Light.Sized(28).Left),
                Row("", 6, Text(Value.PrefixKey, TextStyle.Light.Sized(32).OneLine).Hug(),
                    Label(Value.Name, out value, TextStyle.Title.Sized(44).In(Palette.Green)).Hug(),
                    Text(Value.SuffixKey, TextStyle.Light.Sized(32).OneLine).Hug()).AlignLeft(),
                Row("", 12,
                    StoreLooks.Bought("hadGetState").Out(out hadGetState),
                    Spacer(),
                    StoreLooks.BuyButton("btnBuy", out btnBuy, out price),
                    Button("VideoBtn", out VideoBtn, Tone.Info,
                        Icon(Icons.Video, 56),
                        Column("", 0, Label("VideoLable", out VideoLable, TextStyle.Button.Sized(36)),
                            Label("VideoDescLable", out VideoDescLable, TextStyle.Caption.Sized(22)))).Sized(300, 104).Hidden())).Flex())
            .FillWidth();
}

/// <summary>
/// Names its value label "type3DescValue" and puts words on both sides of the number.
/// </summary>
public sealed class uiStoreProduct3Element : uiStoreManagerElement
{
    /// <summary>
    /// The same label as value under the name it has in the tree, so text set through either shows
    /// in both.
    /// </summary>
    public MyText type3DescValue => value;

    protected override (string Name, string PrefixKey, string SuffixKey) Value => ("type3DescValue", "storeSystem2", "storeSystem3");
}

public sealed class uiStoreProduct4Element : uiStoreManagerElement
{
    /// <summary>
    /// Another name for value, matching the label's name in this variant's tree.
    /// </summary>
    public MyText type4DescValue => value;

    protected override (string Name, string PrefixKey, string SuffixKey) Value => ("type4DescValue", "storeTitle4", "");
}
