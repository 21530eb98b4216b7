namespace Kalvenor.Game.Config;

/// <summary>The levels of the lucky pool.</summary>
public static class Data_UpgradeLucky
{
    public static readonly Dictionary<int, Data_UpgradeLuckyClass> data = Table.Load<int, Data_UpgradeLuckyClass>("UpgradeLucky");
}

/// <summary>The yield and the price of one lucky pool level.</summary>
/// <param name="Reward">Lucky coins a minute.</param>
/// <param name="Cost">The diamond price of the next level.</param>
public sealed record Data_UpgradeLuckyClass(int Id, int Reward, int Cost);
