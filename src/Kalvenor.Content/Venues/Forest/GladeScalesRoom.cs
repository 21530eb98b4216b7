using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// The forest's three weighings: a fenced patch, a timbered room, and the last in a ring of flowers. The scales stand along the back,
/// each line running from before its scale out towards the front. In the timbered room and the last, a lane runs between the scales
/// and the heads of their lines, and in the timbered room it leads to a door of its own, so that one who has been weighed steps off
/// and walks out along it, away from those who wait.
/// </summary>
public static class GladeScalesRoom
{
    static readonly Spot[] Scales = [new(-2.3f, 3), new(-2.3f, 0), new(-2.3f, -3)];

    public static readonly Room Design = new(12, 10)
    {
        Color = Teal,
        Floor = Lodge.Parquet(0xbfe3dc),
        Walls = Lodge.HalfTimbered,
        Doors = [new(Side.Right, -1.8f, 2.4f), new(Side.Right, 3.6f, 4)],
        Slots = Scales,
        Footprint = Area.Between(-2.8f, -0.7f, -0.3f, 0.7f),
        Queues = Room.LinesAt(Scales, 3, Room.HeavyStep, 3),
        Fixtures =
        [
            WallArt.Mirror.OnBack(-3.4f, 3.4f) + WallArt.Window.OnLeft(-2.6f, 3.6f).Grade(2) + WallArt.Chalkboard.OnLeft(0.5f),
            Woodland.PottedFir.At(new(-5.1f, -4.1f), new(-5.1f, 4.1f), new(5.1f, -4.1f)) + Seating.Bench.OnLeft(0.5f),
            Rugs.Oblong(5.4f, 1.3f, Teal).At(Spot.Line(2.9f, -3, 0, 3, 3)),
        ],
    };

    public static readonly Room Patch = Design with
    {
        Color = Yellow,
        Floor = Lodge.Cobbles(0x8fd86c, 0xd9d6c8),
        Walls = Lodge.Fence,
        Doors = [new(Side.Right, 2.5f, 7)],
        Queues = Room.LinesAt(Scales, 2.2f, Room.HeavyStep, 3),
        Fixtures =
        [
            Woodland.Sapling.At(new(-5, -4), new(4.9f, -4.2f)).Grade(2) + Woodland.Toadstools.At(-5, 3.8f).Grade(2),
            GymProps.Easel.At(-1.6f, -4.2f) + Woodland.Logs.At(1.8f, -4.2f).Grade(0),
        ],
    };

    public static readonly Room Finale = Design with
    {
        Color = Gold,
        Floor = Lodge.Parquet(0xffe2a0),
        Tall = Side.Back,

        // Those weighed leave by a narrow door at the scales' end of the back wall, on to the path round to the stage, rather than
        // past the heads of the lines on the way out to the trail; the trough in the corner stands clear of it.
        Doors = [new(Side.Left, 2.5f, 7), new(Side.Right, -0.5f, 2.4f)],
        Fixtures =
        [
            StageProps.Drapes(Green).OnBack(-3.6f, 3.6f) + Lamps.Garland(8).OnBack(0),
            GymProps.Rostrum.At(-2.8f, -4.3f).Grade(2) + Plants.Trough.At(-2.8f, 4.35f).Grade(2),
            StageProps.Balloons.At(new(-4.8f, -4.1f), new(-4.8f, 4.1f)).Grade(2),
            Rugs.Oblong(5.4f, 1.3f, Green).At(Spot.Line(2.9f, -3, 0, 3, 3)),
        ],
    };

    /// <summary>Vending machines under a shingle shelter.</summary>
    public static readonly Room Refreshments = VendingCorner.Design with
    {
        Color = Green,
        Floor = Lodge.Cobbles(0xc9b79a, 0xe3d7c0, 0.9f),
        Fixtures =
        [
            Groceries.VendingMachine.At(-0.8f, -1.1f, Toward.Front).Grade(2) + Groceries.VendingMachine.At(-0.8f, 1.1f, Toward.Front),
            ForestBuildings.Shelter.At(-0.9f, 0, Toward.Front),
        ],
    };
}
