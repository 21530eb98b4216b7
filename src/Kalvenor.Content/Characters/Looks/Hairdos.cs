/*
 * Builds the hair models and ties each customer path to a drawing function and its list of
 * colours. A style starts from Scalp, directly or through Crop or Fringe, and chains locks, balls
 * and spikes onto the shape it returns. Parts drawn in the white Hair take the colour picked by
 * Hairdo.ColorFor, while parts inside Untinted, such as hair ties, keep their own. The backwards
 * cap turns this round: the cap is tinted and its hair stays black.
 */
namespace Kalvenor.Content;

/// <summary>Every head of hair, by the end of its path in the customer table.</summary>
internal static class Hairdos
{
    /// <summary>
    /// These must stay above ByName: static fields are set in textual order, and its entries read
    /// these colours while the table is being built.
    /// </summary>
    public static readonly Color Black = 0x2e2a3a, Brown = 0x6b432c, Chestnut = 0x9c5a32, Blond = 0xf5c84e, Ginger = 0xe0692f, Silver = 0xd9dce8;

    private static readonly Color Hair = Color.White;

    /// <summary>
    /// ColorFor does not walk a list in order: with four colours, variations 0 to 3 pick entries 0,
    /// 2, 1 and 3, since 2 * 5 / 2 is 5, which wraps to 1. Reordering a list changes who gets which
    /// colour. A repeated key would silently replace the earlier entry.
    /// </summary>
    public static readonly Dictionary<string, Hairdo> ByName = new()
    {
        ["man/man_hair01"] = new(BackwardsCap, Paints.Red, Paints.Blue, Paints.Charcoal, Paints.Chalk, Paints.Green, Paints.Orange) { IsUnderHat = true },
        ["man/man_hair02"] = new(s => SideParting(s), Black, Brown, Blond, Chestnut),
        ["man/man_hair03"] = new(s => Spikes(s, 0.5f), Blond, Ginger, Brown, Black),
        ["man/man_hair04"] = new(s => Crop(s).Untinted(hat => Hats.HardHat(hat)), Brown, Black, Ginger) { IsUnderHat = true },
        ["man/man_hair06"] = new(s => Crest(s), Ginger, Black, Blond),
        ["woman/woman_hair01"] = new(s => LongHair(s), Chestnut, Black, Blond, Ginger),
        ["woman/woman_hair02"] = new(s => Pigtails(s), Brown, Black, Blond, Ginger, Chestnut),
        ["woman/woman_hair03"] = new(s => Ponytail(s), Blond, 0xff8fb8, Chestnut, Black),
        ["woman/woman_hair04"] = new(s => Bun(s), Ginger, Brown, Silver, Black),
        ["woman/woman_hair05"] = new(s => Bob(s), Black, 0x8a5bd6, Ginger, Blond),
        ["woman/woman_receptionist"] = new(s => Bun(s).Untinted(hat => Hats.Headset(hat)), Brown, Black, Blond),
        ["woman/woman_receptionist2"] = new(s => TwinBuns(s), 0xff7fa8),
        ["coach/coach_0"] = new(s => Spikes(s, 0.8f), Blond),
        ["coach/coach_1"] = new(s => Crop(s), Black),
        ["coach/coach_2"] = new(s => Crop(s).Untinted(hat => Hats.Toque(hat)), Brown) { IsUnderHat = true },
        ["coach/coach_3"] = new(s => Curls(s, 0.34f), Chestnut),
        ["coach/coach_4"] = new(s => LongHair(s), 0x22c7c0),
        ["coach/coach_5"] = new(s => Quiff(s), Black),
        ["coach/coach_6"] = new(s => Ponytail(s), Ginger),
        ["coach/coach_7"] = new(s => SideParting(s), Silver),
        ["coach/coach_8"] = new(s => Bob(s), Blond),
    };

    public static Shape Crop(Shape s) => Scalp(s, front: 40, side: 4, back: -38, radius: 1.06f);

    public static Shape SideParting(Shape s) => Scalp(s, front: 40, side: 2, back: -42)
        .Lock(-14, 46, new(0.62f, 0.28f, 0.26f), roll: 12).Lock(42, 42, new(0.3f, 0.24f, 0.2f), roll: -25);

    /// <summary>
    /// Steps of 137.5 degrees spiral the eleven tufts down from 84 to 40 degrees without stacking
    /// them, and the lowest still stands above the front hairline at 36.
    /// </summary>
    public static Shape Spikes(Shape s, float length) => Scalp(s, front: 36, side: 2, back: -40).Times(11, (hair, i) =>
        hair.OnHead(i * 137.5f, 84 - (i * 4.4f), tuft => tuft.Spike(new(0, 0, -0.1f), new(0, length * 0.5f, length), 0.34f, 0.02f, Hair, 5)));

    public static Shape Curls(Shape s, float size) => Scalp(s, front: 36, side: 0, back: -42).Times(20, (hair, i) =>
    {
        // Folded to a signed angle from the front, so its size is the distance from the face. That
        // sets the lowest height allowed: 48 degrees at the face, about -28 at the nape. Curl 19
        // lands at 92.5 degrees, where the spiral alone gives -9 but the limit holds it at about
        // 9.
        var around = Turn.Between(0, i * 137.5f);
        hair.OnHead(around, MathF.Max(86 - (i * 5), 48 - (MathF.Abs(around) * 0.42f)), curl => curl.Ball(default, size, Hair, 6),
            radius: 0.72f + size);
    });

