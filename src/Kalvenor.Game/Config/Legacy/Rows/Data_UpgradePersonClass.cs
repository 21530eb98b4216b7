namespace Kalvenor.Game.Config;

/// <summary>A venue capacity level of an earlier balance.</summary>
public sealed record Data_UpgradePersonClass(int Id, string CoinNeedPerson, int Person);
