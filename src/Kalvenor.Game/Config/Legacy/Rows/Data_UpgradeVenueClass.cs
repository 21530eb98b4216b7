namespace Kalvenor.Game.Config;

/// <summary>A venue level of an earlier balance.</summary>
public sealed record Data_UpgradeVenueClass(int Id, string CoinNeed, string Coin, int Num);
