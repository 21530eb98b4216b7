namespace Kalvenor.Game.Config;

/// <summary>A speed level of an earlier balance.</summary>
public sealed record Data_TimeClass(int TerrainID, int Id, string Cost, float Reward);
