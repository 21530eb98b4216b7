/*
 * Reports each feature as neither unlocked nor open, whichever is asked for.
 */
namespace Kalvenor.Game.Hud;

public sealed class SystemStateCtrl : Singleton<SystemStateCtrl>
{
    public bool CheckSysIsUnlock(SystemTypeEnum feature) => false;
    public bool CheckSysIsOpen(SystemTypeEnum feature) => false;
}
