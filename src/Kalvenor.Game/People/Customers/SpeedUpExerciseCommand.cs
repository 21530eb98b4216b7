namespace Kalvenor.Game.People;

/// <summary>Brings the venues, and the customers already exercising or walking, to the pace of the ad speed-up.</summary>
[EventCommand(GameEventDefines.CMD_SpeedUpExercise)]
public sealed class SpeedUpExerciseCommand : BaseCommand
{
    public override void Run(BaseEventArgs args) =>
        SetPace(DataCtrl.Instance.CurTerrainData.videoSpeed ? Data_Normal.data[0].SpeedUpExerciseFactor : 1);

    internal static void SetPace(float scale)
    {
        foreach (var venue in Data_TerrainCfg.data[DataCtrl.Instance.Data.CurrentScene].CustomerJoinVenues)
        {
            VenueCtrl.GetVenueByType((EnumVenue)venue)?.SetTimeScale(scale, true);
        }

        foreach (var customer in CustomerMgr.GetAllCustomers().Values)
        {
            if (customer.IsExerciseInVenue)
            {
                customer.UpdateExerciseSpeed();
            }
            else
            {
                customer.UpdpateWalkSpeed();
            }
        }
    }
}

/// <summary>Puts the gym back to its normal pace.</summary>
[EventCommand(GameEventDefines.CMD_SpeedUpExerciseStop)]
public sealed class SpeedUpExerciseStopCommand : BaseCommand
{
    public override void Run(BaseEventArgs args) => SpeedUpExerciseCommand.SetPace(1);
}
