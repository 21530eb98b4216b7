namespace Kalvenor.Game.Hud;

/// <summary>The feature gate. Every answer is worked out when it is asked for, so none can be stale.</summary>
public sealed class SystemStateCtrl : Singleton<SystemStateCtrl>
{
    private readonly Dictionary<int, SystemStateInfo> sysInfoMap =
        Data_SystemUnlcok.data.Values.ToDictionary(row => row.id, row => new SystemStateInfo(row));

    public override void Awake()
    {
        base.Awake();
        foreach (var info in sysInfoMap.Values)
        {
            RedPointCtrl.Instance.BindRedPointRelation(null, info.redPointEvent);
        }
    }

    public SystemStateInfo? GetSystemStateInfo(int systemId)
    {
        if (!sysInfoMap.TryGetValue(systemId, out var info))
        {
            Log.Error($"没有定义系统id={systemId}");
        }

        return info;
    }

    public SystemStateInfo? GetSystemStateInfo(SystemTypeEnum feature) => GetSystemStateInfo((int)feature);

    /// <summary>Whether its icon is on the screen.</summary>
    public bool CheckSysIsDisplay(int systemId) => GetSystemStateInfo(systemId)?.CheckSysIsDisplay() ?? false;

    public bool CheckSysIsDisplay(SystemTypeEnum feature) => CheckSysIsDisplay((int)feature);

    /// <summary>Whether it can be used.</summary>
    public bool CheckSysIsUnlock(int systemId) => GetSystemStateInfo(systemId)?.CheckSysIsUnlock() ?? false;

    public bool CheckSysIsUnlock(SystemTypeEnum feature) => CheckSysIsUnlock((int)feature);

    /// <summary>Whether it is both shown and usable.</summary>
    public bool CheckSysIsOpen(int systemId) => CheckSysIsDisplay(systemId) && CheckSysIsUnlock(systemId);

    public bool CheckSysIsOpen(SystemTypeEnum feature) => CheckSysIsOpen((int)feature);
}
