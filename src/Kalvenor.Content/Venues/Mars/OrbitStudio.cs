using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Aerobics on a floor painted with the planets' orbits.</summary>
public static class OrbitStudio
{
    public static readonly Room Design = new(15, 14)
    {
        Color = Magenta,
        Floor = Deckings.Dark(Magenta),
        Walls = Bulkheads.Starry,
        Groundwork = s => s.LitBay(Area.Around(0.5f, 0.75f, 9, 9), 0x5a4aa8, Plasma).Orbits(0.5f, 0.75f, 0xb9a4ff, 1.6f, 2.9f, 4.2f),
        Slots = Spot.Grid(0.5f, 0.75f, 3, 3, 2.9f, 2.9f),
        Coach = new(-5.4f, 0.75f, Y: 0.3f),
        Fixtures =
        [
            StageProps.Podium(Blue).At(-5.4f, 0.75f),
            StationProps.Porthole.OnBack(0.75f).Grade(2),
            StationProps.PowerCell.At(-6.4f, -5.9f).Grade(2),
            StationProps.Planets.OnLeft(1.6f).Grade(2),
        ],
        Decorations =
        [
            StationProps.Hologram.Scaled(1.25f).At(new(-4.9f, -2.4f), new(-4.9f, 4)),
            StageProps.Truss(6.4f).At(-6.7f, 0.75f, Toward.Front),
            SoundProps.Speaker.At(new(-6.4f, -3.9f, 75), new(-6.4f, 5.5f, 100)).Grade(2),
            StageProps.Rig(5).At(-6.6f, 0.75f, Toward.Front),
            Lamps.Neon(Plasma, 8).OnLeft(-3.6f),
            SoundProps.Decks.OnLeft(-3.6f).Grade(2),
            StageProps.StarStand.At(-1.2f, -5.8f, 20) + StageProps.Uplight.At(new(-3.5f, 6), new(0, 6), new(3.2f, 6)),
            StationProps.ShellChair.OnLeft(0.8f, 2.5f).Grade(2),
        ],
    };
}
