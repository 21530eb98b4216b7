/*
 * Builds floor patterns as delegates that draw nothing until given a shape and an area. Laid walks
 * a grid counted from the origin, clips each piece to the area and colours it by column and row,
 * so areas drawn in the same space continue one pattern. Jointed first spreads the joint colour
 * slightly lower, where it shows through the gaps between the pieces.
 */
namespace Kalvenor.Content;

/// <summary>Covers an area at y 0. Patterns follow the axes, not the area, so neighbouring areas join without a seam.</summary>
public delegate void Flooring(Shape shape, Rect area);

/// <summary>The floor patterns.</summary>
public static class Floorings
{
    public static Flooring Plain(Color color) => (shape, area) => shape.Floor(area, 0, color);

    public static Flooring Checks(Color color) => Checks(color, color.Lighter(0.35f));

    public static Flooring Checks(Color one, Color other, float size = 1) =>
        Laid(new(size), 0, (column, row) => (column + row) % 2 == 0 ? one : other);

    /// <summary>Bands that run along z.</summary>
    public static Flooring Stripes(Color one, Color other, float width = 1) =>
        Laid(new(width, 1000), 0, (column, _) => column % 2 == 0 ? one : other);

    /// <summary>Staggered boards that run along x.</summary>
    public static Flooring Planks(Color color) => Jointed(color.Darker(0.13f), Laid(new(4, 0.667f), 0.04f, Mottled(color), stagger: 0.37f));

    public static Flooring Tiles(Color color, float size = 1) => Jointed(color.Lighter(0.65f), Laid(new(size), 0.06f, Mottled(color)));

    public static Flooring Flagstones(Color color) => Jointed(color.Darker(0.1f), Laid(new(2, 1.25f), 0.05f, Mottled(color), stagger: 0.5f));

    public static Flooring Bricks(Color color) => Jointed(color.Darker(0.07f), Laid(new(1.25f, 0.625f), 0.05f, Mottled(color), stagger: 0.5f));

    static Func<int, int, Color> Mottled(Color color) => (column, row) => color.Lighter(0.2f * Jitter.Of(column, row));

    static Flooring Jointed(Color joint, Flooring pieces) => (shape, area) => pieces(shape.Floor(area, -0.006f, joint), area);

    static Flooring Laid(Vector2 size, float gap, Func<int, int, Color> colorOf, float stagger = 0) => (shape, area) =>
    {
        for (var row = (int)MathF.Floor(area.Y / size.Y); row * size.Y < area.Max.Y; row++)
        {
            // The remainder keeps the row's sign, so rows below zero shift towards -x: for planks,
            // row 3 shifts by 0.11 * 4 = 0.44 and row -1 by -1.48. The first column is worked out
            // after taking off the shift.
            var shift = row * stagger % 1 * size.X;
            for (var column = (int)MathF.Floor((area.X - shift) / size.X); column * size.X + shift < area.Max.X; column++)
            {
                // The gap comes off the high x and z sides only, so where the area reaches no more
                // of a cell than its gap, the clipped piece is empty.
                var piece = new Rect(column * size.X + shift, row * size.Y, size.X - gap, size.Y - gap).Intersect(area);
                if (!piece.IsEmpty)
                    shape.Floor(piece, 0, colorOf(column, row));
            }
        }
    };
}
