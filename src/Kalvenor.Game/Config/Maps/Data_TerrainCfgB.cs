namespace Kalvenor.Game.Config;

/// <summary>The maps as test group B plays them: the first map pays a quarter. <see cref="ABTest"/> puts these in force.</summary>
public static class Data_TerrainCfgB
{
    public static readonly Dictionary<int, Data_TerrainCfgClass> data = Table.Of(
        Data_TerrainCfg.data.Values.Select(map => map.Id == 1 ? map with { TotalIncomCalOffset = 0.25f } : map),
        map => map.Id);
}
