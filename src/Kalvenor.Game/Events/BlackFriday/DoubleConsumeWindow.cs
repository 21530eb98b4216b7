/*
 * Builds one row per step when the window awakes, then refreshes and reorders them on each show
 * and whenever diamonds are spent or a step is claimed. The rows read their state from
 * DoubleConsumeCtrl and the player's data.
 */
namespace Kalvenor.Game.Events;

/// <summary>The spending sale's five steps, those still to be claimed first.</summary>
[UIWindowConfigBinding]
public sealed class DoubleConsumeWindow : UIWindow<uiDoubleConsumeWindow>
{
    private readonly List<DoubleConsumeItem> rows = [];

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.CloseBtn] = ToCloseWindow;
        eventActionMap[GameEventDefines.DoubleConsumeGetReward] = _ => RefreshRows();
        eventActionMap[GameEventDefines.DoubleConsumeAddProgress] = _ => RefreshRows();
        foreach (var step in Data_BlackFridayDoubleConsume.data.Values)
        {
            rows.Add(UICtrl.CreateElement<DoubleConsumeItem>(ui.LayoutGroup));
            rows[^1].SetStep(step);
        }
    }

    protected override void OnBeforeShow()
    {
        ui.CloseTime.Run(
            BlackFridayCtrl.Instance.GetDoubleCounsumeTimeRemaining,
            left => LanguageCtrl.Instance.Format("DoubleConsumeCloseTime", TimeUtility.ToStringPro(left)));
        RefreshRows();
    }

    private void RefreshRows()
    {
        // False sorts before true and the sort is stable, so moving each row to the end in turn
        // leaves unclaimed steps first, in table order. With the first of three claimed, the order
        // becomes second, third, first.
        foreach (var row in rows.OrderBy(row => row.IsClaimed))
        {
            row.Refresh();
            row.gameObject.MoveToLast();
        }
    }
}
