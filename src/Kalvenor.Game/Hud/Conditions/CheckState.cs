namespace Kalvenor.Game.Hud;

/// <summary>One condition: its kind, what it is about and its threshold.</summary>
public readonly record struct CheckState(CheckType type, int index = 0, int number = 0);
