/*
 * Builds headgear, glasses and facial hair, as ready BodyPart fields, as factories that take a
 * colour, and as plain drawing functions that Hairdos calls for hair with something worn on it.
 * White parts outside Untinted take the colour the part is tinted with, and fixed colours are kept
 * by drawing inside it. HardHat, Toque and Headset do not call Untinted themselves, so their
 * callers must. Hoop and Arch are the shared bands, one round the head and one over it.
 */
namespace Kalvenor.Content;

/// <summary>Things worn on a head of radius 1, over its hair.</summary>
internal static class Hats
{
    public static readonly BodyPart Sweatband = Band(Paints.Chalk);

    /// <summary>Ear muffs in the colour of the coat.</summary>
    public static readonly BodyPart EarMuffs =
        new(s => Arch(s, Color.White).BothSides(side => side.Untinted(fur => fur.Ball(new(1.08f, -0.05f, 0), 0.36f, Paints.Chalk, 7))));

    public static readonly BodyPart Moustache =
        new(s => s.BothSides(side => side.OnHead(11, -20, half => half.Ball(default, new Vector3(0.24f, 0.09f, 0.1f), Color.White, 6))));

    /// <summary>
    /// Seven tufts fan from -72 to 72 degrees, hanging to -50 at the chin and rising 8 degrees a
    /// step to -26 at the ends.
    /// </summary>
    public static readonly BodyPart Beard = new(s => s.Times(7, (beard, i) =>
        beard.OnHead((i - 3) * 24, -50 + (MathF.Abs(i - 3) * 8),
            tuft => tuft.Ball(default, new Vector3(0.32f, 0.3f, 0.2f), Color.White, 7), radius: 0.95f)));

    /// <summary>
    /// A ring is drawn lying flat, so each rim is pitched 90 degrees to face outwards.
    /// </summary>
    public static readonly BodyPart Spectacles = new(s => s.Untinted(frame => frame
        .BothSides(side => side.OnHead(22, -1,
            lens => lens.At(default, 0, rim => rim.Ring(default, 0.28f, 0.035f, Faces.Ink, 10), pitch: 90), radius: 1.05f))
        .OnHead(0, 2, bridge => bridge.Stroke(0.14f, 0.03f, 0.035f, Faces.Ink), radius: 1.06f)));

    public static readonly BodyPart Sunglasses = Lenses(Faces.Ink, up: 0);

    /// <summary>Goggles pushed up on the forehead.</summary>
    public static readonly BodyPart Goggles = new(s => s.Untinted(worn => Hoop(worn, Paints.Navy)
        .BothSides(side => side.OnHead(19, 36, lens => lens.Ball(default, new Vector3(0.33f, 0.25f, 0.14f), Paints.Display, 8), radius: 1.2f))));

    public static readonly BodyPart Headphones =
        new(s => s.Untinted(worn => Arch(worn, Paints.Charcoal).BothSides(side => side.Wheel(new(1.14f, 0, 0), 0.4f, 0.3f, Paints.Pink, 10))));

    public static readonly BodyPart Halo =
        new(s => s.Untinted(worn => worn.Glowing(halo => halo.Ring(new(0, 1.75f, -0.1f), 0.62f, 0.09f, Paints.Yellow))));

    public static readonly BodyPart Crown = new(s => s.Untinted(worn => worn.Drum(new(0, 0.9f, 0), 0.55f, 0.62f, 0.36f, Paints.Gold, 10)
        .Around(5, point => point.Spike(new(0, 1.2f, 0.5f), new(0, 1.62f, 0.62f), 0.2f, 0.03f, Paints.Gold, 4)
            .Ball(new(0, 1.64f, 0.62f), 0.09f, Paints.Red, 5))));

    /// <summary>
    /// The stripe's dome is narrower than the shell but slightly taller and deeper, 1 against 0.95
    /// and 1.46 against 1.42, so it shows only along the middle.
    /// </summary>
    public static readonly BodyPart Helmet =
        new(s => s.At(new(0, 0.42f, -0.1f), 0, tilted => tilted.Dome(default, new(1.26f, 0.95f, 1.42f), Color.White)
        .Untinted(stripe => stripe.Dome(default, new(0.3f, 1, 1.46f), Paints.Chalk)), pitch: -12));

    public static readonly BodyPart SkipperCap = new(s => s.Untinted(worn => worn
        .Drum(new(0, 0.6f, 0), 1.14f, 1.14f, 0.3f, Paints.Navy).Ball(new(0, 1.1f, 0), new Vector3(1.3f, 0.42f, 1.3f), Paints.Chalk, 12)
        .Ball(new(0, 0.62f, 0.95f), new Vector3(0.75f, 0.07f, 0.55f), Paints.Charcoal).Ball(new(0, 0.86f, 1.16f), 0.16f, Paints.Gold, 6)));

