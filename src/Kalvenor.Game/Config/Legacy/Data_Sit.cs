namespace Kalvenor.Game.Config;

/// <summary>Retired seat levels, by level.</summary>
public static class Data_Sit
{
    public static readonly Dictionary<int, Data_SitClass> data = Table.Of(Tsv.Read<Data_SitClass>("LegacySeats"), row => row.Id);
}
