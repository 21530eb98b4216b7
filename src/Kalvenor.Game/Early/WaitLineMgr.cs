namespace Kalvenor.Game.World;

public static class WaitLineMgr
{
    public static WaitLine? GetWaitLine(EnumVenue venue, int lineId) => null;
}
