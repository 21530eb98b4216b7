namespace Kalvenor.Game.Config;

/// <summary>The lucky wheel's settings, in row 0.</summary>
public static class Data_Turntable
{
    public static readonly Dictionary<int, Data_TurntableClass> data = Table.Load<int, Data_TurntableClass>("Turntable");
}

/// <summary>The lucky wheel's slots and waits.</summary>
/// <param name="Rewards">For each slot: the item, the amount, the weight and the icon.</param>
/// <param name="maxCount">Video spins a day.</param>
/// <param name="freeCD">Seconds between free spins.</param>
public sealed record Data_TurntableClass(int turntableType, string[][] Rewards, int maxCount, int freeCD, int resetCD);
