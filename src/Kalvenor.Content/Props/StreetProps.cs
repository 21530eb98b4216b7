/*
 * Builds roadside objects from primitives, as three fixed Prop fields and a Flag method that
 * returns a new prop for a given colour. They ignore the grade, so they look the same at each one.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Street furniture.</summary>
[PropShelf]
public static class StreetProps
{
    /// <summary>
    /// The bulb reaches down to 3.64, below the shade's lower edge at 3.9, so its glow can be seen.
    /// </summary>
    public static readonly Prop Lamp = (s, _) => s
        .Drum(default, 0.2f, 0.12f, 0.5f, Teal, 6)
        .Pipe([new(0, 0.4f, 0), new(0, 3.8f, 0), new(0, 4.2f, 0.35f), new(0, 4.15f, 0.9f)], 0.07f, Teal, 5)
        .Drum(new(0, 3.9f, 0.95f), 0.36f, 0.1f, 0.28f, Teal, 8)
        .Glowing(s => s.Ball(new(0, 3.86f, 0.95f), 0.22f, Lamplight, 6));

    public static readonly Prop BusStop = (s, _) => s
        .Drum(default, 0.22f, 0.18f, 0.12f, Slate, 8)
        .Rod(default, new(0, 2.9f, 0), 0.06f, Steel)
        .Slab(new(0, 3, 0.06f), Emblems.Circle(0.55f), 0.08f, Blue)
        .Box(new(0, 2.8f, 0.1f), new(0.7f, 0.44f, 0.08f), Chalk, 0.04f)
        .Block(new(0, 3.02f, 0.12f), new(0.58f, 0.15f, 0.06f), Blue)
        .BothSides(s => s.Ball(new(0.2f, 2.78f, 0.12f), 0.08f, Charcoal, 6));

    /// <summary>
    /// The wheel is 0.54 wide against a barrel of 0.34, so its ends stick out as caps.
    /// </summary>
    public static readonly Prop Hydrant = (s, _) => s
        .Lathe(default, [new(0.24f, 0), new(0.17f, 0.1f), new(0.17f, 0.6f), new(0.22f, 0.62f), new(0, 0.85f)], Red, 8)
        .Wheel(new(0, 0.45f, 0), 0.09f, 0.54f, Chalk, 6);

    public static Prop Flag(Color color) => (s, _) => s
        .Rod(default, new(0, 4, 0), 0.05f, Chalk)
        .Ball(new(0, 4.05f, 0), 0.11f, Gold, 6)
        .Sheet([new(0, 3.9f, 0), new(0, 3, 0), new(-1.4f, 3.4f, 0.2f)], color);
}
