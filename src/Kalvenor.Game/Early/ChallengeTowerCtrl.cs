/*
 * Takes its shared instance from Singleton and adds nothing to it.
 */
namespace Kalvenor.Game.Activities;

public sealed class ChallengeTowerCtrl : Singleton<ChallengeTowerCtrl>
{
}
