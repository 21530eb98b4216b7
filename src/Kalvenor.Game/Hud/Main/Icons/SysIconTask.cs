namespace Kalvenor.Game.Hud;

/// <summary>The chapter task's button, which shows the task and shakes its reminder until the map's chain is done.</summary>
public sealed class SysIconTask : SysIconItem
{
    private const float ShakeEvery = 4.5f;
    private static readonly (float Degrees, float Seconds)[] Shake = [(-30, 0.05f), (30, 0.1f), (-30, 0.1f), (30, 0.1f), (0, 0.05f)];

    private Tween? shaking;

    private uiSysIconTask Card => (uiSysIconTask)ui;

    public override void Refresh()
    {
        base.Refresh();
        var task = TaskSystemCtrl.Instance.curSceneMainTaskStateInfo;
        if (task.IsCompleteTotalTask())
        {
            gameObject.SetActive(false);
        }

        if (gameObject.Active)
        {
            Card.reminder.SetSprite(task.IsCompleteTask() ? Icons.Done : Icons.Alert);
            Card.Show(task);
        }
    }

    public void SetFingerActive(bool active) => ui.hint.SetActive(active);

    protected override void OnAwake()
    {
        base.OnAwake();
        eventActionMap[GameEventDefines.Event_Trigger_TaskSystem_Pull] = _ => Refresh();
        eventActionMap[GameEventDefines.Event_Change_Language] = _ => Refresh();

        // The main screen always shows it, so the shake is made once and played again every few seconds for as long as it lives.
        var shake = Tween.Sequence();
        foreach (var (degrees, seconds) in Shake)
        {
            shake.Append(Card.reminder.Node.RotateLocalTo(new(0, 0, degrees), seconds));
        }

        shaking = shake.AppendInterval(ShakeEvery - shake.Duration).Looped(Tween.Forever);
    }

    protected override void OnDestroy() => shaking?.Kill();
}
