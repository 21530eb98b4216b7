namespace Kalvenor.Game.Events;

// Collecting a run's rewards, which moves the cycle on to the next map.
public static partial class ActivityTerrainCtrl
{
    /// <returns>False when there is nothing to settle; nothing has changed then.</returns>
    public static bool GetActivityTerrainAward()
    {
        if (!CheckCanSettle())
        {
            return false;
        }

        // The rewards are read from the ended map's records, so they come before the wipe.
        ActivityRankCtrl.GetAllMileStoneRewards();
        ActivityRankCtrl.ToGetRankRewards();
        GameActivityCtrl.Instance.ActiveOverCheck(ActivityEnum.Hallloween);
        GameActivityCtrl.Instance.ActiveOverCheck(ActivityEnum.Christmas);
        (Player.UseHalloweenTerrain, Player.UseChristmasTerrain) = (false, false);
        OpenSeason();

        var ended = Player.actTerrainID;
        var next = GetNewTerrainId(ended);
        ClearAllTerrain(next);
        ClearAllTerrain(ended);
        Player.actTerrainID = next;
        Player.actTerrainStartTime = Clock.Now.AddHours(Current.CDHours + Current.WaitStartHours);
        Player.buyLimit.Clear();
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.AfterActivityTerrainAward);
        return true;
    }

    /// <summary>The maps of a list take turns; a list that has just come into force begins with its first.</summary>
    public static int GetNewTerrainId(int oldTerrainID) => MapsInForce[(Array.IndexOf(MapsInForce, oldTerrainID) + 1) % MapsInForce.Length];

    /// <summary>Forgets a map's progress, venues and coaches, so that the next visit is a first one.</summary>
    public static void ClearAllTerrain(int terrainID)
    {
        Player.OpenSceneIDs.Remove(terrainID);
        Player.terrainData.Remove(terrainID);
        var venues = Data_TerrainCfg.data[terrainID].CustomerJoinVenues;
        foreach (var venue in venues)
        {
            Player.UpgradeDic.Remove((EnumVenue)venue);
        }

        foreach (var coach in Data_Coach.data.Values.Where(coach => venues.Contains(coach.VenueID)))
        {
            Player.CoachDic.Remove(coach.Id);
            Player.CoachDicCount.Remove(coach.Id);
        }
    }

    private static bool CheckCanSettle()
    {
        var state = GetCurrentState();
        if (state != ActTerrainState.WaitGetAward)
        {
            LogUtils.Error("error ActTerrainState now: " + state);
            return false;
        }

        int[] listed = [.. Rules.ChristmasTerrainIDs, .. Rules.HalloweenTerrainIDs, .. Rules.ActivityTerrainIDs];
        if (!listed.Contains(Player.actTerrainID))
        {
            LogUtils.Error("error1 activityTerrainID " + Player.actTerrainID);
            return false;
        }

        return CheckHasRow();
    }
}
