using System.Text.Json;

namespace Kalvenor.Content;

/// <summary>Writes the file of points from which the game learns where a map's people appear, stand and queue.</summary>
internal static class NavigationFile
{
    public static string Write(MapPlan plan)
    {
        var byLines = plan.Plots.ToLookup(plot => VenueLooks.Of(plan.Id, plot.Venue).HasSeveralLines);
        return JsonSerializer.Serialize(new
        {
            enterGatePos = Point(Street.Gate),
            customerBornPos = Street.Underpasses.Select(Point),
            customerDestroyPos = Street.Underpasses.Select(Point),
            coachPos = plan.Plots.Select(plot => Entry(plot, Point(plot.Room.Coach.Moved(plot.X, plot.Z)))),
            multiWaitLineQueuePos = byLines[true].Select(plot => Entry(plot, Lines(plot))),
            singleWaitLineQueuePos = byLines[false].Select(plot => Entry(plot, Lines(plot).First())),
        });
    }

    static IEnumerable<IEnumerable<object>> Lines(Plot plot) =>
        plot.Room.Queues.Select(line => line.Select(place => Point(place.Moved(plot.X, plot.Z))));

    static KeyValuePair<int, object> Entry(Plot plot, object value) => new((int)plot.Venue, value);

    static object Point(Spot spot) => new { x = spot.X, y = spot.Y, z = spot.Z };
}
