/*
 * Layers both states of a card, and HandbookGridElement.Refresh shows just one of unlockNode and
 * lockNode. The portrait belongs to neither, so it stays visible and is only tinted. The name
 * label is inside unlockNode, which keeps a locked kind unnamed.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One kind of customer in the handbook: a portrait with its stars and weights, or a silhouette with its condition.</summary>
public sealed class uiHandbookGridElement : View
{
    public ButtonPress btn;
    public Image head;
    public MyText name, curWeight, targetWeight, lockDesc;
    public uiStars stars;
    public Widget portrait, unlockNode, lockNode;

    protected override Widget Build() =>
        Card("",
            Tile("", Tone.Orange, 230, Icon("icon", out head, 196).At(0, 6), Badge()).Out(out portrait),
            Column("unlockNode", 2,
                Label("name", out name, TextStyle.Name.Sized(34)),
                Embed("stars", out stars),
                Row(6,
                    Label("curWeight", out curWeight, TextStyle.Name.Sized(28)),
                    Icon(Icons.ArrowRight, 32),
                    Label("targetWeight", out targetWeight, TextStyle.Gain.Sized(28))).Centered()).Out(out unlockNode),
            Column("lockNode", 8,
                Icon(Icons.Lock, 64),
                Pill("", Icon(Icons.BuildValue, 44), Label("lockDesc", out lockDesc, TextStyle.Caption.Sized(32)))).Out(out lockNode))
            .Pad(14, 18).Sized(308, 420).Pressable(out btn);
}
