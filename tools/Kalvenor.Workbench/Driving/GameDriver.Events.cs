namespace Kalvenor.Workbench;

// Short cuts through the activity maps' timetable.
public sealed partial class GameDriver
{
    /// <summary>Builds the venue that opens the activity maps, which has the first of them announced.</summary>
    public void UnlockActivityMaps()
    {
        Build((EnumVenue)Data_ActivityTerrainNormal.data[0].OpenNeedVenueID);
        ActivityTerrainCtrl.GetCurrentState();

        // As buying the venue does.
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.FlashActivityTerrain);
    }

    /// <summary>Moves the clock on to so many hours after the current activity map's start.</summary>
    public void MoveClockIntoRun(double hours) => MoveClock(Player.actTerrainStartTime.AddHours(hours) - Clock.Now);

    /// <summary>Puts the cycle on a map, in its season, so many hours after its start.</summary>
    public void PutCycleAt(int map, double hours)
    {
        var rules = Data_ActivityTerrainNormal.data[0];
        (Player.actTerrainID, Player.actTerrainStartTime) = (map, Clock.Now.AddHours(-hours));
        (Player.UseHalloweenTerrain, Player.UseChristmasTerrain) = (rules.HalloweenTerrainIDs.Contains(map), rules.ChristmasTerrainIDs.Contains(map));
    }
}
