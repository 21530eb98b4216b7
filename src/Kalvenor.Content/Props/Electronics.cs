/*
 * Draws a display in three sizes, with glowing bars on its screen.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Screens and consoles.</summary>
[PropShelf]
public static class Electronics
{
    /// <summary>A machine's display, standing on its lower edge.</summary>
    public static readonly Prop Readout = (s, grade) =>
    {
        var size = new Vector3(grade.Pick(0.6f, 0.9f, 1.25f), grade.Pick(0.36f, 0.55f, 0.75f), 0.12f);
        // Grades 0, 1 and 2 give 1, 3 and 5 bars, each taller than the last by a tenth of the
        // height, up to 0.6 of it.
        s.Box(default, size, grade.Paint(Slate, Charcoal, Chalk), 0.05f).Glowing(s => s
            .Block(new(0, 0.07f, 0.02f), size - new Vector3(0.14f, 0.14f, 0.02f), grade.Paint(Lime, Display, Blue))
            .InRow(2 * grade + 1, new(0.19f, 0, 0), (s, i) =>
                s.Block(new(0, 0.12f, 0.03f), new(0.12f, size.Y * (0.2f + 0.1f * i), 0.1f), grade.Paint(Green, Blue, Bright(i)))));
    };
}
