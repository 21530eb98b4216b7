using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Yoga among the crystals.</summary>
public static class CrystalGarden
{
    public static readonly Room Design = new(14, 12)
    {
        Color = 0xb78cff,
        Floor = Deckings.Honeycomb(0xe6d9ff, Chalk),
        Walls = Bulkheads.Glazed,
        Groundwork = s => s.Orbits(0.5f, 1.25f, Purple.Lighter(0.3f), 2.2f, 4.2f),
        // The row by the street stands a little towards the left wall: its second mat's crystals would stand where those who find
        // the line full stop a moment.
        Slots = [.. Spot.Grid(0.5f, 1.5f, 3, 2, 2.9f, 3.4f).Select((spot, i) => i < 2 ? spot.Moved(0, -0.4f) : spot)],
        Coach = new(0.5f, -3.3f),
        Fixtures =
        [
            MarsNature.Crystals.At(-5.7f, -4.7f).Grade(0) + MarsNature.Crystals.Scaled(0.6f).At(new(-1.4f, -5), new(2.4f, -5)).Grade(2),
            StationProps.PlanetRug(1.2f).At(0.5f, -3.3f).Grade(0),
            StationProps.Telescope.At(-3.6f, -4.7f, 20).Grade(2),
            StationFittings.Supper.At(-5.8f, -0.7f).Grade(0),
        ],
        Decorations =
        [
            SoundProps.Boombox.OnLeft(0.5f),
            GymProps.Balls.At(-5.4f, 4.7f).Grade(2),
            StationProps.ShellChair.OnBack(-2.2f, 0.8f).Grade(2),
            StationProps.PlanetRug(1).At(-5.8f, -0.7f),
            StationProps.Specimen.At(new(-6, 2.6f), new(-3.4f, 5.1f), new(2.6f, 5.1f)),
            HomeProps.Cushions.At(-0.6f, 5.1f).Grade(1),
            Lamps.Mood.At(new(-4.3f, -3.2f), new(-4.4f, 2.4f)),
            SportProps.Straps.OnLeft(-2.6f),
        ],
    };
}
