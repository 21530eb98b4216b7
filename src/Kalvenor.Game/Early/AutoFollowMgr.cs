/*
 * Provides a Dispose hook that has no state to release.
 */
namespace Kalvenor.Game.People;

public static class AutoFollowMgr
{
    public static void Dispose() { }
}
