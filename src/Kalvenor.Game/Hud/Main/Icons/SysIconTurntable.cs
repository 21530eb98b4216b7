namespace Kalvenor.Game.Hud;

/// <summary>The lucky wheel: a free spin, or how many can still be had for a video.</summary>
public sealed class SysIconTurntable : SysIconItem
{
    public override void Refresh()
    {
        base.Refresh();
        RefreshTurntable();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        eventActionMap[GameEventDefines.Event_Refresh_Free_Turntable] = _ => RefreshTurntable();
        eventActionMap[GameEventDefines.Event_Refresh_Ad_Turntable] = _ => RefreshTurntable();
    }

    private void RefreshTurntable() => ui.ShowChances(TurntableCtrl.Instance.CanUseFreeTurntable(), TurntableCtrl.Instance.turntableAdNowCount);
}
