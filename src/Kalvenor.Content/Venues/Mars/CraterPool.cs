using Kalvenor.Game.World;
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A flooded crater in which the swimmers orbit an island with a little sun on it.</summary>
public static class CraterPool
{
    const float Radius = 6.9f, Island = 2.3f, SwimDepth = -1.95f;
    const int Segments = 40;

    static readonly Spot Middle = new(-1, -1);
    static readonly Rect Pit = Area.Around(Middle.X, Middle.Z, 14, 14);
    static readonly Color Sand = 0xf8dca4;
    /// <summary>How far apart two swimmers keep, side by side or one behind another.</summary>
    static readonly float Apart = Room.Passing;

    /// <summary>Two orbits round the island, as far apart as two swimmers need to pass abreast.</summary>
    static readonly float[] Orbits = [3.4f, 3.4f + Apart];

    public static readonly Room Design = new(20, 19)
    {
        Color = Teal,
        Floor = Floorings.Plain(Sand),
        Walls = Bulkheads.Glazed,
        Pits = [Pit],
        Groundwork = s => s.At(Middle.Position, DrawCrater),
        Slots = Spot.Line(4, 7.25f, -Apart, 0, 6),

        // Newcomers come in by the front, past the end of the line along it, and those done leave by the far end of the diving
        // pads, on to the deck: nobody walks past those who wait to reach his place, nor back along them.
        Doors = [new(Side.Front, -7.2f), new(Side.Right, -7.5f)],
        Coach = new(-7.8f, 7.4f),
        Extras = AddLoops,
        Emblem = StationProps.SunLamp,
        Fixtures =
        [
            Seating.Deckchair(Signal).At(new(4.6f, -7.3f, -30), new(-7.7f, 4.4f, 120)),
            StationProps.Bulbs.At(new(-9, -3), new(-2.6f, -8.7f), new(1, -8.7f), new(-9, 1.5f)).Grade(2),
            BeachProps.Parasol.At(new(5.4f, -6.2f), new(-6.8f, 5.4f)),
        ],
        Decorations =
        [
            StationProps.SunLamp.At(Middle.X, Middle.Z, Toward.Viewer),
            SportProps.Timer.At(-5, -8.5f),
            SoundProps.Speaker.At(new(-8.9f, -5.4f, 80), new(2.8f, -8.6f, 0)),
            BeachProps.Sandcastle.Scaled(0.8f).At(5, 5, 20) + BeachProps.BeachBall.At(0.3f, -0.1f),
            Rugs.Round(1, Orange).At(new(5.4f, -6.2f), new(-6.8f, 5.4f)),
            MeltwaterPool.Afloat(BeachProps.Flamingo, -7.2f, -1),
            Trees.Palm.At(new(-8.4f, -8, 140), new(-6.6f, -6.8f, 30)),
            MeltwaterPool.Afloat(BeachProps.Unicorn, -1, -7.2f),
            BeachProps.Lifebuoy.At(new(-9.3f, -0.8f, 90), new(-0.8f, -8.9f)),
            // A duckling rather than the lanes' full-sized duck: as it drifts, its tail swings round, and a full-sized one's would
            // cross the outer orbit.
            MeltwaterPool.Afloat(BeachProps.Duck.Scaled(0.7f), -3.4f, -6.8f),
        ],
    };

    static void DrawCrater(Shape shape) => shape
        .Surface(Segments, 1, Sand, (u, v) =>
        {
            // From the round rim out to the square hole that is cut in the floor.
            var outward = Facing.Ahead(360f * u / Segments, 1);
            return (outward * (v == 0 ? Radius : Pit.Width / 2 / MathF.Max(MathF.Abs(outward.X), MathF.Abs(outward.Z))), Vector3.UnitY);
        })
        .Lathe(default, [new(Radius, 0), new(Radius, -0.7f)], Dust, Segments)
        .Lathe(default, [new(Radius, -0.7f), new(Radius, -2)], 0x3fb0e8, Segments)
        .Disc(new(0, -2, 0), Radius, Radius, 0x62d0f5, Segments)
        .Ring(new(0, -0.04f, 0), Radius, 0.2f, Alloy, Segments)
        .Lathe(default, [new(Island + 0.6f, -2), new(Island, -0.6f), new(Island - 0.3f, 0), new(0, 0)], Sand, 16)
        .Glowing(s => s.Disc(new(0, SwimLanes.Surface, 0), Radius, Radius, Water, Segments))
        .At(new(0, SwimLanes.Surface, 0), s => s.Orbits(0, 0, 0xd6f6ff, 3.85f, 4.85f, 5.9f));

    /// <summary>Each loop starts by the diving pads.</summary>
    static void AddLoops(Node model) =>
        Oval.AddLoops(model, "SwimPoints", Orbits.Select(radius => new Oval(Middle with { Yaw = Toward.Back, Y = SwimDepth }, 0, radius)));
}
