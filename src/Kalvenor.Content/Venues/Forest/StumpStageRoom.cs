using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A stage in a glade, where those who have slimmed pose on the stumps of giant trees.</summary>
public static class StumpStageRoom
{
    const float Height = 0.3f, Radius = 1.36f;
    /// <summary>
    /// Each stands where four cells of the walk floor meet, and is as wide as clears the middles of the cells round it, so that those
    /// who cross it are up on it as far as it reaches and down beside it.
    /// </summary>
    static readonly Spot[] Stumps = [.. new Spot[] { new(2.5f, 0), new(0, -3), new(0, 3), new(-1.5f, 0), new(-3.5f, -2.5f), new(-3.5f, 2.5f) }
        .Select(stump => stump with { Y = Height })];

    public static readonly Room Design = new(16, 13)
    {
        Color = Pink,
        Floor = Lodge.Cobbles(0x4fae62, 0x62bd6c, 1.6f),
        Walls = Lodge.Fence,
        Groundwork = DrawStumps,
        // One who crosses a stump steps up on to it where its side stands, and down again on the far side.
        Decks = [.. Stumps.SelectMany(stump => Decking.Round(stump.X, stump.Z, Radius, Height))],
        Slots = Stumps,
        Emblem = StageProps.StarStand,
        Fixtures =
        [
            Woodland.Maple.Scaled(0.8f).At(new(-6.4f, -4.8f), new(-6.4f, 4.8f)).Grade(2),
            Woodland.Toadstools.At(new(3.4f, 3.4f), new(3, -3.2f)).Grade(2) + Woodland.Logs.At(new(5, 3.4f, 70), new(5, -2.6f, 100)).Grade(0),
        ],
        Decorations =
        [
            StageProps.Drapes(Purple).OnBack(-3.3f, 3.3f) + Lamps.Garland(8).At(-7, 0, Toward.Front, 0.6f),
            SoundProps.Speaker.At(new(-5.6f, -4.4f, 70), new(-5.6f, 4.4f, 100)),
            StageProps.StarStand.At(new(-2.6f, -5.2f, 60), new(-2.8f, 5.4f, 70)),
            Woodland.Toadstools.At(2.4f, -5),
            StageProps.Spotlight.At(new(2.4f, 5.4f, 220), new(-4.2f, -5.6f, 20)),
            StageProps.Screen.OnBack(0).Grade(2),
            StageProps.Uplight.At(new(-5.9f, -1.2f), new(-5.9f, 1.2f)),
            Woodland.Fern.At(0, -5.2f).Grade(2),
            SpaProps.PaperLamp.At(new(-1, 5.6f), new(0.8f, 5.6f), new(4, -5.6f)),
            StageProps.Rig(7).At(-6.3f, 0, Toward.Front) + StageProps.Truss(8.6f).At(-6.5f, 0, Toward.Front),
        ],
    };

    static void DrawStumps(Shape shape)
    {
        shape.Floor(Area.Between(-5.5f, -0.7f, 7.8f, 0.7f), 0.006f, Red);
        foreach (var stump in Stumps)
        {
            shape.At(new(stump.X, 0, stump.Z), s => s
                .Lathe(default, [new(Radius, 0), new(Radius, Height - 0.02f), new(0, Height - 0.02f)], DarkWood, 28)
                .Times(3, (s, ring) => s.Disc(new(0, Height - 0.012f + 0.004f * ring, 0), 1.2f - 0.14f * ring, 1.2f - 0.14f * ring, ring % 2 == 0 ? PaleWood : Wood, 14))
                .Glowing(s => s.Around(10, s => s.Ball(new(Radius - 0.07f, Height + 0.01f, 0), 0.06f, Lamplight, 5))));
        }
    }
}
