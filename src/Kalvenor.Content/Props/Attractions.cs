/*
 * Models the eye-catching objects on a map, and the water that goes with a fountain. The props are
 * shared functions that ignore their grade, so each has a single look, and they hold no tapping
 * logic. Spray is a method instead, and returns a new set of particles at each call, so one
 * fountain's can be changed without touching another's.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The things on a map that ask to be tapped.</summary>
[PropShelf]
public static class Attractions
{
    /// <summary>
    /// The top is at 0.2 + 0.1 = 0.3, so whatever stands on it has to be raised by that much. The
    /// upper step is narrower by 0.1, which leaves a gold ledge showing.
    /// </summary>
    public static readonly Prop Plinth = (s, _) => s
        .Drum(default, 1, 0.92f, 0.2f, Gold, 16).Drum(new(0, 0.2f, 0), 0.82f, 0.82f, 0.1f, Chalk, 16);

    /// <summary>
    /// The ribbon is one strap drawn twice, the second time turned by 90 degrees. Each strap is
    /// 0.03 longer than the box or lid it wraps, so it stands 0.015 proud of both faces and doesn't
    /// flicker against them. If the box is resized, the straps and the bow at 1.2 must be resized
    /// with it.
    /// </summary>
    public static readonly Prop GiftBox = (s, _) => s
        .Box(default, new(1.1f, 0.95f, 1.1f), Red)
        .Box(new(0, 0.85f, 0), new(1.26f, 0.3f, 1.26f), Red.Lighter(0.15f))
        .Times(2, (s, i) => s.At(default, 90 * i, s => s
            .Block(default, new(0.26f, 0.9f, 1.13f), Yellow)
            .Block(new(0, 0.86f, 0), new(0.26f, 0.31f, 1.29f), Yellow)))
        .At(new(0, 1.2f, 0), 45, s => s
            .BothSides(s => s.At(new(0.3f, 0.16f, 0), 0, s => s.Ring(default, 0.22f, 0.09f, Gold, 10), pitch: 90))
            .Ball(default, 0.16f, Gold, 6));

    /// <summary>A wishing fountain with a four-leaved clover on top.</summary>
    public static readonly Prop LuckyPool = (s, _) => s
        .Lathe(default, [new(2.5f, 0), new(2.5f, 0.25f), new(2.3f, 0.3f), new(2.35f, 0.7f), new(2, 0.7f), new(2, 0.4f)], Chalk, 20)
        .Ring(new(0, 0.7f, 0), 2.18f, 0.1f, Gold, 20)
        .Glowing(s => s.Disc(new(0, 0.52f, 0), 2.02f, 2.02f, 0x55cdf7, 20).Disc(new(0, 1.62f, 0), 0.92f, 0.92f, 0x8ee2fc))
        .Times(11, (s, i) => s.At(default, 97 * i, s => s.Drum(new(0.9f + 0.85f * Jitter.Of(i), 0.5f, 0), 0.17f, 0.17f, 0.06f, Gold, 8)))
        .Lathe(default, [new(0.6f, 0.4f), new(0.28f, 0.8f), new(0.3f, 1.25f), new(1.05f, 1.65f), new(0.9f, 1.65f)], Chalk, 14)
        .Drum(new(0, 1.6f, 0), 0.2f, 0.1f, 0.8f, Gold, 8)
        .At(new(0, 2.95f, 0), Toward.Viewer, s => s
            .Slab(default, Emblems.Circle(0.72f), 0.16f, Gold)
            .Times(4, (s, i) => s.At(default, 0, s => s.Slab(new(0, 0.28f, 0), Emblems.Heart(0.28f), 0.24f, Green), roll: 90 * i + 45)));

    /// <summary>The subscribers' bear, in a sweatband.</summary>
    public static readonly Prop Mascot = (s, _) => s
        .Ball(new(0, 1, 0), new Vector3(0.7f, 0.78f, 0.62f), Wood, 12)
        .Ball(new(0, 0.95f, 0.25f), new Vector3(0.48f, 0.55f, 0.44f), Cream)
        .Ball(new(0, 2.1f, 0), new Vector3(0.68f, 0.6f, 0.6f), Wood, 12)
        .Ring(new(0, 2.36f, 0), 0.56f, 0.09f, Red)
        .Ball(new(0, 1.95f, 0.5f), new Vector3(0.27f, 0.2f, 0.2f), Cream)
        .Ball(new(0, 2.03f, 0.69f), 0.08f, Charcoal, 6)
        .BothSides(s => s
            .Ball(new(0.48f, 2.65f, 0), 0.22f, DarkWood, 8)
            .Ball(new(0.25f, 2.18f, 0.54f), 0.065f, Charcoal, 6)
            .Ball(new(0.35f, 0.22f, 0.1f), new Vector3(0.28f, 0.26f, 0.36f), DarkWood, 8)
            .Pipe([new(0.55f, 1.4f, 0), new(0.95f, 1.45f, 0.05f), new(1, 1.85f, 0.1f)], 0.19f, Wood, 8)
            .Ball(new(1, 1.95f, 0.1f), 0.22f, DarkWood, 8));

    /// <summary>Water that leaps from a fountain's top and falls back.</summary>
    public static Particles Spray() => new(Specks.Puff)
    {
        Count = 22,
        Life = 0.95f,
        Loops = true,
        Velocity = new(0, 1.2f, 0),
        Scatter = new(1.7f, 0.2f, 1.7f),
        Gravity = 6,
        Size = 0.2f,
        Colors = [0xbfefff, Color.White],
    };
}
