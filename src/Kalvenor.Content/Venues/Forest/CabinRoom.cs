using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The forest's changing room: three little log cabins, with room before them for three lines of heavy newcomers.</summary>
public static class CabinRoom
{
    static readonly Spot[] Cabins = Spot.Line(-4.3f, 3.6f, 0, -3.6f, 3);

    public static readonly Room Design = new(13, 13)
    {
        Color = 0xe8883a,
        Floor = Lodge.Cobbles(0xc9b79a, 0xe3d7c0, 0.9f),
        Walls = Lodge.Clapboard,
        Doors = [new(Side.Right, 2.25f, 8)],
        Slots = Cabins,
        Footprint = Area.Between(-1.8f, -1.4f, 0.6f, 1.4f),
        Queues = Room.LinesTo(Cabins, 2.3f, 3.8f),
        Emblem = ForestFittings.Cabin,
        Fixtures =
        [
            Storage.Lockers.OnLeft(2.9f).Grade(2) + HomeProps.TowelShelves.OnLeft(0) + WallArt.Mirror.OnLeft(-1.9f),
            Seating.Bench.At(3.2f, -4.6f).Grade(0) + HomeProps.CoatStand.At(-2.2f, -5.6f).Grade(2) + Woodland.PottedFir.At(new(-5.6f, -5.6f), new(-5.6f, 5.6f)),
        ],
    };
}
