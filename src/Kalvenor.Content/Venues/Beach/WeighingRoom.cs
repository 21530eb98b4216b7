using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Three scales under the goal board: once half-way, and once at the end of the route.</summary>
public static class WeighingRoom
{
    internal static readonly Spot[] Scales = [new(-2.75f, 3.25f), new(-2.75f, 0), new(-2.75f, -3.25f)];

    public static readonly Room Design = new(12, 12)
    {
        Color = 0x6c8cff,
        Doors = [new(Side.Left, 4, 4), new(Side.Right, 2.5f, 7)],
        Slots = Scales,
        Footprint = Area.Between(-2.8f, -0.7f, -0.3f, 0.7f),
        Queues = Room.LinesAt(Scales, 2.2f, Room.HeavyStep, 3),
        Fixtures =
        [
            Storage.WaterCooler.OnBack(2.2f),
            WallArt.Chalkboard.OnLeft(0.4f),
            WallArt.Mirror.OnBack(-4.2f, 4.2f),
            WallArt.Roundel(Red, Emblems.Heart(0.4f)).OnLeft(-2.6f),
            Seating.Bench.OnLeft(-2.4f),
            Plants.Pot.At(new(-5.1f, -5.1f), new(-5.1f, 5.1f)),
        ],
    };

    /// <summary>The last weighing, with more of a ceremony.</summary>
    public static readonly Room Finale = Design with
    {
        Color = Gold,
        Floor = Floorings.Checks(0xfff0c2, Chalk, 2),

        // Those weighed step off the front of their scale and leave by a door of their own behind the scales, on to the path that
        // leads along the back to the catwalk, rather than past the heads of the lines on the way to the front.
        Doors = [new(Side.Left, 4, 4), new(Side.Right, -2.5f, 3)],
        Fixtures =
        [
            WallArt.Pennants.OnLeft(-3.6f),
            GymProps.Rostrum.OnLeft(0.2f).Grade(2),
            StageProps.Drapes(Red).OnBack(-3, 3),
            StageProps.Balloons.At(new(-4.9f, -4.9f), new(-4.9f, 4.9f)).Grade(2),
            Rugs.Oblong(6.6f, 1.3f, Red).At(Spot.Line(2.2f, -3.25f, 0, 3.25f, 3)),
        ],
    };
}
