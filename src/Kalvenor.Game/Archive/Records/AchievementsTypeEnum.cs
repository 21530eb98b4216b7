namespace Kalvenor.Game.Archive;

/// <summary>The key of a stored achievement. The game defines none, but old archives may hold some.</summary>
public enum AchievementsTypeEnum;
