/*
 * Turns the lists of upgraded and newly coached venues into a timetable of delayed steps, which
 * Run queues in one go. Each stop pairs an optional camera move with a later reveal, and a running
 * time spaces the stops out. Upgraded venues come first, then those with only a coach to show, and
 * a last step lets the camera go.
 */
namespace Kalvenor.Game.World;

/// <summary>After an upgrade window closes, takes the camera from one upgraded venue to the next and lets each change appear.</summary>
[EventCommand(GameEventDefines.CMD_AfterUpdateVenue)]
public sealed class UpdateVenueCommand : BaseCommand
{
    private const float VisitSeconds = 1;
    private const float TravelSeconds = 0.3f;
    private const float RevealSeconds = 0.5f;

    public static void UpdateVenueModel(EnumVenue venue) => VenueCtrl.GetVenueByType(venue)?.Refresh(showFx: true);

    public static void UpdateCoachModel(EnumVenue venue)
    {
        if (!CoachCtrl.IsCoachSystemOpen() || !DataTerrainHelper.CurrentVenues.Contains(venue))
        {
            return;
        }

        var coach = CoachCtrl.GetCoachIDByVenue(venue);
        // A negative coach ID without a model creates nothing, though the icons are still
        // refreshed.
        if (CoachCtrl.HasCoachModel(coach))
        {
            CoachCtrl.GetCoachByID(coach)?.ShowUpgradeEffect();
        }
        else if (coach >= 0)
        {
            CoachCtrl.CreateCoachModel(coach);
        }

        CoachIconCtrl.UpdateAllCoachIcons();
    }

    public override void Run(BaseEventArgs args)
    {
        if (!GameEvents.AfterUpdateVenue.TryRead(args, out var upgraded, out var coached) || !TerrainCtrl.IsMapLoaded)
        {
            return;
        }

        // In the tutorial the camera gets no orders, but the reveals keep the same timetable.
        var movesCamera = !GuideCtrl.isGuide;
        var time = 0f;
        foreach (var venue in upgraded)
        {
            var hasNewCoach = coached.Contains(venue);
            Visit(time, movesCamera ? TerrainCtrl.buildUpgrade?.Find($"{venue}")?.Position : null, () =>
            {
                UpdateVenueModel(venue);
                if (hasNewCoach)
                {
                    UpdateCoachModel(venue);
                }
            });
            // Asked now, before the delayed refresh activates the new slots, since only inactive
            // ones count. Two new slots make this stop last 1 second plus two pop-up delays.
            time += VisitSeconds + (VenueCtrl.GetVenueByType(venue)?.GetCurrentDistanceTime() ?? 0);
        }

        // Venues in both lists have their coach shown along with the upgrade above.
        foreach (var venue in coached.Except(upgraded))
        {
            Visit(time, movesCamera ? CoachPlace(venue) : null, () => UpdateCoachModel(venue));
            time += VisitSeconds;
        }

        if (movesCamera)
        {
            var camera = CameraCtrl.Instance;
            var release = upgraded.Any(VenueCtrl.IsCheckInOrDressRoom) ? 2 * time * camera.speedStopping : time;
            TerrainCtrl.Later(release, () => camera.SetTarget(null, false));
        }
    }

    /// <summary>A coach can be bought for a venue of another map, where there is nothing to look at.</summary>
    private static Vector3? CoachPlace(EnumVenue venue) =>
        DataTerrainHelper.CurrentVenues.Contains(venue) ? NavPosMgr.Instance.GetCoachPos(DataCtrl.Instance.Data.CurrentScene, venue) : null;

    private static void Visit(float time, Vector3? place, Action reveal)
    {
        // Without a place the reveal still runs, half a second into the stop.
        if (place is { } point)
        {
            TerrainCtrl.Later(time, () => CameraCtrl.Instance.SetTarget(point, TravelSeconds));
        }

        TerrainCtrl.Later(time + RevealSeconds, reveal);
    }
}
