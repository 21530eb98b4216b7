using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// Aerobics on a floor painted with the planets' orbits. The jumpers stand round the outer orbit, each on a way of his own out from
/// the sun in the middle, where the head of the line waits: the line comes in to it from the door across the open side of the ring,
/// so that one who walks out to his place never passes another who jumps, nor turns back along those who wait.
/// </summary>
public static class OrbitStudio
{
    /// <summary>The middle of the orbits, and how far out the jumpers stand.</summary>
    const float SunX = 0.5f, SunZ = 0.75f, Orbit = 4.2f;

    /// <summary>Which way the line runs out from the sun to the door, and how much of the ring it keeps open, in degrees.</summary>
    const float ToTheDoor = -55, Open = 88;

    const int Jumpers = 9;

    /// <summary>The places round the ring, evenly spaced round all but its open side.</summary>
    static readonly Spot[] Places =
    [
        .. Enumerable.Range(0, Jumpers).Select(i => (ToTheDoor + (Open / 2) + (i * (360 - Open) / (Jumpers - 1))) * MathF.PI / 180)
            .Select(angle => new Spot(SunX + (Orbit * MathF.Cos(angle)), SunZ + (Orbit * MathF.Sin(angle)))),
    ];

    public static readonly Room Design = new(15, 14)
    {
        Color = Magenta,
        Floor = Deckings.Dark(Magenta),
        Walls = Bulkheads.Starry,
        Groundwork = s => s.LitBay(Area.Around(SunX, SunZ, 9, 9), 0x5a4aa8, Plasma).Orbits(SunX, SunZ, 0xb9a4ff, 1.6f, 2.9f, Orbit),
        Slots = Places,
        Queues = [Spot.Line(SunX, SunZ, Room.QueueStep * MathF.Cos(ToTheDoor * MathF.PI / 180), Room.QueueStep * MathF.Sin(ToTheDoor * MathF.PI / 180), Room.QueueLength)],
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
