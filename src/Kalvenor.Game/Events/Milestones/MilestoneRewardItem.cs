/*
 * Draws one row of the milestone track and passes its level on to a free and a pass
 * MilestoneReward. MilestoneContent calls Show each time the list fills a cell, and Toast when a
 * claim on that level is announced. Rows are reused, so Show has to set each switch both ways.
 */
using static Kalvenor.Game.Events.ActivityRankCtrl;

namespace Kalvenor.Game.Events;

/// <summary>One level of the track: its number on the line, the free reward to the left and the pass reward to the right.</summary>
public sealed class MilestoneRewardItem : View
{
    /// <summary>
    /// The list in uiMilestoneContent uses this as its cell height, so the line joins up from row
    /// to row.
    /// </summary>
    public const float Height = 216;

    /// <summary>
    /// The rewards sit 262 to either side of the centre line.
    /// </summary>
    private const float RewardOffset = 262, LineWidth = 30;

    private readonly MilestoneReward free = new(MilestoneTrack.Free), pass = new(MilestoneTrack.Pass);
    private Widget activitState = null!, levelBg = null!, isLock = null!;
    private MyText level = null!;

    /// <summary>The position after the last level shows only the end of the line.</summary>
    public void Show(int milestoneId)
    {
        var isLevel = milestoneId <= GetMilestoneMaxLv();
        // The end cell borrows the last level's state, as the lookup needs an existing level: with
        // 30 levels, position 31 checks level 30.
        var isReached = ConditionIsCompleted(isLevel ? milestoneId : milestoneId - 1);
        activitState.SetActive(isReached);
        isLock.SetActive(!isReached);
        levelBg.SetActive(isLevel);
        levelBg.Back(Skins.Slab(isReached ? Tone.Go : Tone.Night));
        level.Text = $"{milestoneId}";
        level.Widget.Alpha = isReached ? 1 : 0.35f;
        free.SetActive(isLevel);
        pass.SetActive(isLevel);
        if (isLevel)
        {
            free.Show(milestoneId);
            pass.Show(milestoneId);
        }
    }

    public void Toast()
    {
        free.Toast();
        // The pass amount is announced only to players who own that track.
        if (VipRewardIsUnlock())
        {
            pass.Toast();
        }
    }

    protected override Widget Build() =>
        Stack(
            Row(gap: 0, Lane(Palette.Blue), Lane(Palette.Gold)).Cover(),
            Picture("isLock", "").Colored(Palette.Ink.WithAlpha(0.14f)).Cover().Out(out isLock),
            Picture("", "", 0, 4).Colored(Palette.Paper).Cover(new Insets(0, Height - 4, 0, 0)),
            Picture("center", "", LineWidth, Height).Colored(Palette.Ink).With(
                Picture("activitState", "", LineWidth - 10, Height).Colored(Palette.Green).Out(out activitState),
                Stack("levelBg", Label("level", out level, TextStyle.Button).Cover(new Insets(6, 4, 6, 14))).Sized(100).Out(out levelBg)),
            Embed("btnComReward", free).At(-RewardOffset, 0),
            Embed("btnVipReward", pass).At(RewardOffset, 0)).Tall(Height).FillWidth();

    /// <summary>
    /// Both lanes flex, so they split the width evenly and meet under the line; the tint lies 28%
    /// of the way from paper to the lane's colour.
    /// </summary>
    private static Widget Lane(Color color) => Picture("", "", 0, Height).Colored(Color.Lerp(Palette.Paper, color, 0.28f)).Flex();
}
