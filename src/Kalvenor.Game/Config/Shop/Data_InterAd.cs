namespace Kalvenor.Game.Config;

/// <summary>The pacing of interstitials; the first row that fits the player holds.</summary>
public static class Data_InterAd
{
    public static readonly Dictionary<int, Data_InterAdClass> data = Table.Load<int, Data_InterAdClass>("InterAd");
}

/// <summary>The gap between interstitials for one kind of player.</summary>
/// <param name="LoginDay">Like the next two, a range that excludes its top; -1 leaves it open.</param>
/// <param name="DayAd">Videos a day, on average.</param>
/// <param name="InterAdInerval">In seconds.</param>
public sealed record Data_InterAdClass(int ID, int[] LoginDay, int[] TotalAd, int[] DayAd, int InterAdInerval);
