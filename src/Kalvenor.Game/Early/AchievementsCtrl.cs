/*
 * Inherits its shared instance from Singleton and declares no state or methods itself.
 */
namespace Kalvenor.Game.Hud;

public sealed class AchievementsCtrl : Singleton<AchievementsCtrl>
{
}
