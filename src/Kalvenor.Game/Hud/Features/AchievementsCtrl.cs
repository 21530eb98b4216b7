namespace Kalvenor.Game.Hud;

/// <summary>Holds the achievements' place in the start-up order. The archive carries their records, and no rule reads them.</summary>
public sealed class AchievementsCtrl : Singleton<AchievementsCtrl>;
