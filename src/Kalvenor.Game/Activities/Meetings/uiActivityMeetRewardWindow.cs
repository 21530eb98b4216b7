/*
 * Builds the contest's result in two alternative forms, a single rosette or the last and present
 * ranks side by side. ActivityMeetRewardWindow shows one of them and picks the arrow, so both
 * present-rank labels must be filled with the same number.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The rank on a rosette, beside the last one if it has changed.</summary>
public sealed class uiActivityMeetRewardWindow : uiMeetingRewardWindow
{
    public Widget firstTimeNode, normalNode, rankUp, rankDown;
    public MyText firstTimeRank, nowRankNum, lastRankNum, rewardCount;

    protected override Widget Build() =>
        Result("ActivityMeet1", Tone.Violet,
            Rank("firstTimeNode", "firstTimeRank", out firstTimeRank, "ActivityMeet9", 380, shines: true).Out(out firstTimeNode),
            Row("normalNode", 10,
                Rank("#lastRank", "lastRankNum", out lastRankNum, "ActivityMeet11", 260, shines: false),
                Icon("rankUp", Icons.ArrowUp, 110).Pulsing(0.1f, 0.8f).Out(out rankUp),
                Icon("rankDown", Icons.ArrowDown, 110).Out(out rankDown),
                Rank("#nowRank", "nowRankNum", out nowRankNum, "ActivityMeet9", 380, shines: true)).Out(out normalNode),
            ListRow("#2",
                Text("ActivityMeet12", TextStyle.Name.Left).Flex(),
                uiMeetingWindow.Prize("rewardIcon", Icons.Coins, "rewardCount", out rewardCount)));

    /// <summary>
    /// Everything scales with the given size: 380 gives rays of 494 and a number moved by 38, and
    /// 260 gives 338 and 26. Without the shine the rays are switched off, the rosette is grey and
    /// the caption uses a plainer style, which marks the last rank.
    /// </summary>
    static Widget Rank(string name, string numberName, out MyText number, string captionKey, float size, bool shines) =>
        Column(name, 4,
            Stack(
                Rays("", size * 1.3f, Palette.Gold).Do(rays => rays.SetActive(shines)),
                Icon(ActivityArt.Rosette, size).Do(rosette => rosette.Greyed = !shines),
                Label(numberName, out number, TextStyle.Huge.Sized(size * 0.26f)).Sized(size * 0.46f, size * 0.36f).At(0, size * 0.1f)).Sized(size),
            Text(captionKey, shines ? TextStyle.Heading : TextStyle.Value)).Wide(size);
}