    public static readonly BodyPart Beanie =
        new(s => s.At(new(0, 0.45f, -0.1f), 0, tilted => tilted.Dome(default, new(1.22f, 1.22f, 1.22f), Color.White)
        .Untinted(wool => wool.Ring(default, 1.08f, 0.18f, Paints.Chalk, 12).Ball(new(0, 1.35f, 0), 0.3f, Paints.Chalk, 7)), pitch: -14));

    public static readonly BodyPart Flower = new(s => s.Untinted(worn => worn.OnHead(52, 34, bloom => bloom
        .Slab(default, Polygon.Star(0.42f, 0.22f), 0.14f, Paints.Orange).Ball(new(0, 0, 0.06f), 0.13f, Paints.Yellow, 6), radius: 1.24f)));

    /// <summary>A peaked cap in the colour of the top.</summary>
    public static readonly BodyPart TeamCap = new(s => Cap(s, Color.White, yaw: 0));

    public static BodyPart Band(Color color) => new(s => s.Untinted(worn => Hoop(worn, color)));

    public static BodyPart Lenses(Color color, float up) => new(s => s.Untinted(frame => frame
        .BothSides(side => side.OnHead(22, up, lens => lens.Ball(default, new Vector3(0.33f, 0.24f, 0.09f), color, 8), radius: 1.02f))
        .OnHead(0, up + 5, bridge => bridge.Stroke(0.2f, 0, 0.06f, color), radius: 1.04f)));

    /// <summary>
    /// The turn happens inside the tilt, so the cap leans back on the head whichever way its peak
    /// points. A yaw of 0 puts the peak over the face, and 150 puts it behind, 30 degrees off
    /// centre. Peak and button are darker shades of the same colour, so a white cap is tinted all
    /// over.
    /// </summary>
    public static Shape Cap(Shape s, Color color, float yaw) => s.At(new(0, 0.42f, -0.06f), 0, tilted => tilted.At(default, yaw, cap => cap
        .Dome(default, new(1.12f, 0.86f, 1.12f), color)
        .Ball(new(0, 0.04f, 1.05f), new Vector3(0.72f, 0.08f, 0.7f), color.Darker(0.2f))
        .Ball(new(0, 0.86f, 0), 0.12f, color.Darker(0.2f), 5)), pitch: -12);

    public static Shape HardHat(Shape s) => s.At(new(0, 0.48f, -0.06f), 0, tilted => tilted
        .Dome(default, new(1.1f, 0.85f, 1.1f), Paints.Yellow).Dome(default, new(0.22f, 0.95f, 1.14f), Paints.Gold, 9)
        .Ball(new(0, 0, 0.12f), new Vector3(1.22f, 0.08f, 1.32f), Paints.Gold, 12), pitch: -12);

    public static Shape Toque(Shape s) => s.Drum(new(0, 0.62f, -0.08f), 0.88f, 0.88f, 0.8f, Paints.Chalk)
        .Around(5, puff => puff.Ball(new(0, 1.6f, 0.5f), 0.56f, Paints.Chalk, 8));

    public static Shape Headset(Shape s) => Arch(s, Paints.Slate).Wheel(new(1.12f, -0.05f, 0), 0.26f, 0.2f, Paints.Slate, 8)
        .Rod(new(1.15f, -0.15f, 0.1f), new(0.62f, -0.52f, 0.88f), 0.035f, Paints.Slate, 4).Ball(new(0.6f, -0.52f, 0.9f), 0.1f, Paints.Slate, 5);

    /// <summary>
    /// Stretching only the height makes the band taller without widening it. The pitch lifts the
    /// front and drops the back: 1.06 * sin 24 is about 0.43, so the band runs from about 0.73 up
    /// at the forehead to -0.13 behind.
    /// </summary>
    private static Shape Hoop(Shape s, Color color) =>
        s.At(new(0, 0.3f, -0.12f), 0, tilted => tilted.Stretched(new(1, 1.4f, 1), tall => tall.Ring(default, 1.06f, 0.085f, color, 12)),
            pitch: -24);

    /// <summary>
    /// Half a ring, drawn flat and stood on end so that it goes over the crown from ear to ear. Its
    /// radius of 1.17 is just more than the widest scalp, Bob's at 1.15, which keeps it showing
    /// over hair.
    /// </summary>
    private static Shape Arch(Shape s, Color color) =>
        s.At(default, 0, upright => upright.Ring(default, 1.17f, 0.08f, color, 8, degrees: 180), pitch: -90);
}
