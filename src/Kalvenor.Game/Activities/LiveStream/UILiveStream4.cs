/*
 * Lists the contents of a rank's reward box from the rank table; it only shows them and pays
 * nothing.
 */
namespace Kalvenor.Game.Activities;

/// <summary>What is in a rank's reward box.</summary>
[UIWindowConfigBinding]
public sealed class UILiveStream4 : UIWindow<uiUILiveStream4>
{
    readonly RewardShelf<ItemReward> itemRewards = RewardShelf.Glowing();

    /// <summary>
    /// The rank id must be in the table; the caller supplies the box's sprite path.
    /// </summary>
    public static void Open(int rankId, string icon) => UICtrl.OpenWindow<UILiveStream4>().Show(Data_LiveRank.data[rankId], icon);

    protected override void OnAwake() => buttonClickActionMap[ui.close] = ToCloseWindow;

    void Show(Data_LiveRankClass rank, string icon)
    {
        itemRewards.Show(ui.grid, rank.RewardType, rank.RewardNum, RewardShelf.DialogScale);
        ui.icon.SetSprite(icon);
    }
}
