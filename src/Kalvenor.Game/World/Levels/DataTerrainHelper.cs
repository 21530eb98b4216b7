namespace Kalvenor.Game.World;

/// <summary>Questions about the map table.</summary>
public static class DataTerrainHelper
{
    private const int FirstMap = 1;

    private static readonly Dictionary<DataTerrainType, List<Data_TerrainCfgClass>> _terrainDic = [];

    /// <summary>The row of the map being played.</summary>
    public static Data_TerrainCfgClass CurrentMap => Data_TerrainCfg.data[DataCtrl.Instance.Data.CurrentScene];

    /// <summary>The venues of the map being played, in the order in which customers visit them.</summary>
    public static IEnumerable<EnumVenue> CurrentVenues => CurrentMap.CustomerJoinVenues.Select(id => (EnumVenue)id);

    /// <summary>The maps of one type, in table order.</summary>
    public static List<Data_TerrainCfgClass> GetTerrainCfgs(DataTerrainType type)
    {
        if (_terrainDic.Count == 0)
        {
            foreach (var kind in Enum.GetValues<DataTerrainType>())
            {
                _terrainDic[kind] = [.. Data_TerrainCfg.data.Values.Where(map => map.TerrainType == (int)kind)];
            }
        }

        return _terrainDic[type];
    }

    /// <summary>The id under which tasks are kept: the given map during an activity, else the current one.</summary>
    public static int GetSceneId(int terrainId)
    {
        var id = ActivityTerrainCtrl.IsActivityTerrain() ? terrainId : DataCtrl.Instance.Data.CurrentScene;
        return Data_TerrainCfg.data.TryGetValue(id, out var map) ? map.Id : FirstMap;
    }
}
