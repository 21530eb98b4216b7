/*
 * Reports no free spin and an ad count of zero.
 */
namespace Kalvenor.Game.Activities;

public sealed class TurntableCtrl : Singleton<TurntableCtrl>
{
    public bool CanUseFreeTurntable() => false;
    public int turntableAdNowCount => 0;
}
