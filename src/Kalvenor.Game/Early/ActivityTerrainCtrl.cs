/*
 * Tells activity terrains from main ones by looking up scene ids in the terrain table, and fetches
 * store rewards and the glory icon. The state is None and the timers read zero.
 */
namespace Kalvenor.Game.Events;

public static class ActivityTerrainCtrl
{
    /// <summary>
    /// Expects the current scene to have a row in the table.
    /// </summary>
    public static bool IsActivityTerrain() => Data_TerrainCfg.data[DataCtrl.Instance.Data.CurrentScene].TerrainType == (int)DataTerrainType.Activity;
    public static bool IsActivityTerrainCanJump() => false;
    /// <summary>
    /// FindAll builds a new list, so callers can change it without touching the saved ids.
    /// </summary>
    public static List<int> OpenMainTerrains() => DataCtrl.Instance.Data.OpenSceneIDs.FindAll(id => Data_TerrainCfg.data[id].TerrainType == 1);
    public static int[] Reward(string payTag) => Data_Store.data[payTag].reward;
    public static ActTerrainState GetCurrentState() => ActTerrainState.None;
    public static int GetLeftTime() => 0;
    public static int GetWaitStartLeftTime() => 0;
    public static void CloseTween() { }
    public static Sprite GetGrorySprite() => GameBackpackCtrl.Instance.GetPropsIcon((int)CoachCtrl.CostGloryType);
}
