/*
 * Provides start and dispose hooks that keep no state, so their order is free.
 */
namespace Kalvenor.Game.People;

public static class AutoFollowVirtualTrackMgr
{
    public static void Start() { }
    public static void Dispose() { }
}
