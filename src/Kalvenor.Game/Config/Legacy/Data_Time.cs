namespace Kalvenor.Game.Config;

/// <summary>Retired service-time levels, by level.</summary>
public static class Data_Time
{
    public static readonly Dictionary<int, Data_TimeClass> data = Table.Of(Tsv.Read<Data_TimeClass>("LegacyTimes"), row => row.Id);
}
