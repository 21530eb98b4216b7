namespace Kalvenor.Game.Events;

/// <summary>After the spending sale, hands out what was earned and never claimed. It pays however it is closed.</summary>
[UIWindowConfigBinding]
public sealed class ActivityOverWindow : UIWindow<uiActivityOverWindow>
{
    protected override void OnAwake()
    {
        buttonClickActionMap[ui.GetBtn] = ToCloseWindow;
        buttonClickActionMap[ui.CloseBtn] = ToCloseWindow;
        var bundles = DoubleConsumeCtrl.Instance.AllRewardGoods().Select(key => Data_SecondaryStore.data[key]);
        foreach (var alike in bundles.GroupBy(bundle => (bundle.TableId, bundle.TableRowId)))
        {
            DoubleConsumeSmallItem.Create(ui.ItemContent, alike.First() with { RewardCount = alike.Sum(bundle => bundle.RewardCount) });
        }
    }

    protected override void OnAfterHide() => DoubleConsumeCtrl.Instance.GetAllRewardGoods();
}
