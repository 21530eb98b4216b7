namespace Kalvenor.Game.Hud;

public sealed class SystemStateCtrl : Singleton<SystemStateCtrl>
{
}
