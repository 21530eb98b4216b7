namespace Kalvenor.Game.Config;

/// <summary>A furnishing level of an earlier balance.</summary>
public sealed record Data_CoinClass(int TerrainID, int ItemID, int Lv, string Cost, string Reward, string Icon, string ItemName);
