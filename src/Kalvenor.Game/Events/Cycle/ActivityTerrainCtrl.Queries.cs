namespace Kalvenor.Game.Events;

// What the rest of the game asks about the map being played, and what the store sells there.
public static partial class ActivityTerrainCtrl
{
    private static readonly Dictionary<(string PayId, int Map), Data_StoreGiftGroupClass> Overrides = [];

    /// <summary>Whether the player is on an activity map now.</summary>
    public static bool IsActivityTerrain() => IsActivityTerrain(Player.CurrentScene);

    public static bool IsActivityTerrain(int terrainID) =>
        Data_TerrainCfg.data.TryGetValue(terrainID, out var map) && map.TerrainType == (int)DataTerrainType.Activity;

    public static List<int> OpenMainTerrains() => Player.OpenSceneIDs.FindAll(id => !IsActivityTerrain(id));

    /// <summary>The icon of the currency that coaches cost on this map.</summary>
    public static Sprite GetGrorySprite() =>
        LoaderCtrl.LoadSprite(Data_GameProps.data.GetValueOrDefault((int)CoachCtrl.CostGloryType)?.iconPath ?? Icons.Medal);

    public static string[] GetGiftGroup(string payId) => DataGiftGroup(payId)?.giftGroup ?? Data_Store.data[payId].giftGroup;

    public static string IconPath(string payId) => DataGiftGroup(payId)?.iconPath ?? Data_Store.data[payId].iconPath;

    public static string Desc(string payId) => DataGiftGroup(payId)?.desc ?? Data_Store.data[payId].desc;

    public static string SamllIconPath(string payId) => DataGiftGroup(payId)?.samllIconPath ?? Data_Store.data[payId].samllIconPath;

    public static int[] Reward(string payId) => DataGiftGroup(payId)?.reward ?? Data_Store.data[payId].reward;

    public static int[][] PackageContent(string payId) => DataGiftGroup(payId)?.PackageContent ?? Data_Store.data[payId].PackageContent;

    public static string Title(string payId) => DataGiftGroup(payId)?.title ?? Data_Store.data[payId].title;

    /// <summary>What a product holds on the map being played, when that differs from the store's own row.</summary>
    public static Data_StoreGiftGroupClass? DataGiftGroup(string payId)
    {
        InitConfig();
        return Overrides.GetValueOrDefault((payId, Player.CurrentScene));
    }

    private static void InitConfig()
    {
        if (Overrides.Count > 0)
        {
            return;
        }

        foreach (var row in Data_StoreGiftGroup.data.Values)
        {
            Overrides.TryAdd((row.payId, row.TerrainId), row);
        }
    }
}
