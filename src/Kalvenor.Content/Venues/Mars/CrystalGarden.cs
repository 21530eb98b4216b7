using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Yoga among the crystals.</summary>
public static class CrystalGarden
{
    /// <summary>Two files of pads, far enough apart that those done walk out between the crystals of one and the next.</summary>
    static readonly Spot[] Pads = Spot.Grid(2.65f, 0, 2, 3, 4.7f, 3.4f);

    public static readonly Room Design = new(14, 12)
    {
        Color = 0xb78cff,
        Floor = Deckings.Honeycomb(0xe6d9ff, Chalk),
        Walls = Bulkheads.Glazed,
        // Both doors open on to the deck before the room: in at the far end, where the line waits, and out at the street end, so
        // that nobody done on a pad walks back past those who wait for one.
        Doors = [new(Side.Left, -5), new(Side.Left, 5.25f)],
        Groundwork = s => s.Orbits(2.65f, 0, Purple.Lighter(0.3f), 2.2f, 4.2f),
        Slots = Pads,
        // The pads are walked on, but the finest ones have a crystal growing at either back corner, behind whoever faces the coach.
        // The pile of cushions stands higher than a rug, though lower than a step.
        Blocked =
        [
            .. Pads.SelectMany(pad => new[] { -1.05f, 1.05f }, (pad, x) => Area.Around(pad.X + x, pad.Z + 0.9f, 0.7f, 0.7f)),
            Area.Around(-4.8f, 3.2f, 1.5f, 1.5f),
        ],
        // The head waits beside the pads, facing them, and the line runs on away from them, round to the door it came in by.
        Queues = [[new(-3, 1.5f), new(-4.7f, 1.5f), new(-5.5f, -0.2f), new(-5.5f, -1.9f), new(-5.5f, -3.6f), new(-5.5f, -5.4f)]],
        Coach = new(-1.5f, -4.8f),
        Fixtures =
        [
            MarsNature.Crystals.At(-3.4f, -5).Grade(0) + MarsNature.Crystals.Scaled(0.6f).At(-6.1f, 5.1f).Grade(2),
            StationProps.PlanetRug(1.2f).At(-1.5f, -4.8f).Grade(0),
            StationProps.Telescope.At(-2.4f, 4.9f, 20).Grade(2),
            StationFittings.Supper.At(-4.6f, 4.6f).Grade(0),
        ],
        Decorations =
        [
            SoundProps.Boombox.OnBack(-1.2f),
            GymProps.Balls.At(-5.6f, 4.8f).Grade(2),
            StationProps.ShellChair.OnBack(3.6f).Grade(2),
            StationProps.PlanetRug(1).At(-4.6f, 4.6f),
            StationProps.Specimen.At(new(-0.6f, 5.2f), new(-6.1f, 3.4f)),
            HomeProps.Cushions.At(-4.8f, 3.2f).Grade(1),
            Lamps.Mood.At(new(-2.8f, -2.6f), new(-1.8f, 3.6f)),
            SportProps.Straps.OnLeft(-1.2f),
        ],
    };
}
