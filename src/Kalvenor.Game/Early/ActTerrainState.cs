/*
 * Names the stages of the terrain activity; None is zero and so the default.
 */
namespace Kalvenor.Game.Events;

public enum ActTerrainState { None, HideInCD, ShowWaitStart, WaitGetAward, Running }
