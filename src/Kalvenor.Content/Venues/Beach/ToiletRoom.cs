using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Two rows of cubicles, with the basins at the end of the aisle.</summary>
public static class ToiletRoom
{
    static readonly Rect Aisle = Area.Around(0.4f, 0, 15.4f, 1.7f);

    /// <summary>
    /// How far each row of cubicles stands from the middle of the aisle: their backs stand a little way off the side walls, so that
    /// the stalls, and the dryers and sprigs on top of them, keep clear of the windows' sills and curtains and the rails behind.
    /// </summary>
    public const float Row = 4.25f;

    /// <summary>How far a cubicle's back stands behind its slot, and how high it stands.</summary>
    const float CubicleBack = 1.11f, CubicleHeight = 1.25f;

    /// <summary>
    /// Tiled panelling as high as the cubicles' backs, filling the strip between each row and its wall, so that the rows read as
    /// standing against the wall rather than a little way in front of it.
    /// </summary>
    public static Furnishing Panelling(Spot[] slots, float depth, Color color) => new(
    [
        .. slots.GroupBy(slot => MathF.Sign(slot.Z)).SelectMany(row =>
        {
            var (from, to) = (row.Min(slot => slot.X) - (Cubicles.ToiletWidth / 2), row.Max(slot => slot.X) + (Cubicles.ToiletWidth / 2));
            var (back, wall) = (Row + CubicleBack, (depth / 2) - Room.WallThickness);
            Prop panel = (s, _) => s.Box(default, new(to - from, CubicleHeight, wall - back), color, 0.03f);
            return panel.At((from + to) / 2, row.Key * (back + wall) / 2).Placements;
        }),
    ]);

    /// <summary>A runner down the aisle from the door to the basins, which the first cubicle alone would leave bare.</summary>
    public static Action<Shape> Runner(Color color) => s => s.Floor(Aisle, 0.003f, color.Lighter(0.55f)).Border(Aisle, 0.12f, 0.005f, color);

    /// <summary>
    /// Two basins against the end of the shorter row of cubicles, facing the way out, so that the toilets have somewhere to wash
    /// hands from the first cubicle on.
    /// </summary>
    public static readonly Furnishing EndBasins = BathProps.Basin.At(new(1.95f, -4.95f, Toward.Front), new(1.95f, -3.45f, Toward.Front));

    /// <summary>Four cubicles along the left wall and five along the right.</summary>
    public static readonly Spot[] Stalls = [.. Spot.Line(-6.9f, -Row, Cubicles.ToiletWidth, 0, 4), .. Spot.Line(-6.9f, Row, Cubicles.ToiletWidth, 0, 5)];

    public static readonly Room Design = new(17, 12)
    {
        Color = Mint,
        Floor = Floorings.Tiles(0xc9f1e3),
        Walls = Wallings.Tiled,
        Groundwork = Runner(Teal),
        Slots = Stalls,
        // Out to the door's handle on the aisle side, whichever way the stall is turned.
        Footprint = Area.Around(0, 0, Cubicles.ToiletWidth, 3.3f),

        // Down the aisle past the end of the shorter row, where nobody stands who waits at a door or has just come out of one,
        // bending round towards the left-hand door.
        Queues = [[new(2.2f, -0.8f), new(4, -0.8f), new(5.5f, -1.9f), new(5.8f, -3.8f)]],
        Extras = ShowerRoom.AddNextSlotMarker,
        Fixtures =
        [
            WallArt.Roundel(Teal, Emblems.Drop(0.42f)).OnBack(4.4f) + WallArt.Plaque(Teal, BathProps.Toilet, 0.55f).OnBack(-4.4f),
            Plants.Pot.OnLeft(3),
            Panelling(Stalls, 12, Mint.Lighter(0.6f)),
            EndBasins,
        ],
        Items =
        [
            BathProps.Toilet,
            BathProps.Dryer,
            BathProps.Basin.OnBack(-1.6f, 0, 1.6f),
            BathProps.Door,
            Plants.Sprig,
            WallArt.Window.OnLeft(-5.7f, -2.1f, 1.5f),
            BathProps.Mat,
            WallArt.Mirror.OnBack(0, -1.6f, 1.6f),
            Storage.Bin,
            Rugs.Oblong(3, 2, Teal).At(Spot.Line(-4.5f, 0, 3.5f, 0, 3)),
        ],
    };
}