    public static Shape LongHair(Shape s) => Fringe(s)
        .Ball(new(0, -0.55f, -0.5f), new Vector3(1.02f, 1.1f, 0.62f), Hair)
        .BothSides(side => side.Ball(new(0.92f, -0.6f, 0.1f), new Vector3(0.26f, 0.72f, 0.3f), Hair, 7));

    public static Shape Ponytail(Shape s) => Fringe(s)
        .Ball(new(0, 0.92f, -0.95f), new Vector3(0.38f, 0.38f, 0.46f), Hair, 8)
        .At(new(0, 0.22f, -1.38f), 0, tail => tail.Ball(default, new Vector3(0.36f, 0.8f, 0.33f), Hair, 8), pitch: 8)
        .Small(small => small.Untinted(band =>
            band.OnHead(180, 48, tie => tie.Ball(default, new Vector3(0.36f, 0.36f, 0.14f), Paints.Red, 7), radius: 1.08f)));

    /// <summary>
    /// The tie leans back 18 degrees because the bun does: 0.38 back over 1.2 up is about 17.6
    /// degrees. Move one and the other must follow.
    /// </summary>
    public static Shape Bun(Shape s) => Fringe(s).Ball(new(0, 1.2f, -0.38f), 0.48f, Hair, 9)
        .Small(small => small.Untinted(band =>
            band.At(new(0, 0.98f, -0.3f), 0, tie => tie.Ring(default, 0.38f, 0.08f, Paints.Mint, 8), pitch: -18)));

    public static Shape Bob(Shape s) => Scalp(s, front: 24, side: -42, back: -50, radius: 1.15f)
        .BothSides(side => side.Ball(new(0.9f, -0.48f, 0.08f), new Vector3(0.32f, 0.42f, 0.52f), Hair, 7));

    /// <summary>Here the cap takes the colours, and the little hair that shows keeps its own.</summary>
    private static void BackwardsCap(Shape s) =>
        Hats.Cap(s, Color.White, yaw: 150).Untinted(hair => Scalp(hair, front: 40, side: 4, back: -38, radius: 1.06f, Black));

    /// <summary>
    /// Leaned in by 18 degrees, the top of the tail, 0.62 above its centre, comes to about (1.09,
    /// 0.47), close to where the red band sits.
    /// </summary>
    private static Shape Pigtails(Shape s) => Fringe(s).BothSides(side => side
        .At(new(1.28f, -0.12f, -0.3f), 0, tail => tail.Ball(default, new Vector3(0.32f, 0.62f, 0.32f), Hair, 7), roll: 18)
        .Small(small => small.Untinted(band => band.Ball(new(1.06f, 0.42f, -0.26f), 0.2f, Paints.Red, 6))));

    private static Shape TwinBuns(Shape s) => Fringe(s).BothSides(side => side.Ball(new(0.8f, 0.98f, -0.15f), 0.42f, Hair, 8));

    private static Shape Quiff(Shape s) => Scalp(s, front: 40, side: -6, back: -42)
        .At(new(0, 1, 0.55f), 0, roll => roll.Ball(default, new Vector3(0.56f, 0.42f, 0.92f), Hair), pitch: -14);

    /// <summary>
    /// Locks every 26 degrees from 48 to 152 run over the crown and down the back, close enough to
    /// overlap into one ridge.
    /// </summary>
    private static Shape Crest(Shape s) => Crop(s).Times(5, (hair, i) => hair.Lock(0, 48 + (i * 26), new(0.26f, 0.34f, 0.46f)));

    /// <summary>The start of most women's hair: a scalp with two locks swept off the forehead.</summary>
    private static Shape Fringe(Shape s) => Scalp(s, front: 42, side: -12, back: -48)
        .Lock(-26, 38, new(0.52f, 0.25f, 0.17f), roll: 28).Lock(34, 37, new(0.42f, 0.23f, 0.16f), roll: -34);

    /// <summary>A lock lying on the head: from afar only the half above the scalp, which hides the rest.</summary>
    private static Shape Lock(this Shape s, float right, float up, Vector3 radii, float roll = 0) =>
        s.Small(small => small.OnHead(right, up, at => at.At(default, 0, turned => _ = turned.IsFar
            ? turned.HalfBall(default, radii, Hair, 8)
            : turned.Ball(default, radii, Hair, 8), roll: roll)));

    /// <summary>A shell of hair that comes down to these heights, in degrees, at the forehead, the ears and the nape.</summary>
    private static Shape Scalp(Shape s, float front, float side, float back, float radius = 1.1f, Color? color = null)
    {
        var (columns, rows) = (s.Divisions(14), s.Divisions(5));
        return s.Surface(columns, rows + 1, color ?? Hair, (u, v) =>
        {
            // The hairline blends from front to side between 35 and 80 degrees, then to the back
            // between 90 and 140, and relies on the ease holding its end values outside those
            // spans. Crop gives 22 degrees at 57.5 round and -17 at 115.
            var around = Turn.Between(0, 360f * u / columns);
            var fromFront = MathF.Abs(around);
            var hairline = float.Lerp(float.Lerp(front, side, Ease.InOutSine.At((fromFront - 35) / 45)), back,
                Ease.InOutSine.At((fromFront - 90) / 50));
            // Rows 0 and 1 both point at the hairline and the last one at the crown. With rows at
            // 5 and a hairline of 40, v from 1 to 6 climbs 40, 50, 60, 70, 80, 90.
            var normal = Vector3.Transform(Vector3.UnitZ, Turn.Euler(-float.Lerp(hairline, 90, MathF.Max(0, v - 1f) / rows), around, 0));

            // The first row is tucked into the head, which gives the hair an edge.
            return v == 0 ? (normal * 0.92f, normal - Vector3.UnitY) : (normal * radius, normal);
        });
    }
}
