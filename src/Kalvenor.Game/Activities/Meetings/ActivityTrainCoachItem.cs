namespace Kalvenor.Game.Activities;

/// <summary>One of the training camp's coaches, or a lock in place of one who has not been hired.</summary>
public sealed class ActivityTrainCoachItem : UIElement<uiActivityTrainCoachItem>
{
    static readonly Color Hired = 0x5f66ff, Locked = 0xa1a3cf;

    public void InitItem(int id)
    {
        var level = CoachCtrl.GetCoachLv(id);
        SetActivatedState(true);
        ui.open.SetActive(level > 0);
        ui.lockObj.SetActive(level < 1);
        ui.bg.Color = level > 0 ? Hired : Locked;
        ui.lv.Text = $"Lv.{level}";
        if (level > 0 && CoachCtrl.GetCoachCfg(id) is { } coach)
            ui.icon.SetSprite(coach.Icon);
    }

    public void Hide() => SetActivatedState(false);
}
