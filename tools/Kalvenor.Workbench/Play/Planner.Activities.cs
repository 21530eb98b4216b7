namespace Kalvenor.Workbench;

// Activity maps take turns by the clock, and have three tasks open at a time.
public static partial class Planner
{
    const int CoachUpgrades = 1000;

    /// <summary>Some of an activity map's tasks need coaches, which only the first map opens.</summary>
    static Errand ToActivityMap(int map) => ActivityTerrainCtrl.GetCurrentState() switch
    {
        _ when !CoachCtrl.IsCoachSystemOpen() => ForTasks(),

        // A run that ends while the player is on its map leaves them there, and its rewards wait on the main maps.
        not ActTerrainState.Running when ActivityTerrainCtrl.IsActivityTerrain() => new Errand.GoHome(),
        ActTerrainState.None => ForTasks(),
        ActTerrainState.Running when Player.actTerrainID == map => new Errand.EnterActivity(),
        ActTerrainState.Running => new Errand.StayAway(ActivityTerrainCtrl.GetLeftTime() + 1),
        ActTerrainState.WaitGetAward => new Errand.EnterActivity(),
        _ => new Errand.StayAway(ActivityTerrainCtrl.GetWaitStartLeftTime() + 1),
    };

    static Errand ForActivityTasks()
    {
        var open = ActTerrainTaskCtrl.GetTaskInfos();
        return open.Any(task => task.IsCompleteTask())
            ? new Errand.ClaimActivityTask()
            : open.OrderBy(task => task.id).Select(For).FirstOrDefault(errand => errand is not Errand.Idle) ?? MoreCustomers();
    }

    static Errand ToGain(int prop, int amount) => prop switch
    {
        (int)CurrencyPropsIdEnum.Coin => new Errand.Earn(amount),
        CoachUpgrades => Training() ?? MoreBuildValue(),
        _ => new Errand.Idle(),
    };

    /// <summary>The coach that is cheapest to hire or raise.</summary>
    static Errand? Training() => Coached().Where(CanTrain).Select(venue => new Errand.Train(venue)).MinBy(errand => errand.Medals);

    static bool CanTrain(EnumVenue venue) =>
        CoachCtrl.GetCoachIDByVenue(venue) is var coach
        && !CoachCtrl.IsCoachMaxLv(coach)
        && BuildValue >= CoachCtrl.GetUpgradeLvCfg(coach, CoachCtrl.GetCoachLv(coach) + 1)!.lockVenueBuildVal;
}
