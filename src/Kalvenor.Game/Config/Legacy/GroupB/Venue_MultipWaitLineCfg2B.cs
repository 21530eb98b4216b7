namespace Kalvenor.Game.Config;

/// <summary>Group B's fees at the receptions and dressing rooms, which are the usual ones.</summary>
public static class Venue_MultipWaitLineCfg2B
{
    public static readonly Dictionary<int, Venue_MultipWaitLineCfg2Class> data =
        Table.Of(Venue_MultipWaitLineCfg2.data.Values.Where(row => row.TerrainID <= GroupB.LastMap), row => row.ID);
}
