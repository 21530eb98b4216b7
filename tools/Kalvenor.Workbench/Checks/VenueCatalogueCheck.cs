using System.Reflection;

namespace Kalvenor.Workbench;

/// <summary>
/// Every venue of the building table has a kind, and what the kind says of it agrees with the table and with the map's plan: the
/// window that a tap opens, a place in that window's arrows for each venue that has arrows, and the room that the plan places.
/// </summary>
public sealed class VenueCatalogueCheck : ICheck
{
    public GameSetup Setup => new() { Launches = false };

    public IEnumerable<string> Faults(GameDriver game) => Faults(VenueCatalogue.All, MapPlan.All);

    /// <summary>Windows whose arrows walk through a map's venues in a fixed order.</summary>
    static readonly UpgradeWindow[] Walked = [UpgradeWindow.Course, UpgradeWindow.Room, UpgradeWindow.Store];

    public static IEnumerable<string> Faults(IReadOnlyList<VenueKind> kinds, IEnumerable<MapPlan> plans)
    {
        var listed = kinds.SelectMany(kind => kind.Venues, (kind, listing) => (Kind: kind, Listing: listing)).ToLookup(entry => entry.Listing.Id);
        foreach (var row in Data_Building.data.Values.Where(row => Enum.IsDefined((EnumVenue)row.Id)))
        {
            var venue = (EnumVenue)row.Id;
            if (listed[venue].Count() != 1)
            {
                yield return $"{venue} is listed by {listed[venue].Count()} kinds instead of one";
                continue;
            }

            var (kind, listing) = listed[venue].Single();
            if ((int)kind.Window != row.upgradeType)
                yield return $"{venue} opens the {kind.Window} window, but the building table says window {row.upgradeType}";
            if (Walked.Contains(kind.Window) != listing.Slot > 0)
                yield return $"{venue} of the {kind.Name} {(listing.Slot > 0 ? "has a place in arrows that its window lacks" : "has no place in its window's arrows")}";
        }

        foreach (var venue in listed.Select(entry => entry.Key).Where(venue => !Data_Building.data.ContainsKey((int)venue)))
            yield return $"{venue} is listed, but has no row in the building table";

        var slots = listed.SelectMany(entry => entry).Where(entry => entry.Listing.Slot > 0 && Data_Building.data.ContainsKey((int)entry.Listing.Id))
            .GroupBy(entry => (entry.Kind.Window, Map: Data_Building.data[(int)entry.Listing.Id].sceneId));
        foreach (var map in slots)
        {
            var order = map.Select(entry => entry.Listing.Slot).Order().ToList();
            if (!order.SequenceEqual(Enumerable.Range(1, order.Count)))
                yield return $"map {map.Key.Map}: the {map.Key.Window} window's arrows come in the order {string.Join(", ", order)} instead of 1 to {order.Count}";
        }

        var names = RoomNames();
        foreach (var plan in plans)
        {
            foreach (var plot in plan.Plots.Where(plot => listed[plot.Venue].Any()))
            {
                var (kind, listing) = listed[plot.Venue].First();
                var room = names.GetValueOrDefault(plot.Room, "a room of no name");
                if (room != listing.Room)
                    yield return $"map {plan.Id}: {plot.Venue} of the {kind.Name} stands in {room}, but its kind says {(listing.Room == "" ? "it has no room" : listing.Room)}";
            }

            foreach (var (kind, listing) in listed.SelectMany(entry => entry)
                .Where(entry => entry.Listing.Room != "" && Data_Building.data.GetValueOrDefault((int)entry.Listing.Id)?.sceneId == plan.Id)
                .Where(entry => plan.Plots.All(plot => plot.Venue != entry.Listing.Id)))
                yield return $"map {plan.Id}: {listing.Id} of the {kind.Name} has no plot for its {listing.Room}";
        }
    }

    /// <summary>The name by which a kind knows each room design: its class's, for the class's <c>Design</c>; "Class.Field" otherwise.</summary>
    static Dictionary<Room, string> RoomNames()
    {
        var names = new Dictionary<Room, string>(ReferenceEqualityComparer.Instance);
        const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        foreach (var type in typeof(Room).Assembly.GetTypes())
        {
            foreach (var field in type.GetFields(Statics).Where(field => field.FieldType == typeof(Room)))
                names.TryAdd((Room)field.GetValue(null)!, field.Name == "Design" ? type.Name : $"{type.Name}.{field.Name}");
        }

        return names;
    }
}
