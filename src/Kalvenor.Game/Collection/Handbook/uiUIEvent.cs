/*
 * Builds the tally dialog: a total with a help button, then a scrolling list of fixed height.
 * Fixed wording is placed with Text, while Label hands back the parts that change through the
 * public fields, which Build must fill first. Both the grid column and gotoFunc are built empty.
 */
namespace Kalvenor.Game.Collection;

/// <summary>The map's tally of slimmed customers, kind by kind.</summary>
public sealed class uiUIEvent : View
{
    public ButtonPress close, info;
    public MyText name, all;
    public ScrollView scrollview;
    public Widget gotoFunc;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("name", out name, tone: Tone.Orange),
                Close("close", out close),
                Row(20,
                    Icon(Icons.Guests, 130),
                    Column(0,
                        Text("UIEvent1", TextStyle.Name.Left),
                        Row(Text("UIEvent3", TextStyle.Value), Label("all", out all, TextStyle.Gain.Sized(56))).AlignLeft()).Flex(),
                    IconButton("info", out info, Icons.Help, size: 72)),
                Text("UIEvent2", TextStyle.Small),
                Scroll("scrollview", out scrollview, Column("grid", 12)).Tall(820),
                Column("gotoFunc").Out(out gotoFunc)).Gap(18).At(0, -40));
}
