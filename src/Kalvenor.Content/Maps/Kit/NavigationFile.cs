/*
 * Turns a map's plan into JSON of world positions: places held relative to a plot are shifted by
 * the plot's centre, and the tables by plot are keyed by the venue's number.
 */
using Kalvenor.Game.Core;
using Kalvenor.Game.People;

namespace Kalvenor.Content;

/// <summary>Writes the file of points from which the game learns where a map's people appear, stand and queue.</summary>
internal static class NavigationFile
{
    public static string Write(MapPlan plan)
    {
        // A lookup gives an empty group for a missing key, so a map without venues of several
        // lines still writes an empty table for them.
        var byLines = plan.Plots.ToLookup(plot => VenueLooks.Of(plan.Id, plot.Venue).HasSeveralLines);
        var underpasses = Array.ConvertAll(Street.Underpasses, spot => spot.Position);
        return JsonApi.Serialize(typeof(NavPosData), new NavPosData
        {
            enterGatePos = Street.Gate.Position,
            customerBornPos = underpasses,
            customerDestroyPos = underpasses,
            coachPos = plan.Plots.ToDictionary(Key, plot => plot.Center.Position + plot.Room.Coach.Position),
            standingBreadth = FloorOutline.Roundest.Across,
            standingReach = FloorOutline.Reach,
            multiWaitLineQueuePos = byLines[true].ToDictionary(Key, Lines),
            singleWaitLineQueuePos = byLines[false].ToDictionary(Key, plot => Lines(plot)[0]),
            oneFilePos = plan.Plots.Where(plot => plot.Room.File.Length > 0)
                .ToDictionary(Key, plot => Array.ConvertAll(plot.Room.File, place => plot.Center.Position + place.Position)),
        });
    }

    /// <summary>
    /// Two plots of one venue would make ToDictionary throw on the repeated key.
    /// </summary>
    static int Key(Plot plot) => (int)plot.Venue;

    /// <summary>
    /// Write takes the first line for the single-line table, so such a plot needs at least one
    /// queue.
    /// </summary>
    static List<Vector3[]> Lines(Plot plot) =>
        [.. plot.Room.Queues.Select(line => Array.ConvertAll(line, place => plot.Center.Position + place.Position))];
}
