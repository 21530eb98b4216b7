namespace Kalvenor.Game.Hud;

/// <summary>The event that rewards spending gems. It shows exactly while the event runs.</summary>
public sealed class SysDoubleConsumecs() : TimedSysIcon("SysDoubleConsumecs")
{
    public override void Refresh()
    {
        base.Refresh();
        UpdateTime();
    }

    protected override void UpdateTime()
    {
        SetOFFUI();
        if (gameObject.Active)
        {
            ui.ShowTimeLeft(BlackFridayCtrl.Instance.GetDoubleCounsumeTimeRemaining());
            ui.freeBadge.SetActive(!DoubleConsumeCtrl.Instance.IsGetAllDoubleConsumeReward());
        }
    }

    private void SetOFFUI() => gameObject.SetActive(DoubleConsumeCtrl.Instance.IsActivity());
}
