/*
 * Keeps the tower list in step with the player's level, attempts and reputation. The finish event,
 * which the tower raises after a fight and when an attempt returns, refreshes it all through
 * UpdateGridItem, while a money change only redraws the list. NormalCallBack reads showMaxLv and
 * nowGoodValue, so both must be set before the list is shown or redrawn.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The tower from the next level down to the first, with the attempts that are left.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class ChallengeTowerWindow : UIWindow<uiChallengeTowerWindow>
{
    const string refreshRestoreTimeTag = "RefreshRestoreTime";

    readonly Dictionary<Widget, ChallengeTowerItem> towerItemMap = [];
    BigInteger nowGoodValue;
    int showMaxLv = 1;

    static ChallengeTowerCtrl Tower => ChallengeTowerCtrl.Instance;

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnClose] = ToCloseWindow;
        eventActionMap[GameEventDefines.Event_On_Challenge_Tower_Finish] = OnFinishChallenge;
        eventActionMap[GameEventDefines.Event_Idle_MoneyChange] = OnMoneyChanged;
        ui.verticalScroll.Fill = NormalCallBack;
    }

    protected override void OnBeforeShow() => UpdateGridItem();

    protected override void OnAfterShow() =>
        TimerCtrl.Instance.AddTimer(refreshRestoreTimeTag, 1, TimerCtrl.Forever, RefreshRestoreTime, isRunOnce: true).AttachToNode(gameObject);

    protected override void OnBeforeHide() => TimerCtrl.Instance.RemoveTimerByKey(refreshRestoreTimeTag);

    void UpdateGridItem()
    {
        nowGoodValue = Tower.GoodValue;
        // One storey above the present is shown, up to the table's end: with 50 levels, level 7
        // gives 8 storeys and level 50 gives 50.
        showMaxLv = Math.Min(Tower.localInfo.challengeTowerLevel + 1, Data_ChallengeTower.data.Count);
        ui.leftCount.Text = $"{Tower.localInfo.leftChallengeCount}";
        ui.verticalScroll.Show(showMaxLv);
    }

    void NormalCallBack(Widget cell, int index)
    {
        if (!towerItemMap.TryGetValue(cell, out var item))
        {
            towerItemMap[cell] = item = new ChallengeTowerItem(cell);
            // Without this the map would hold on to destroyed cells.
            cell.Destroying += () => towerItemMap.Remove(cell);
        }
        // The list runs from the top down: with 8 storeys, index 1 is level 8 and index 8 is level
        // 1.
        item.SetInfo(showMaxLv - index + 1, nowGoodValue);
    }

    void OnFinishChallenge(BaseEventArgs args) => UpdateGridItem();

    void OnMoneyChanged(BaseEventArgs args)
    {
        // Without a change in reputation the cells would look the same, so the redraw is spared.
        if (nowGoodValue == Tower.GoodValue)
            return;
        nowGoodValue = Tower.GoodValue;
        ui.verticalScroll.Redraw();
    }

    void RefreshRestoreTime()
    {
        if (Tower.HasAllAttempts)
            ui.refreshTime.Text = "";
        else if (Tower.SecondsToRestore >= 0)
            ui.refreshTime.Text = $"{TimeUtility.ToColonString(Tower.SecondsToRestore)}(+1)";
    }
}
