/*
 * Builds one cell of the tower list, with the parts for all three states of a storey laid over
 * each other. ChallengeTowerItem finds this view on the cell and switches on the set that fits:
 * details or trophy, lock or caption, gold frame or none. The reward places are collected in
 * rewardItemList while Build runs.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A stretch of wall with the climbing line and the level's number on the left, and the level's card.</summary>
public sealed class uiChallengeTowerItem : View
{
    /// <summary>
    /// Serves as the list's cell height and as the full fill of the climbing line, so the two stay
    /// equal.
    /// </summary>
    public const float StoreyHeight = 600;

    const float LineX = -375, CardX = 85;
    const int RewardSlots = 3;

    public readonly List<ChallengeTowerItem.RewardItem> rewardItemList = [];
    public MyText title, limitValue, ownValue;
    public Image titleBg, itemBg;
    public Widget plan, selectObj, infoNode, finishNode, lockNode, unlockNode;
    public ButtonPress btnChallenge;

    /// <summary>
    /// Line, fill and circles share LineX to stay in one column. The fill is pinned at the bottom
    /// with height 0 and grows upwards when its height is set. The gold select picture is 26 larger
    /// than the card both ways, which leaves a rim of 13.
    /// </summary>
    protected override Widget Build() =>
        Stack(
            Picture("", ActivityArt.TowerStorey),
            Picture("", "", 40, StoreyHeight).Colored(Palette.Ink).At(LineX, 0),
            Picture("plan", "", 26, 0).Colored(Palette.Orange).Pin(Anchor.Bottom, LineX).Out(out plan),
            Icon(Skins.Circle, 148).Colored(Palette.Ink).At(LineX, 0),
            Icon("titleImg", out titleBg, 134, Skins.Circle).At(LineX, 0),
            Label("title", out title, TextStyle.Title).Sized(112, 80).At(LineX, 0),
            Picture("select", Skins.Rounded, 756, 516).Colored(Palette.Gold).At(CardX, 0).Pulsing(0.008f, 1).Out(out selectObj),
            Picture("itemBg", out itemBg, Skins.Plate, 730, 490).At(CardX, 0).With(Details().Out(out infoNode), Finished().Out(out finishNode)))
            .Sized(Screen.DesignWidth, StoreyHeight);

    static Widget Reputation(string key, string name, out MyText value) =>
        Row(10, Text(key, TextStyle.Number.Sized(34).Left).Flex(), Icon(Icons.Reputation, 52), Label(name, out value, TextStyle.Button).Hug());

    static Widget Finished() => Column("finishNode", Icon(Icons.Trophy, 230), Text("ChallengeTower7", TextStyle.Title)).Wide(640).At(0, 0);

    Widget Details() =>
        Column("infoNode", 12,
            Reputation("ChallengeTower3", "limit", out limitValue),
            Reputation("ChallengeTower4", "own", out ownValue),
            Row("#reward",
                Text("ChallengeTower2", TextStyle.Number.Sized(34).Left).Flex(),
                Row("rewardList", 14, [.. Enumerable.Range(0, RewardSlots).Select(_ => RewardSlot())]).Hug()),
            Button("btnChallenge", out btnChallenge, Tone.Go,
                Icon("lock", Icons.Lock, 64).Out(out lockNode),
                Row("unlock", Label("unlockDesc", out _, TextStyle.Button, "ChallengeTower1").Flex()).Flex().Out(out unlockNode)).Wide(380))
            .Centered().Cover((36, 16));

    /// <summary>
    /// Adds to rewardItemList as it builds, so the order of calls fixes which reward goes to which
    /// tile.
    /// </summary>
    Widget RewardSlot()
    {
        var tile = ItemTile("", out var icon, out var count, Tone.Gold, 140);
        rewardItemList.Add(new(tile, icon, count));
        return tile;
    }
}
