using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// The forest's changing room: three little log cabins along the wall away from the trail, each line running whole from its cabin's
/// door straight out to a door of its own onto the trail, with ropes between the lines. Whoever has changed turns out along the
/// cabins' fronts, well clear of the heads of the lines, to the door at the end, onto the path behind the room that leads back to the
/// trail by the beams.
/// </summary>
public static class CabinRoom
{
    static readonly Spot[] Cabins = ChangingRow.Booths(-6.25f, 3.25f);

    /// <summary>Where each cabin's door is, across the room: its user steps in a little along the street from the middle of its place.</summary>
    static readonly Spot[] CabinDoors = [.. Cabins.Select(cabin => cabin.Moved(ForestFittings.StepsIn, 0))];

    const float Head = -2.3f;

    public static readonly Room Design = new(13, 16)
    {
        Color = 0xe8883a,
        Floor = Lodge.Cobbles(0xc9b79a, 0xe3d7c0, 0.9f),
        Walls = Lodge.Clapboard,
        Doors = [.. ChangingRow.Doors(CabinDoors, Head), new(Side.Back, -4.5f, 2.4f)],
        Slots = Cabins,
        // The cabin stands round where its user steps in, a little along the street from the middle of its place.
        Footprint = Area.Between(-1.5f, -1.1f, 0.9f, 1.7f),
        Queues = ChangingHall.WholeLines(CabinDoors, Head),
        Emblem = ForestFittings.Cabin,
        Fixtures =
        [
            Storage.Lockers.OnBack(2.6f).Grade(2) + HomeProps.TowelShelves.OnBack(0.2f) + WallArt.Mirror.OnBack(5.2f),
            Seating.Bench.At(5.6f, 1.5f, Toward.Back).Grade(0) + HomeProps.CoatStand.At(-5.6f, -7.3f).Grade(2) + Woodland.PottedFir.At(new(5.8f, -7.3f), new(5.6f, 7.4f)),
            .. ChangingHall.Cordons(CabinDoors, Head - 1.2f, 7.7f),
        ],
    };
}
