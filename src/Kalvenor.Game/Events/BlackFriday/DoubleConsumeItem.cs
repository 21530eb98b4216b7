/*
 * Draws one step of the sale with its progress, rewards and claim button. SetStep comes first, as
 * Refresh and the claim both work from the amount it stores. Claiming goes through
 * DoubleConsumeCtrl, whose event makes the window refresh its rows.
 */
namespace Kalvenor.Game.Events;

/// <summary>One step of the spending sale.</summary>
public sealed class DoubleConsumeItem : UIElement<uiDoubleConsumeItem>
{
    private readonly List<DoubleConsumeSmallItem> cells = [];
    /// <summary>
    /// Both the diamonds needed and the key by which the step is claimed.
    /// </summary>
    private int consume;

    public bool IsClaimed => DoubleConsumeCtrl.Instance.IsGetDoubleConsumeReward(consume);

    /// <summary>
    /// Appends cells without clearing old ones, so call it once per row.
    /// </summary>
    public void SetStep(Data_BlackFridayDoubleConsumeClass step)
    {
        consume = step.Consume;
        cells.AddRange(step.Rewards.Select(key => DoubleConsumeSmallItem.Create(ui.ItemContent, Data_SecondaryStore.data[key])));
    }

    public void Refresh()
    {
        var (spent, isReached) = (DataCtrl.Instance.Data.ConsumeCostDimaonds, DoubleConsumeCtrl.Instance.CanGetDoubleConsumeReward(consume));
        ui.ProgressLable.Text = LanguageCtrl.Instance.Format(isReached ? "DoubleConsumeItemProgress2" : "DoubleConsumeItemProgress1", spent, consume);
        ui.progress.FillAmount = (float)spent / consume;
        ui.Received.SetActive(IsClaimed);
        // One of three states shows: waiting, ready to claim or received.
        ui.GetBtn.SetActive(isReached && !IsClaimed);
        ui.WaitBtn.SetActive(!isReached);
        cells.ForEach(cell => cell.SetReceived(IsClaimed));
    }

    protected override void OnAwake() => buttonClickActionMap[ui.GetBtn] = () => DoubleConsumeCtrl.Instance.GetReward(consume);
}
