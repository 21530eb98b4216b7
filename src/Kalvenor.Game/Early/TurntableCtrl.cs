namespace Kalvenor.Game.Activities;

public sealed class TurntableCtrl : Singleton<TurntableCtrl>
{
}
