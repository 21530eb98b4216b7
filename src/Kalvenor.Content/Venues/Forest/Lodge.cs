/*
 * Draws the walls, floors and roof gable that rooms choose by name, mostly as functions which are
 * given a shape and the size to fill. Framed lays the core, end trunks and top of a solid wall,
 * and each style then covers it with its own pattern, often through Bays; the fence has no core
 * and uses Bays alone. Floors lay a bed first and then walk the grid from Cells, dropping or
 * clipping what falls outside the area.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>How the forest gym's rooms are built: timber and stone under a strip of shingles.</summary>
public static class Lodge
{
    /// <summary>
    /// Overlapping layers of a wall each take a different amount off this, so that no two faces
    /// coincide: in HalfTimbered the posts lose 0.02, rails 0.03, braces 0.04, panels 0.06 and the
    /// core 0.1, and the one that loses least shows in front.
    /// </summary>
    const float Thickness = Room.WallThickness;
    const uint Beam = 0x7d5236;

    /// <summary>Plaster panels in a braced frame.</summary>
    public static readonly Walling HalfTimbered = (s, length, height, color) => Framed(s, length, height, color, color.Lighter(0.8f))
        .If(height > 1, s => Bays(s, length, 2.4f, (s, bay, i) => s
            .Block(new(bay / 2, 0, 0), new(0.16f, height, Thickness - 0.02f), Beam)
            .Block(new(0, 0.85f, 0), new(bay, 0.14f, Thickness - 0.03f), Beam)
            .Block(default, new(bay, 0.85f, Thickness - 0.06f), color.Lighter(0.25f))
            .At(new(0, 0.05f, 0), s => s.BothSides(s => s
                .Slab(default, [new(-bay / 2, 0), new(0.22f - bay / 2, 0), new(0.11f, 0.8f), new(-0.11f, 0.8f)], Thickness - 0.04f, Beam)))));

    /// <summary>Paper screens on a lattice.</summary>
    public static readonly Walling Screens = (s, length, height, color) => Framed(s, length, height, color, 0xfff6e0)
        .If(height > 1, s => Bays(s, length, 0.65f, (s, bay, i) => s.Block(new(bay / 2, 0, 0), new(i % 3 == 2 ? 0.14f : 0.04f, height, Thickness - 0.04f), Beam))
            .Times(4, (s, row) => s.Block(new(0, 0.6f + 0.5f * row, 0), new(length, 0.04f, Thickness - 0.05f), Beam))
            .Block(default, new(length, 0.6f, Thickness - 0.06f), Wood));

    public static readonly Walling Fieldstone = Masonry(0x9aa3b0, 0xcdd0d4, new(0.95f, 0.54f));

    /// <summary>
    /// Flatter blocks than Fieldstone's make more courses: a wall 1.2 high gets four here and two
    /// there.
    /// </summary>
    public static readonly Walling Brick = Masonry(0xc9603f, 0xe58c62, new(0.8f, 0.3f));

    /// <summary>Lapped boards, stained the room's colour.</summary>
    public static readonly Walling Clapboard = (s, length, height, color) => Framed(s, length, height, color, color.Darker(0.2f))
        .Times((int)(height / 0.38f), (s, row) => s
            .Block(new(0, 0.38f * row, 0), new(length, 0.34f, Thickness - 0.04f), color.Lighter(row % 2 == 0 ? 0.35f : 0.5f)));

    /// <summary>Split rails that never stand tall.</summary>
    public static readonly Walling Fence = (s, length, _, color) => Bays(s, length - 0.2f, 2, (s, bay, _) => s
            .BothSides(s => s.Drum(new(bay / 2, 0, 0), 0.13f, 0.12f, 0.95f, Beam, 6).Dome(new(bay / 2, 0.95f, 0), new(0.14f), color, 6)))
        .Times(2, (s, rail) => s.Wheel(new(0, 0.35f + 0.38f * rail, 0), 0.07f, length, Wood, 5));

    /// <summary>Squares of three blocks, laid across one another.</summary>
    public static Flooring Parquet(Color color) => Woven(1.5f, 3, color.Darker(0.14f), color, color.Lighter(0.2f));

    /// <summary>
    /// Two strips to a cell of 3 make mats 1.5 wide, which the joint trims to 1.4 by 2.9.
    /// </summary>
    public static readonly Flooring Tatami = Woven(3, 2, 0x6f9a58, 0xe3dd9f, 0xd6d88e, joint: 0.1f);

    /// <summary>Rounded stones set in earth or mortar.</summary>
    public static Flooring Cobbles(Color bed, Color stone, float size = 1.1f) => (shape, area) =>
    {
        shape.Floor(area, -0.006f, bed);
        foreach (var (column, row) in Cells(area, size))
        {
            // Odd rows shift by half a cell, so at size 1.1 the first stone of row 0 centres on x
            // 0.275 and that of row 1 on 0.825, before the jitter. The bit test also holds for
            // negative rows, where a remainder would give -1.
            var at = new Vector2(column + 0.25f + 0.5f * (row & 1), row + 0.5f) * size + new Vector2(Jitter.Signed(column, row), Jitter.Signed(row, column, 1)) * 0.06f;
            // Stones near the edge are left out whole, not trimmed as Woven trims its strips; this
            // also drops the surplus cells that Cells yields.
            if (area.Grow(-0.35f * size).Contains(at))
            {
                shape.At(new(at.X, 0, at.Y), 360 * Jitter.Of(column, row, 2), s => s
                    .Disc(default, size * (0.42f + 0.08f * Jitter.Of(column, row, 3)), size * 0.42f, stone.Lighter(0.3f * Jitter.Of(column, row, 4)), 7));
            }
        }
    };

    /// <summary>A gable on top of the back wall, which shows what the room is for.</summary>
    public static Furnishing Gable(Color color, Prop emblem, float scale, float z = 0, float yaw = 0)
    {
        // The boards' roll of 33 degrees follows the triangle's slope, a rise of 1.9 over a run of
        // 2.8, so change them together. The yaw turns only the emblem, which is flattened to sit
        // on the face like a relief.
        Prop gable = (s, _) => s.At(new(0, Room.TallWall, 0), s => s
            .Slab(default, Emblems.Triangle(2.8f, 1.9f), 0.24f, Cream)
            .BothSides(s => s.At(new(0, 1.85f, 0), 0, s => s
                .Box(new(1.75f, 0, 0), new(3.6f, 0.22f, 0.9f), color)
                .Block(new(1.7f, -0.16f, 0), new(3.3f, 0.16f, 0.4f), Beam), roll: -33))
            .At(new(0, 0.2f, 0.2f), s => s.Stretched(new(1, 1, 0.35f), s => s.Put(emblem, 1, yaw: yaw, scale: scale))));
        return new([.. gable.OnBack(z).Placements.Select(placed => placed with { Sunk = 0.6f })]);
    }

    static Walling Masonry(Color dark, Color light, Vector2 block) => (s, length, height, color) =>
    {
        // Rounding to whole courses and then dividing the height by them leaves no cut course at
        // the top: a height of 1 in Brick gives three of 0.333.
        var courses = Math.Max(1, (int)MathF.Round(height / block.Y));
        // Odd courses are one block shorter, which staggers the joints: 4 of Brick holds five
        // blocks, then four. The core shows at the ends and in the gaps as mortar.
        Framed(s, length, height, color, light.Lighter(0.4f)).Times(courses, (s, row) => Bays(s, length - row % 2 * block.X, block.X, (s, bay, i) => s
            .Block(new(0, row * height / courses, 0), new(bay - 0.06f, height / courses - 0.05f, Thickness - 0.04f), Color.Lerp(dark, light, Jitter.Of(i, row)))));
    };

    static Flooring Woven(float size, int strips, Color bed, Color one, Color other, float joint = 0.04f) => (shape, area) =>
    {
        shape.Floor(area, -0.006f, bed);
        foreach (var (column, row) in Cells(area, size))
        {
            var (isAcross, width) = (((column + row) & 1) == 0, size / strips);
            for (var i = 0; i < strips; i++)
            {
                // The joint comes off before the clipping, so a strip cut by the area's edge runs
                // right up to it without a gap.
                var strip = (isAcross ? new Rect(column * size + i * width, row * size, width, size) : new Rect(column * size, row * size + i * width, size, width))
                    .Grow(-joint / 2).Intersect(area);
                if (!strip.IsEmpty)
                    shape.Floor(strip, 0, isAcross ? one : other);
            }
        }
    };

    /// <summary>
    /// The grid is anchored at the origin, not at the area's corner. The two extra cells cover a
    /// part cell at either end: from -6.5, 13 wide, at size 1.5, columns run from -5 to 4. Some may
    /// lie wholly outside, so callers must clip.
    /// </summary>
    static IEnumerable<(int Column, int Row)> Cells(Rect area, float size) =>
        from column in Enumerable.Range((int)MathF.Floor(area.X / size), (int)(area.Width / size) + 2)
        from row in Enumerable.Range((int)MathF.Floor(area.Y / size), (int)(area.Height / size) + 2)
        select (column, row);

    /// <summary>Divides a wall into equal bays of about a width, and draws each given its true width and its index.</summary>
    static Shape Bays(Shape shape, float length, float width, Action<Shape, float, int> draw)
    {
        // A length of 7 at a width of 2.4 gives three bays of 2.33; the minimum of one keeps a
        // short wall from dividing by zero.
        var count = Math.Max(1, (int)MathF.Round(length / width));
        return shape.InRow(count, new(length / count, 0, 0), (s, i) => draw(s, length / count, i));
    }

    /// <summary>The core of a wall between two trunks. A tall one has a ridge of shingles, a low one a log for a rail.</summary>
    static Shape Framed(Shape shape, float length, float height, Color color, Color core) => shape
        .Block(default, new(length, height, Thickness - 0.1f), core)
        .BothSides(s => s
            .Drum(new(length / 2 - Thickness / 2, 0, 0), 0.26f, 0.24f, height + 0.42f, Beam, 7)
            .Disc(new(length / 2 - Thickness / 2, height + 0.425f, 0), 0.18f, 0.18f, PaleWood, 7))
        .If(height <= 1, s => s.Wheel(new(0, height, 0), 0.18f, length, Wood, 6).Block(default, new(length, 0.16f, Thickness), color))
        .If(height > 1, s => Bays(s, length, 0.55f, (s, bay, i) => s
            .At(new(0, height - 0.05f, 0), 90, s => s.Slab(default, Emblems.Triangle(0.42f, 0.36f), bay, color.Lighter(i % 2 * 0.16f)))));
}
