/*
 * Reports no terrain, upgrade or guide nodes, so callers must handle null. The lifecycle, wall and
 * NPC calls do nothing and need no order.
 */
namespace Kalvenor.Game.World;

public static class TerrainCtrl
{
    public static void Awake() { }
    public static void Start() { }
    public static void Dispose() { }
    public static Node? terrain => null;
    public static void UnPause() { }
    public static void UpdateWall() { }
    public static Node? buildUpgrade => null;
    public static Node? npcGuide0 => null;
    public static void NpcRemove(int npcId) { }
}
