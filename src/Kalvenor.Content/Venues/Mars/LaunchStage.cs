/*
 * Builds a room whose raised catwalk is a rocket seen from above. Design passes DrawRocket as its
 * groundwork for the look, and gives the hull and fin outlines to Decking.Over for the raised
 * floor, so moving a corner there changes both. The nose is drawn but gets no deck: a blocked area
 * covers it, and the first slot stands inside.
 */
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A catwalk in the shape of a rocket.</summary>
public static class LaunchStage
{
    /// <summary>
    /// Drawn platforms, decks and the Y of the slots all take this one value, so that posers stand
    /// on the surface that is seen.
    /// </summary>
    const float Height = 0.3f;

    /// <summary>
    /// Corners are floor positions, with the vector's Y as the room's z. Static fields initialise
    /// in textual order and Design reads Body and Fin at once, so both must stay above it or they
    /// would still be null.
    /// </summary>
    static readonly Vector2[] Body = [new(-5.5f, -1.7f), new(2.4f, -1.7f), new(2.4f, 1.7f), new(-5.5f, 1.7f)];
    /// <summary>
    /// Shares the edge at x 2.4 with Body, which closes the hull; the tip at 5.5 lies just within
    /// the blocked area, which ends at 5.6.
    /// </summary>
    static readonly Vector2[] Nose = [new(2.4f, -1.7f), new(4.2f, -1.2f), new(5.5f, 0), new(4.2f, 1.2f), new(2.4f, 1.7f)];
    /// <summary>
    /// Only the fin on the positive side is listed. Design negates Y for the other deck and
    /// DrawRocket flips z for the other drawing, so (-2.8, 4.2) also yields (-2.8, -4.2).
    /// </summary>
    static readonly Vector2[] Fin = [new(-5, 1.7f), new(-1, 1.7f), new(-2.8f, 4.2f), new(-5.8f, 4.5f)];

    public static readonly Room Design = new(16, 13)
    {
        Color = Pink,
        Floor = Deckings.Dark(Purple),
        Walls = Bulkheads.Starry,
        Groundwork = DrawRocket,
        Decks = [.. Decking.Over(Body, Height), .. Decking.Over(Fin, Height), .. Decking.Over(Array.ConvertAll(Fin, corner => corner with { Y = -corner.Y }), Height)],

        // The nose, with the pad at its tip, is for the one who poses there: passers-by cut across it and over the pad.
        Blocked = [Area.Between(2.4f, -1.7f, 5.6f, 1.7f)],
        Slots =
        [
            new(3.3f, 0, Y: Height), new(-3.8f, -3, Y: Height), new(-3.8f, 3, Y: Height),
            new(1, 0, Y: Height), new(-1.4f, 0, Y: Height), new(-3.9f, 0, Y: Height),
        ],
        Fixtures =
        [
            StationProps.Porthole.Scaled(1.1f).OnBack(0).Grade(2),
            MarsNature.Native.At(0.3f, 3.5f, 150).Moving(fan => fan.Swinging("cheer", 1, new(0, 10, 8)))
                + MarsNature.Native.At(1.8f, -3, 10).Grade(2).Moving(fan => fan.Swinging("cheer", 1.2f, new(0, 10, 8))),
        ],
        Decorations =
        [
            StationProps.Hologram.At(new(-6.8f, -2.6f), new(-6.8f, 2.6f)).Grade(2),
            StationFittings.Wardrobe.OnLeft(-0.6f),
            StageProps.Spotlight.At(3.2f, -5.2f, -20),
            StageProps.Spotlight.At(3.4f, 5.3f, 210).Grade(2),
            // The camera drone hovers over the heads of those who come and go by the door.
            StationFittings.CameraDrone.At(4.6f, -3, -50, y: 0.8f).Moving(drone => drone.Bobbing("hover", 2.6f, new(0, 0.2f, 0.2f))),
            StationProps.ShellSofa.At(-0.6f, 5.5f, Toward.Left).Grade(2),
            Storage.Lockers.OnLeft(-3.8f).Grade(2),
            StageProps.Rig(7).At(-7.2f, 0, Toward.Front) + StageProps.Truss(9.4f).At(-7.3f, 0, Toward.Front),
            SoundProps.Speaker.At(new(-6.7f, -5.5f, 70), new(-6.7f, 5.5f, 100)),
            StationProps.Specimen.At(new(1.6f, -5.5f), new(-3.6f, 5.6f)).Grade(1),
        ],
    };

    /// <summary>
    /// The lights run in x from -0.7 to 2.3 in steps of 0.75, between the fin's root, which ends at
    /// -1, and the nose, which starts at 2.4.
    /// </summary>
    static void DrawRocket(Shape shape) => shape
        .Platform(default, Body, Height, Alloy)
        .Platform(default, Nose, Height, Red)
        .Platform(default, Fin, Height, Red)
        .Stretched(new(1, 1, -1), s => s.Platform(default, Fin, Height, Red))
        .Glowing(s => s
            .Platform(default, [new(-5.5f, -1.3f), new(-7.6f, 0), new(-5.5f, 1.3f)], 0.05f, Yellow)
            .InRow(2, new(0, 0, 3.2f), (s, _) => s.Times(5, (s, i) => s.Ball(new(-0.7f + 0.75f * i, 0.15f, 0), 0.13f, Plasma, 6))));
}
