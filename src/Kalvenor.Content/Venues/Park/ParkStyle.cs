/*
 * Supplies the look that the park's rooms share: a palette, a lawn and five wall styles, which a
 * room takes as its Floor and Walls. Each wall style is a lambda that draws on the shape handed to
 * it and keeps nothing between calls. It starts with Piers at the wall's ends, then lays the
 * panel, then repeats its detail in rows whose count is cut down to a whole number, so a short
 * stretch gets fewer repeats, or none. Roses, ivy and arched windows are drawn only where the wall
 * is over 1 high, so low walls stay plain.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The park's colours, floors and fences.</summary>
public static class ParkStyle
{
    /// <summary>
    /// Panels and their trim take slightly different amounts off this, so that their faces don't
    /// coincide: Brickwork's bricks are 0.04 thicker than the wall they lie on.
    /// </summary>
    const float Thickness = Room.WallThickness;

    /// <summary>
    /// Rooms draw on these directly as well as through the walls: Gravel, for one, colours ground
    /// in the cinemas, the rose garden and the sprint track.
    /// </summary>
    public static readonly Color
        Grass = 0x8fdc6c, Mown = 0x9fe47a, Yew = 0x2fa85e, Iron = 0x2c5d58, Limestone = 0xf7f0e0, Gravel = 0xf5e5bd,
        Brick = 0xdf8468, Copper = 0x5cc7ae, Pond = 0x4cc3ee, Blossom = 0xffb3d6;

    /// <summary>
    /// Its two greens are its own, so a change to Grass or Mown leaves it as it is.
    /// </summary>
    public static readonly Flooring Lawn = Floorings.Checks(0x7fd566, 0x92df75, 2);

    /// <summary>Clipped box between stone piers that are capped in the room's colour.</summary>
    public static readonly Walling Hedge = (s, length, height, color) => Piers(s, length, height + 0.35f, color)
        .Box(default, new(length - 0.2f, height + 0.2f, 0.56f), Yew, 0.16f)
        .InRow((int)(length / 1.1f), new(1.05f, 0, 0), (s, i) => s
            .Dome(new(0, height + 0.18f, 0.1f * Jitter.Signed(i)), new(0.13f), i % 2 == 0 ? color.Lighter(0.3f) : Chalk, 5));

    /// <summary>Painted bars with gilded tips, on a stone kerb.</summary>
    public static readonly Walling Railings = (s, length, _, color) => Piers(s, length, 1.2f, color)
        .Block(default, new(length, 0.25f, Thickness), Limestone)
        .Block(new(0, 0.9f, 0), new(length, 0.08f, 0.08f), color)
        .InRow((int)(length / 0.5f), new(0.5f, 0, 0), (s, _) => s
            .Block(new(0, 0.25f, 0), new(0.07f, 0.8f, 0.07f), color).Drum(new(0, 1.05f, 0), 0.08f, 0, 0.2f, Gold, 4));

    /// <summary>A garden wall with ivy along its coping.</summary>
    public static readonly Walling Brickwork = (s, length, height, color) => Piers(s, length, height + 0.2f, color)
        .Block(default, new(length, height, Thickness - 0.08f), Brick)
        .Times((int)(height / 0.42f), (s, row) => s.InRow((int)(length / 1.5f) - row % 2, new(1.5f, 0, 0), (s, i) => s
            .Block(new(0, 0.1f + 0.42f * row, 0), new(0.75f, 0.28f, Thickness - 0.04f), Brick.Lighter(0.12f + 0.2f * Jitter.Of(row, i)))))
        .Box(new(0, height - 0.02f, 0), new(length, 0.16f, Thickness + 0.12f), Limestone, 0.05f)
        .If(height > 1, s => Creeper(s, length, height, color));

    /// <summary>White lattice over boards in the room's colour, with climbing roses.</summary>
    public static readonly Walling Trellis = (s, length, height, color) => Piers(s, length, height + 0.2f, color)
        .Block(default, new(length, height, Thickness - 0.12f), color.Lighter(0.35f))
        .InRow((int)(length / 0.6f), new(0.6f, 0, 0), (s, _) => s.Block(default, new(0.08f, height, Thickness - 0.06f), Chalk))
        .Times((int)(height / 0.52f) + 1, (s, row) => s.Block(new(0, 0.52f * row, 0), new(length, 0.08f, Thickness - 0.04f), Chalk))
        .If(height > 1, s => Creeper(s, length, height, Pink));

    /// <summary>The arched windows of an orangery.</summary>
    public static readonly Walling Arcade = (s, length, height, color) => Piers(s, length, height + 0.2f, color)
        .Block(default, new(length, height, Thickness - 0.1f), color.Lighter(0.7f))
        .Box(new(0, height - 0.02f, 0), new(length, 0.18f, Thickness + 0.12f), color, 0.05f)
        .If(height > 1, s => s.InRow((int)(length / 1.8f), new(1.8f, 0, 0), (s, _) => s
            .Slab(new(0, 0.5f, 0), Arch(0.68f, 1.35f), Thickness - 0.06f, Chalk)
            .Slab(new(0, 0.6f, 0), Arch(0.56f, 1.25f), Thickness - 0.04f, 0xaee3fa)
            .Block(new(0, 0.6f, 0), new(0.06f, 1.8f, Thickness - 0.02f), Chalk)
            .Block(new(0, 1.75f, 0), new(1.15f, 0.06f, Thickness - 0.02f), Chalk)));

    /// <summary>The outline of a round-headed window, standing on the origin.</summary>
    public static Vector2[] Arch(float radius, float shoulder) =>
    [
        new(-radius, 0), new(radius, 0),
        .. Enumerable.Range(0, 7).Select(i => new Vector2(radius * float.CosPi(i / 6f), shoulder + radius * float.SinPi(i / 6f))),
    ];

    /// <summary>
    /// Returns the shape so that a wall can chain its panel on. Callers pass a height above the
    /// panel's, except Railings, which ignores the wall's height and passes 1.2. Each pier's centre
    /// lies half a wall's thickness in from the end.
    /// </summary>
    static Shape Piers(Shape shape, float length, float height, Color color) => shape.BothSides(s => s
        .At(new(length / 2 - Thickness / 2, 0, 0), s => s
            .Box(default, new(0.6f, height, 0.6f), Limestone)
            .Box(new(0, height, 0), new(0.72f, 0.12f, 0.72f), color, 0.04f)
            .Ball(new(0, height + 0.32f, 0), 0.23f, color, 8)));

    /// <summary>
    /// One clump to each full 2.6 of length: a wall 18 long gets six. The middle of its three
    /// flowers sits 0.1 lower and 0.1 further out than its neighbours.
    /// </summary>
    static void Creeper(Shape shape, float length, float height, Color flower) => shape
        .InRow((int)(length / 2.6f), new(2.6f, 0, 0), (s, i) => s.At(new(0.6f * Jitter.Signed(i), height + 0.1f, 0), s => s
            .Ball(default, new Vector3(0.7f, 0.26f, 0.3f), i % 2 == 0 ? Green : Leaf, 6)
            .Times(3, (s, k) => s.Dome(new(0.36f * (k - 1), 0.2f - 0.1f * (k % 2), 0.1f + 0.1f * (k % 2)), new(0.13f), flower.Lighter(0.3f), 5))));
}
