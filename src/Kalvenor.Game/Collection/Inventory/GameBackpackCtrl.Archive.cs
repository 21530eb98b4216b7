using System.Globalization;

namespace Kalvenor.Game.Collection;

// Shared stacks are saved once for the player; the others in the record of the map that they belong to.
public sealed partial class GameBackpackCtrl
{
    /// <summary>The record that the per-map stacks were read from, and the only one they are written to. Nothing until a load.</summary>
    private TerrainDiffData? loadedMap;

    /// <summary>The count on any map: live for the current one and for shared props, otherwise as last saved.</summary>
    public BigInteger GetPropCount(int terrainID, CurrencyPropsIdEnum id)
    {
        var player = DataCtrl.Instance.Data;
        if (!Data_GameProps.data.TryGetValue((int)id, out var row))
        {
            return 0;
        }

        if (row.IsCommonInAllTerrain || terrainID == player.CurrentScene)
        {
            return GetPropsCount(id);
        }

        return player.terrainData.TryGetValue(terrainID, out var map) ? SavedCount(map, id) : 0;
    }

    /// <summary>The sum of every map's saved count.</summary>
    public BigInteger GetPropCount(CurrencyPropsIdEnum id) =>
        DataCtrl.Instance.Data.terrainData.Values.Aggregate(BigInteger.Zero, (sum, map) => sum + SavedCount(map, id));

    public void OnSaveGameData()
    {
        if (loadedMap == null)
        {
            return;
        }

        var player = DataCtrl.Instance.Data;
        WriteSavedForm(player.gameBackPackInfoList, shared: true);
        WriteSavedForm(loadedMap.gameBackPackInfoList, shared: false);
    }

    public void OnLoadGameData()
    {
        var data = DataCtrl.Instance;
        Log.Info($"GameProp OnLoadGameData:{data.Data.CurrentScene}");
        loadedMap = null;
        ownPropsMap.Clear();
        ReadStacks(data.Data.gameBackPackInfoList, shared: true);
        ReadStacks(data.CurTerrainData.gameBackPackInfoList, shared: false);
        loadedMap = data.CurTerrainData;
    }

    private static BigInteger SavedCount(TerrainDiffData map, CurrencyPropsIdEnum id) => map.GetGamePropCount((int)id);

    /// <summary>Writes the stacks kept on every map, or those of this map alone, over their saved list.</summary>
    private void WriteSavedForm(List<TidyGamePropsInfo> saved, bool shared)
    {
        saved.Clear();
        foreach (var stack in ownPropsMap.Values)
        {
            if (stack.bindConfigData.IsCommonInAllTerrain == shared)
            {
                saved.Add(new(stack.propsId, stack.count));
            }
        }
    }

    private void ReadStacks(List<TidyGamePropsInfo> saved, bool shared)
    {
        foreach (var (id, count) in saved)
        {
            var row = Data_GameProps.data.GetValueOrDefault(id);
            if (row != null && row.IsCommonInAllTerrain != shared)
            {
                continue;
            }

            if (row == null || !ownPropsMap.TryAdd(id, new GamePropsInfo(id, count)))
            {
                Log.Warning($"Skipped a saved stack of prop {id}: it is unknown or repeated.");
            }
        }
    }
}
