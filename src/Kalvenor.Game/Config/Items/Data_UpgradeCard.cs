namespace Kalvenor.Game.Config;

/// <summary>The upgrade cards.</summary>
public static class Data_UpgradeCard
{
    public static readonly Dictionary<string, Data_UpgradeCardClass> data = Table.Load<string, Data_UpgradeCardClass>("UpgradeCard");
}

/// <summary>An upgrade card, with its price, research time and effect at each level.</summary>
/// <param name="NeedCoin">Lucky coins for each level.</param>
/// <param name="NeedTime">Minutes of research for each level.</param>
/// <param name="EffectType">How the effect is written: 0 "+n%", 1 "-n%", 2 "+n", 3 "-n".</param>
public sealed record Data_UpgradeCardClass(
    string Id,
    string Name,
    int Quality,
    string Desc,
    int[] NeedCoin,
    int[] NeedTime,
    int[] Effect,
    int EffectType,
    int Group);
