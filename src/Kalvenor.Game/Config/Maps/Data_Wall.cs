namespace Kalvenor.Game.Config;

/// <summary>The stages in which the maps open up.</summary>
public static class Data_Wall
{
    public static Dictionary<int, Data_WallClass> data = Table.Load<int, Data_WallClass>("Wall");
}

/// <summary>The venues that may show a lock sign while one wall stage is current.</summary>
public sealed record Data_WallClass(int Id, int TerrainID, int WallID, int[] ContainVenues);
