/*
 * Lays out the card and hands its changeable widgets out through the public fields, which Build
 * fills as it runs. ChapterContentItem then writes texts, sprites, colours and visibility into
 * them, so nothing here decides what state a city is in.
 */
namespace Kalvenor.Game.World;

/// <summary>A city's postcard, its name, its standing and the button that goes there.</summary>
public sealed class uiChapterContentItem : View
{
    public Image icon, starType;
    public MyText name, desc, starCount, starDesc, btnOperateTxt, buildNum;
    public Widget select, here, padlock, buildNode;
    public ButtonPress btnOperate;

    /// <summary>
    /// Several widgets are alternatives that share a place, and Show switches them: the padlock
    /// gives way to buildNode once the city is open, and btnOperate gives way to the here tag, with
    /// the select frame, in the current city. The labels made with an out field get their text from
    /// there too.
    /// </summary>
    protected override Widget Build() =>
        Row(24,
            Picture("select", Skins.Frame).Colored(Palette.Gold).Cover(-8).Out(out select),
            Icon("icon", out icon, 296).With(
                Icon(Icons.Lock, 84).Pin(Anchor.BottomRight, -18, 18).Out(out padlock),
                Pill("buildNode", Icon(Icons.BuildValue, 40), Label("buildNum", out buildNum, TextStyle.Caption))
                    .Pin(Anchor.Bottom, 0, 22).Out(out buildNode)),
            Column(6,
                Label("name", out name, TextStyle.Title.Sized(48).Left),
                Label("desc", out desc, TextStyle.Small.In(Color.White).Left).Tall(96),
                Row(12,
                    Column("unlockNode", 4,
                        Label("starDesc", out starDesc, TextStyle.Caption.Left),
                        Row(10,
                            Icon("starType", out starType, 56),
                            Label("starCount", out starCount, TextStyle.Number.Sized(44).Left).Flex())).Flex(),
                    Button("btnOperate", out btnOperate, Tone.Go, Label("operateTxt", out btnOperateTxt, TextStyle.Button)).Sized(240, 104),
                    Tag("here", Tone.Gold, Text("Chapter_Here", TextStyle.Caption)).Out(out here)).Tall(112)).Flex())
        .Pad(22).Back(Skins.Plate, 0x5B22E7).FillWidth();
}
