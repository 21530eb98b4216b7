using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Six punching bags back to back, and a ring in which two locals have a bout.</summary>
public static class SparringBay
{
    static readonly Rect Ring = Area.Around(-5.2f, 2.6f, 4.4f, 4.4f);

    public static readonly Room Design = new(16, 13)
    {
        Color = Red,
        Floor = Deckings.Pale(Red),
        Walls = Bulkheads.Plated,
        // The ring's canvas is marked out on the deck from the first, with its red and blue corners, and the ring is built over it.
        Groundwork = s => s.LitBay(Area.Between(-1.7f, -3.7f, 5.5f, 5.2f), 0x7d87b3, Red)
            .Floor(Ring, 0.004f, Blue).Floor(Ring.Grow(-0.35f), 0.008f, Chalk)
            .Platform(new(Ring.X + Ring.Width / 2, 0.004f, Ring.Y + Ring.Height / 2), Polygon.Star(1.2f, 0.55f), 0.012f, Red)
            .Floor(Area.Around(Ring.X + 0.2f, Ring.Y + 0.2f, 0.5f, 0.5f), 0.012f, Red)
            .Floor(Area.Around(Ring.X + Ring.Width - 0.2f, Ring.Y + Ring.Height - 0.2f, 0.5f, 0.5f), 0.012f, Red)
            .Floor(Area.Around(Ring.X + Ring.Width - 0.2f, Ring.Y + 0.2f, 0.5f, 0.5f), 0.012f, ((Color)Navy))
            .Floor(Area.Around(Ring.X + 0.2f, Ring.Y + Ring.Height - 0.2f, 0.5f, 0.5f), 0.012f, ((Color)Navy)),
        // Both doors open on to the deck before the bay: in at the far end, where the line waits beside the ring, and out at the
        // street end, so that nobody done at a bag walks back past those who wait for one.
        Doors = [new(Side.Left, -6.5f, 2), new(Side.Left, 5.5f, 3)],
        Slots = [.. Spot.Line(3, -2, 0, 2.75f, 3, Toward.Front), .. Spot.Line(0.8f, -2, 0, 2.75f, 3, Toward.Back)],
        Footprint = Area.Between(-0.4f, -1, 0.4f, 0.3f),
        // The head waits beside the bags, facing them, and the line runs on away from them, round to the door it came in by.
        Queues = [[new(-3.4f, -1), new(-5, -1), new(-6.3f, -2.2f), new(-6.5f, -3.9f), new(-6.5f, -5.6f)]],
        Coach = new(1.6f, 5.3f),
        Fixtures =
        [
            SportProps.Gloves.At(-7.2f, 5.6f) + Seating.Bench.At(-2.4f, 5.7f).Grade(0),
            StationProps.Porthole.OnBack(0.4f, 3.6f) + StationProps.Poster.OnBack(2),
            StationProps.Specimen.At(-7, -5.5f),
            SportProps.GloveRack.OnLeft(-2.2f) + Storage.WaterCooler.OnLeft(0.6f),
            SportProps.SpeedBall.At(new(6.8f, 4.8f), new(6.8f, 1.6f)),
            Storage.Lockers.OnLeft(-2.8f).Grade(0) + SportProps.Gloves.At(6.6f, 5.6f),
        ],
        Decorations =
        [
            StationProps.Telemetry.OnBack(-3.4f),
            StationProps.Cargo.OnLeft(2.8f),
            WallArt.Plaque(Navy, SportProps.Gloves, 1.7f).OnLeft(0.4f),
            WallArt.Clock.OnBack(-5.4f),
            WallArt.Pennants.OnLeft(3.6f),
            SportProps.TrophyTable.OnBack(-1),
            SportProps.BoxingRing.At(-5.2f, 2.6f)
                + MarsNature.Native.At(-5.8f, 3.2f, 110, 0.05f).Moving(boxer => boxer.Swinging("duck", 0.9f, new(8, 15, 0)))
                + MarsNature.Native.At(-4.6f, 2, -20, 0.05f).Grade(2).Moving(boxer => boxer.Swinging("duck", 1.1f, new(8, 15, 0))),
            SportProps.DumbbellTree.OnLeft(0.4f),
        ],
    };
}
