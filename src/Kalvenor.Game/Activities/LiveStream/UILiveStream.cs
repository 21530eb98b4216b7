/*
 * Shows the progress within the present rank beside a preview of the next title, and starts the
 * promotion. Upgrade changes nothing itself: it hands CompleteBig to the reward screen, which runs
 * it when the reward is collected.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The live stream's rank, the next title with its reward, and the button that ranks up.</summary>
[UIWindowConfigBinding]
public sealed class UILiveStream : UIWindow<uiUILiveStream>
{
    readonly RewardShelf<ItemReward2> itemReward2s = RewardShelf.Plain();

    /// <summary>The first rank of the next title, or the top rank.</summary>
    public static int GetNextLv() =>
        Data_LiveRank.data.Values.FirstOrDefault(row => row.Title > LiveStreamCtrl.Rank.Title, LiveStreamCtrl.TopRank).Id;

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.upgrade] = Upgrade;
        buttonClickActionMap[ui.box] = ClickBox;
    }

    protected override void OnAfterShow()
    {
        var (rank, done) = (LiveStreamCtrl.Rank, DataCtrl.Instance.Data.liveTask);
        ui.current.Show(rank);
        ui.desc.SetTextID($"LiveStreamContent_{rank.Title}");
        ui.box.Image.SetSprite(ItemLiveStream.path + rank.IconBox);
        ui.progress.Value = (float)done / rank.TaskNum;
        ui.progresstext.Text = $"{done}/{rank.TaskNum}";
        // Neutral is only a colour here: the button still takes presses, and Upgrade answers an
        // early one with a tip.
        ui.upgrade.SetTone(done < rank.TaskNum ? Tone.Neutral : Tone.Go);

        // The preview skips ranks that share the present title. If ranks 1, 2 and 3 have titles 1,
        // 1 and 2, rank 1 previews rank 3.
        var next = Data_LiveRank.data[GetNextLv()];
        ui.next.Show(next);
        itemReward2s.Show(ui.grid, next.RewardType, next.RewardNum);
    }

    static void ClickBox() => UILiveStream4.Open(LiveStreamCtrl.Rank.Id, ItemLiveStream.path + LiveStreamCtrl.Rank.IconBox);

    void Upgrade()
    {
        if (!LiveStreamCtrl.HasNextRank)
            return;
        if (!LiveStreamCtrl.CanRankUp)
        {
            Log.Info("直播任务不够");
            TipCtrl.Tip("LiveStreamContent_11");
            return;
        }

        Log.Info("直播等级提升");
        // This is the reward of the rank being left, not the one previewed. The rank is held for
        // the callback, so CompleteBig can refuse if it is no longer the present one.
        var rank = LiveStreamCtrl.Rank;
        UIRewardShow.Open(rank.RewardType, rank.RewardNum, showEffect: true, () => LiveStreamCtrl.CompleteBig(rank));
        ToCloseWindow();
    }
}
