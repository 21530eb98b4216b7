/*
 * Exposes lifecycle and task progress calls with empty bodies; the gain count is zero for any
 * task.
 */
namespace Kalvenor.Game.Events;

public static class ActTerrainTaskCtrl
{
    public static void Awake() { }
    public static void Start() { }
    public static void Dispose() { }
    public static void UpdateRaiseTaskValue(int propsId, BigInteger count) { }
    public static double GetNewGainCount(TaskStateInfo task) => 0;
}
