using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// The forest's changing room: three little log cabins along the back wall, each with its line running from its door out towards the
/// path at the front. Between the cabins' doors and the heads of their lines runs a lane to a door of its own onto the trail, so that
/// one who has changed turns out of his cabin along the lane and away, never back past those who wait.
/// </summary>
public static class CabinRoom
{
    static readonly Spot[] Cabins = Spot.Line(-4.3f, 3.5f, 0, -3.5f, 3);

    public static readonly Room Design = new(13, 13)
    {
        Color = 0xe8883a,
        Floor = Lodge.Cobbles(0xc9b79a, 0xe3d7c0, 0.9f),
        Walls = Lodge.Clapboard,
        Doors = [new(Side.Right, -4, 2.4f), new(Side.Front, 0, 9)],
        Slots = Cabins,
        Footprint = Area.Between(-1.8f, -1.4f, 0.6f, 1.4f),
        Queues = Room.LinesTo(Cabins, 3.6f, 5.4f),
        Emblem = ForestFittings.Cabin,
        Fixtures =
        [
            Storage.Lockers.OnLeft(2.9f).Grade(2) + HomeProps.TowelShelves.OnLeft(0) + WallArt.Mirror.OnLeft(-1.9f),
            Seating.Bench.At(3.2f, -4.6f).Grade(0) + HomeProps.CoatStand.At(-2.2f, -5.6f).Grade(2) + Woodland.PottedFir.At(new(-5.6f, -5.6f), new(-1.6f, 5.6f)),
        ],
    };
}
