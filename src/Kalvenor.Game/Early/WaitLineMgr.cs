/*
 * Looks up queues per venue: no line is found, the suggested id is -1 and the queue counts as
 * full.
 */
namespace Kalvenor.Game.World;

public static class WaitLineMgr
{
    public static WaitLine? GetWaitLine(EnumVenue venue, int lineId) => null;
    public static int GetSuggestWaitLineID(EnumVenue venue) => -1;
    public static bool IsWaitQueueFull(EnumVenue venue) => true;
}
