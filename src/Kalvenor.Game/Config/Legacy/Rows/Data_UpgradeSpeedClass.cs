namespace Kalvenor.Game.Config;

/// <summary>A venue speed level of an earlier balance.</summary>
public sealed record Data_UpgradeSpeedClass(int Id, string CoinNeedSpeed, float Speed);
