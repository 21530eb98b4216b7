namespace Kalvenor.Game.Events;

/// <summary>The cycle of limited maps. Its state is never stored: it follows from the chosen map, its start and the local clock.</summary>
public static partial class ActivityTerrainCtrl
{
    /// <summary>The row of the map that the cycle is at, wherever the player is.</summary>
    public static Data_ActivityTerrainClass Current => Data_ActivityTerrain.data[Player.actTerrainID];

    private static PlayerData Player => DataCtrl.Instance.Data;

    private static Data_ActivityTerrainNormalClass Rules => Data_ActivityTerrainNormal.data[0];

    /// <summary>The first call after the feature has opened also chooses the first map.</summary>
    public static ActTerrainState GetCurrentState()
    {
        if (!CheckingMgr.HasUnLock((EnumVenue)Rules.OpenNeedVenueID))
        {
            return ActTerrainState.None;
        }

        if (Player.actTerrainID < 0)
        {
            OpenSeason();
            Player.actTerrainID = MapsInForce[0];
            Player.actTerrainStartTime = Clock.Now.AddHours(Current.WaitStartHours);
        }

        var hours = (Clock.Now - Player.actTerrainStartTime).TotalHours;
        if (hours < 0)
        {
            return hours >= -Current.WaitStartHours ? ActTerrainState.ShowWaitStart : ActTerrainState.HideInCD;
        }

        return hours < Current.LeastHours ? ActTerrainState.Running : ActTerrainState.WaitGetAward;
    }

    public static bool IsActivityTerrainOpen() => GetCurrentState() == ActTerrainState.Running;

    /// <summary>Whether the window that announces the map may be opened.</summary>
    public static bool IsActivityTerrainCanJump() => GetCurrentState() is ActTerrainState.ShowWaitStart or ActTerrainState.Running;

    /// <summary>Seconds until the run ends.</summary>
    public static int GetLeftTime() => CheckHasRow() ? WholeSeconds(Player.actTerrainStartTime.AddHours(Current.LeastHours) - Clock.Now) : -1;

    /// <summary>Seconds since the run began.</summary>
    public static int GetUsedTime() => CheckHasRow() ? WholeSeconds(Clock.Now - Player.actTerrainStartTime) : -1;

    /// <summary>Seconds until the run begins.</summary>
    public static int GetWaitStartLeftTime() => WholeSeconds(Player.actTerrainStartTime - Clock.Now);

    /// <summary>Stops the main screen's icon from asking for attention, for good.</summary>
    public static void CloseTween()
    {
        Player.acitivityTween = false;
        UICtrl.GetOpenWindow<MainWindow>()?.CloseTween();
    }

    private static int WholeSeconds(TimeSpan span) => (int)Math.Clamp(span.TotalSeconds, 0, int.MaxValue);

    private static bool CheckHasRow()
    {
        var hasRow = Data_ActivityTerrain.data.ContainsKey(Player.actTerrainID);
        if (!hasRow)
        {
            LogUtils.Error("error2 activityTerrainID " + Player.actTerrainID);
        }

        return hasRow;
    }
}
