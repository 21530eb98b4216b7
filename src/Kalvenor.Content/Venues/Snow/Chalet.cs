/*
 * Builds the walls, floors and gable that snow rooms take as their Walls, Floor and Fixtures. A
 * Walling is a delegate that draws one stretch of wall into the shape it is handed, from a length,
 * a height and the room's colour; the flooring methods take their colour first and return a
 * delegate that draws over an area. Repeated wall pieces go through Bays, which fits a whole
 * number of them to the length. Scattered marks and block tints come from Jitter, keyed by index,
 * so nothing is stored between draws.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>How the snow gym's rooms are built: red timber chalets under snow, walls of ice blocks, and fences in the drifts.</summary>
public static class Chalet
{
    /// <summary>
    /// Timbered layers its depths around this: planks 0.04 thinner, panes 0.02 thicker, lintels and
    /// sills thicker still, so that no two faces coincide.
    /// </summary>
    const float Thickness = Room.WallThickness;
    /// <summary>
    /// Colours the fence's rails only; its posts take the room's colour.
    /// </summary>
    static readonly Color Timber = 0xa4493d;

    /// <summary>Planks in the room's colour between white posts, with snow lying along the top.</summary>
    public static readonly Walling Timbered = (s, length, height, color) => Capped(s, length, height, color)
        .Times((int)(height / 0.45f), (s, row) => s
            .Block(new(0, 0.45f * row, 0), new(length, 0.41f, Thickness - 0.04f), color.Darker(row % 2 * 0.12f)))
        .If(height > 1, s => Bays(s, length, 2.6f, (s, bay, _) => s
            .Glowing(s => s.Block(new(0, 1.2f, 0), new(0.9f, 0.8f, Thickness + 0.02f), 0xffe6a6))
            .Block(new(0, 1.58f, 0), new(0.9f, 0.06f, Thickness + 0.06f), Chalk)
            .Block(new(0, 1.15f, 0), new(1.05f, 0.08f, Thickness + 0.1f), Chalk)));

    /// <summary>Blocks of clear ice, laid like bricks.</summary>
    public static readonly Walling IceBlocks = (s, length, height, color) =>
    {
        // Courses stretch to fill the height exactly: 2.6 gives five of 0.52, and a very low wall
        // still gets one.
        var courses = Math.Max(1, (int)MathF.Round(height / 0.5f));
        // Odd courses are laid 0.6 shorter, half a block, which shifts their joints against the
        // courses above and below.
        s.Times(courses, (s, row) => Bays(s, length - row % 2 * 0.6f, 1.2f, (s, bay, i) => s
            .Box(new(0, row * height / courses, 0), new(bay - 0.05f, height / courses - 0.04f, Thickness), Color.Lerp(Ice, 0xe4f6ff, Jitter.Of(i, row)), 0.05f)));
        s.Box(new(0, height - 0.02f, 0), new(length, 0.14f, Thickness + 0.14f), Snow, 0.07f)
            .BothSides(s => s.Box(new(length / 2 - Thickness / 2, 0, 0), new(0.5f, height + 0.2f, 0.5f), color.Lighter(0.5f), 0.1f));
    };

    /// <summary>A low wooden fence, half buried.</summary>
    public static readonly Walling Fence = (s, length, _, color) => Bays(s, length - 0.2f, 1.8f, (s, bay, _) => s
            .BothSides(s => s.Box(new(bay / 2, 0, 0), new(0.16f, 1, 0.16f), color, 0.04f).Dome(new(bay / 2, 1, 0), new(0.14f, 0.1f, 0.14f), Snow, 6)))
        .Times(2, (s, rail) => s.Block(new(0, 0.35f + 0.4f * rail, 0), new(length, 0.12f, 0.08f), Timber.Lighter(0.2f * rail)))
        .Dome(new(0, 0, 0), new(length / 2, 0.3f, 0.5f), Snow, 8);

    /// <summary>Packed snow, with a trodden pattern.</summary>
    public static Flooring PackedSnow(Color trodden) => (shape, area) =>
    {
        shape.Floor(area, 0, Snow);
        // One mark to every 6 square units, rounded down, so 16 by 14 gets 37.
        for (var i = 0; i < (int)(area.Width * area.Height / 6); i++)
        {
            // Each measure has its own Jitter key; with a shared one, x and y would move together
            // and the marks would line up along a diagonal.
            var at = new Vector2(area.X + area.Width * Jitter.Of(i, 31), area.Y + area.Height * Jitter.Of(i, 32));
            shape.Disc(new(at.X, 0.004f, at.Y), 0.4f + 0.5f * Jitter.Of(i, 33), 0.25f + 0.3f * Jitter.Of(i, 34), i % 2 == 0 ? Shade : trodden, 7);
        }
    };

    /// <summary>Glossy ice, with a few cracks.</summary>
    public static Flooring Rink(Color tint) => (shape, area) =>
    {
        shape.Floor(area, 0, tint);
        for (var i = 0; i < (int)(area.Width * area.Height / 8); i++)
        {
            var at = new Vector3(area.X + area.Width * Jitter.Of(i, 41), 0.004f, area.Y + area.Height * Jitter.Of(i, 42));
            // The height of 0 is measured from the crack's own point, already raised 0.004 clear
            // of the ice.
            shape.At(at, 360 * Jitter.Of(i, 43), s => s.Floor(-0.6f, -0.02f, 1.2f + Jitter.Of(i, 44), 0.05f, 0, Chalk));
        }
    };

    /// <summary>Wide boards, waxed warm, for the rooms that are heated.</summary>
    public static Flooring Boards(Color color) => Floorings.Planks(color);

    /// <summary>A roof-shaped gable on the back wall with an emblem, and snow along both slopes.</summary>
    public static Furnishing Gable(Color color, Prop emblem, float scale, float z = 0, float yaw = 0)
    {
        // The lamps follow the slopes: for i from 0 to 4 they hang at 0.85, 1.4, 1.95, 1.4 and
        // 0.85.
        Prop gable = (s, _) => s.At(new(0, Room.TallWall, 0), s => s
            .Slab(default, Emblems.Triangle(2.8f, 1.9f), 0.24f, Chalk)
            .BothSides(s => s.At(new(0, 1.85f, 0), 0, s => s
                .Box(new(1.75f, 0, 0), new(3.6f, 0.22f, 0.9f), color)
                .Box(new(1.75f, 0.2f, 0), new(3.6f, 0.16f, 0.95f), Snow, 0.06f), roll: -33))
            .Glowing(s => s.InRow(5, new(0.9f, 0, 0), (s, i) => s.Ball(new(0, 1.95f - 0.55f * MathF.Abs(i - 2), 0.2f), 0.08f, Bright(i), 5)))
            .At(new(0, 0.2f, 0.2f), s => s.Stretched(new(1, 1, 0.35f), s => s.Put(emblem, 1, yaw: yaw, scale: scale))));
        return new([.. gable.OnBack(z).Placements.Select(placed => placed with { Sunk = 0.6f })]);
    }

    static Shape Capped(Shape s, float length, float height, Color color) => s
        .Box(new(0, height - 0.02f, 0), new(length, 0.14f, Thickness + 0.12f), Chalk, 0.05f)
        .Dome(new(0, height + 0.1f, 0), new(length / 2, 0.16f, Thickness / 2 + 0.1f), Snow, 8)
        .BothSides(s => s.Box(new(length / 2 - Thickness / 2, 0, 0), new(0.44f, height + 0.24f, 0.44f), Chalk)
            .Dome(new(length / 2 - Thickness / 2, height + 0.24f, 0), new(0.26f, 0.16f, 0.26f), Snow, 6));

    static Shape Bays(Shape shape, float length, float width, Action<Shape, float, int> draw)
    {
        // The callback gets the fitted width, not the one asked for: length 16 at 2.6 makes six
        // bays of about 2.67. At least one bay is kept, as a short wall would otherwise round to
        // none and divide by zero.
        var count = Math.Max(1, (int)MathF.Round(length / width));
        return shape.InRow(count, new(length / count, 0, 0), (s, i) => draw(s, length / count, i));
    }
}
