/*
 * Draws the map's office, gate and underpass in a colour given by the caller. Each method returns
 * a recipe that keeps that colour and ignores its grade, while Awning draws straight into the
 * Shape it gets and is shared with the lockers in CardDisplays. Office leaves out the middle
 * window of the ground floor, where the door stands. Underpass digs no hole: six flat strips
 * darken from Steel to Charcoal, reaching it at the fourth, to suggest steps going down. Awning
 * cuts its width to whole stripes of 0.5, so 3 and 3.3 both give six.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The buildings that every map has, in its own colour.</summary>
public static class Buildings
{
    /// <summary>
    /// The colour of glass. No opening is cut for a pane; it is a block set into a solid one and
    /// has to stick out to be seen. The office door ends at z 2.4 and its panes at 2.42, and the
    /// underpass wall ends at x 1.475 and its pane at 1.495. Make a wall thicker and its pane must
    /// grow with it, or it vanishes inside.
    /// </summary>
    const uint Pane = 0xaee3fa;

    /// <summary>The management office: two storeys, an awning and a chart on the roof.</summary>
    public static Prop Office(Color color) => (s, _) => s
        .Box(default, new(8, 0.3f, 6.6f), Steel)
        .Box(new(0, 0.2f, -0.3f), new(7, 4.8f, 5.2f), Chalk, 0.12f)
        .Box(new(0, 2.6f, -0.3f), new(7.2f, 0.25f, 5.4f), color.Lighter(0.4f))
        .Box(new(0, 4.9f, -0.3f), new(7.5f, 0.4f, 5.7f), color, 0.12f)
        .Floor(Area.Around(0, -0.3f, 6.7f, 4.9f), 5.305f, color.Lighter(0.55f))
        .Times(2, (s, storey) => s.At(new(0, 2.2f * storey - 0.1f, 0), s => s
            .InRow(3, new(2.2f, 0, 0), (s, i) => s.If(storey == 1 || i != 1, s => s.Put(WallArt.Window, 1, new(0, 0, 2.3f))))
            .BothSides(s => s.InRow(2, new(0, 0, 2.3f), (s, _) => s.Put(WallArt.Window, 1, new(3.5f, 0, -0.3f), 90)))))
        .Box(new(0, 0.3f, 2.3f), new(1.7f, 2.1f, 0.2f), color)
        .BothSides(s => s.Block(new(0.38f, 0.42f, 2.34f), new(0.64f, 1.8f, 0.16f), Pane).Put(Plants.Pot, 1, new(3.3f, 0.3f, 2.85f), scale: 0.8f))
        .At(new(0, 2.75f, 2.3f), s => Awning(s, 3, Red))
        .At(new(0, 5.3f, 0.4f), s => s
            .Box(new(0, 0, -0.2f), new(3.8f, 2.3f, 0.25f), Navy, 0.1f)
            .Glowing(s => s.InRow(4, new(-0.8f, 0, 0), (s, i) => s.Block(new(0, 0.25f, 0), new(0.55f, 0.5f + 0.42f * i, 0.2f), Bright(i)))))
        .Box(new(-2.4f, 5.3f, -1.9f), new(1.2f, 0.7f, 1), Steel);

    /// <summary>An arch that holds up a giant barbell.</summary>
    public static Prop Gate(Color color) => (s, _) => s
        .BothSides(s => s
            .Box(new(2.7f, 0, 0), new(0.8f, 0.6f, 0.8f), color, 0.1f)
            .Box(new(2.7f, 0, 0), new(0.55f, 4.2f, 0.55f), Chalk, 0.1f)
            .Box(new(2.7f, 3.9f, 0), new(0.8f, 0.35f, 0.8f), color, 0.1f)
            .Times(3, (s, i) => s.Wheel(new(1.75f + 0.3f * i, 4.5f, 0), 0.95f - 0.2f * i, 0.27f, Bright(i), 16)))
        .Wheel(new(0, 4.5f, 0), 0.16f, 6.6f, Steel, 8)
        .Slab(new(0, 4.6f, 0), Emblems.Circle(1), 0.4f, Chalk)
        .Slab(new(0, 4.6f, 0), Emblems.Circle(0.85f), 0.46f, color)
        .Glowing(s => s.Slab(new(0, 4.6f, 0), Polygon.Star(0.7f, 0.33f), 0.54f, Yellow));

    /// <summary>The hood over a flight of steps, open towards +z, that hides whoever stands at its origin.</summary>
    public static Prop Underpass(Color color) => (s, _) => s
        .Times(6, (s, i) => s.Floor(-1.2f, 1.5f - 0.55f * i, 2.4f, 0.55f, 0.02f, Color.Lerp(Steel, Charcoal, MathF.Min(1, i / 3f))))
        .BothSides(s => s.Box(new(1.35f, 0, 0.2f), new(0.25f, 2.5f, 3.4f), Chalk).Block(new(1.36f, 1.2f, 0.2f), new(0.27f, 0.9f, 2.6f), Pane))
        .Box(new(0, 0, -1.4f), new(2.9f, 2.5f, 0.25f), Chalk)
        .Box(new(0, 2.45f, 0.25f), new(3.3f, 0.35f, 3.9f), color, 0.16f)
        .At(new(0, 3.2f, 1.6f), s => s.Slab(default, Emblems.Circle(0.5f), 0.14f, Blue).Slab(default, Emblems.Arrow(0.32f), 0.2f, Chalk));

    /// <summary>A striped awning that slopes down and out from a wall at z 0.</summary>
    public static void Awning(Shape shape, float width, Color color) => shape.InRow((int)(width / 0.5f), new(0.5f, 0, 0), (s, i) => s
        .At(default, 0, s => s.Block(new(0, 0, 0.6f), new(0.5f, 0.07f, 1.2f), i % 2 == 0 ? color : Chalk), pitch: 22)
        .Slab(new(0, -0.42f, 1.11f), Emblems.Circle(0.25f, 8), 0.05f, i % 2 == 0 ? color : Chalk));
}
