/*
 * Fills a cell of the tower list for whichever level the window hands it. SetInfo writes the texts
 * and rewards, then ShowState sets colours and visibility by the distance from the player's level
 * and stores canChallenge, which the button's listener reads later. The listener is added in the
 * constructor, so a cell must keep its one item when it is refilled.
 */
namespace Kalvenor.Game.Activities;

/// <summary>One storey of the tower: climbed, the present one, or still out of reach.</summary>
public sealed class ChallengeTowerItem
{
    const float planHeight = uiChallengeTowerItem.StoreyHeight;

    static readonly Color Bright = 0x5f4eff, Deep = 0x491ba7, Climbed = 0xf67a00, Faint = 0x9286ff, TooLittle = 0xff0000;

    readonly uiChallengeTowerItem ui;
    bool canChallenge;

    /// <summary>The place of one of the level's rewards.</summary>
    public sealed record RewardItem(Widget Tile, Image icon, MyText count);

    public ChallengeTowerItem(Widget cell)
    {
        ui = cell.Get<uiChallengeTowerItem>()!;
        ui.btnChallenge.AddListener(OnClickBtnChallenge);
    }

    public void SetInfo(int levelId, BigInteger goodValue)
    {
        // An unknown level leaves the cell with what it showed before.
        if (!Data_ChallengeTower.data.TryGetValue(levelId, out var configData))
            return;
        ui.title.Text = $"{levelId}";
        ui.limitValue.Text = $"{configData.condition}";
        ui.ownValue.Text = $"{goodValue}";
        ui.ownValue.Color = goodValue >= configData.condition ? Color.White : TooLittle;
        ShowRewards(configData.rewards);
        ShowState(levelId - ChallengeTowerCtrl.Instance.localInfo.challengeTowerLevel);
    }

    void ShowRewards(string[][] rewards)
    {
        foreach (var (i, slot) in ui.rewardItemList.Index())
        {
            // A refilled cell may have shown more rewards, so spare slots are hidden; a reward
            // beyond the last slot is not shown.
            slot.Tile.SetActive(i < rewards.Length);
            if (i >= rewards.Length)
                continue;
            slot.icon.SetSprite(Data_GameProps.data[int.Parse(rewards[i][0])].rewardIconPath);
            slot.count.Text = $"x{rewards[i][1]}";
        }
    }

    void ShowState(int storeysAbove)
    {
        var (isClimbed, isLocked) = (storeysAbove < 0, storeysAbove > 0);
        canChallenge = storeysAbove == 0;
        ui.infoNode.SetActive(!isClimbed);
        ui.finishNode.SetActive(isClimbed);
        ui.selectObj.SetActive(canChallenge);
        ui.itemBg.Color = isClimbed ? Deep : Bright;
        ui.titleBg.Color = isClimbed ? Climbed : isLocked ? Deep : Color.White;
        ui.title.Color = isLocked ? Faint : Color.White;
        // The line fills the whole 600 of a climbed storey, 300 of the present one, so that it
        // ends level with the number, and nothing of a locked one.
        ui.plan.Height = isClimbed ? planHeight : isLocked ? 0 : planHeight / 2;
        ui.btnChallenge.SetTone(canChallenge ? Tone.Go : Tone.Neutral);
        ui.unlockNode.SetActive(canChallenge);
        ui.lockNode.SetActive(!canChallenge);
    }

    void OnClickBtnChallenge()
    {
        if (canChallenge)
            ChallengeTowerCtrl.Instance.StartChallenge();
    }
}
