namespace Kalvenor.Game.Config;

/// <summary>A seat level of an earlier balance.</summary>
public sealed record Data_SitClass(int TerrainID, int Id, string Cost, int SitCount);
