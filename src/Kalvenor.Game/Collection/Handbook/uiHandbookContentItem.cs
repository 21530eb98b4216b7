/*
 * Stacks a heading button over a three-column grid. The grid is the button's sibling rather than
 * its child, so hiding it leaves the heading in place to be pressed again. The info button sits
 * inside the heading, in a node that can be hidden along with the head count.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One map's section of the handbook: a heading that folds a grid of customers away.</summary>
public sealed class uiHandbookContentItem : View
{
    public ButtonPress title, info;
    public MyText name, personCount;
    public Widget arrow, lockState, infoNode, content;

    protected override Widget Build() =>
        Column(14,
            Button("title", out title, Tone.Teal,
                Icon("arrow", Icons.Next, 48).Out(out arrow),
                Icon("lockState", Icons.Lock, 56).Out(out lockState),
                Label("name", out name, TextStyle.Button.Left).Flex(),
                Row("infoNode", 10,
                    Icon(Icons.Guests, 60),
                    Label("personCount", out personCount, TextStyle.Number),
                    IconButton("info", out info, Icons.Info, size: 64)).Out(out infoNode)).Gap(18).FillWidth().Do(_ => title.hasScale = false),
            Grid("content", 3, 14).AlignLeft().Out(out content));
}
