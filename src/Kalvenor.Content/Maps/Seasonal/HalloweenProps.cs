/*
 * Models the Halloween props out of simple solids, as functions that draw into a given shape.
 * Pumpkin is the shared piece: grade 0 leaves it plain and higher grades carve its face, and
 * JackOLantern and PumpkinPatch each combine both kinds with Candles. SeasonalOrnaments makes the
 * jack-o'-lantern a stand of its own and lines the kerb with the patch and the ghost.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The jack-o'-lantern, and what lines the street of a Halloween map.</summary>
[PropShelf]
public static class HalloweenProps
{
    private static readonly Color Rind = 0xff8a1e, Midnight = 0x4b2f86, Candlelight = 0xffe45c;

    /// <summary>
    /// The points run round the outline: along the lower lip from the left corner to the right,
    /// then back along the upper. Keep that order, or the outline crosses itself. The teeth are the
    /// notches at (-0.12, -0.1) and (0.2, -0.07).
    /// </summary>
    private static readonly Vector2[] Grin =
    [
        new(-0.5f, 0.14f), new(-0.36f, -0.12f), new(-0.2f, -0.2f), new(-0.12f, -0.1f), new(-0.04f, -0.23f), new(0.2f, -0.2f),
        new(0.36f, -0.12f), new(0.5f, 0.14f), new(0.28f, 0.03f), new(0.2f, -0.07f), new(0.1f, 0), new(-0.26f, 0.02f),
    ];

    /// <summary>A ribbed pumpkin, 2 across, and from the second grade a carved one.</summary>
    public static readonly Prop Pumpkin = (s, grade) => s
        .Around(9, rib => rib.Ball(new(0, 0.78f, 0.5f), new Vector3(0.44f, 0.78f, 0.52f), Rind))
        .Spike(new(0, 1.35f, 0), new(0.12f, 1.85f, 0), 0.17f, 0.09f, Green)
        .If(grade > 0, face => face.Glowing(lit => lit
            .BothSides(side => side.At(new(0.34f, 0.92f, 0.86f), 16, eye => eye.Slab(default, Emblems.Triangle(0.19f, 0.3f), 0.24f, Candlelight), pitch: -12))
            .Slab(new(0, 0.58f, 0.9f), Grin, 0.26f, Candlelight)));

    /// <summary>
    /// The scaled pumpkin reaches about 1.93, so a hat set at 1.8 sits down over its crown and
    /// hides the stalk. What stands on the plinth starts at 0.14, sunk 0.02 into its top so that no
    /// gap shows.
    /// </summary>
    public static readonly Prop JackOLantern = (s, _) => s
        .Drum(default, 1.5f, 1.42f, 0.16f, Midnight, 16)
        .Put(Pumpkin, 1, new(0, 0.14f, -0.05f), scale: 1.15f)
        .At(new(0.05f, 1.8f, -0.12f), 0, hat => hat
            .Ball(default, new Vector3(1.25f, 0.09f, 1.25f), Midnight, 16).Drum(default, 0.68f, 0.3f, 0.9f, Midnight)
            .Spike(new(0, 0.84f, 0), new(0.42f, 1.5f, -0.1f), 0.32f, 0.03f, Midnight, 10).Drum(new(0, 0.06f, 0), 0.69f, 0.6f, 0.22f, Lime)
            .Box(new(0, 0.04f, 0.64f), new(0.3f, 0.28f, 0.08f), Gold, 0.03f), pitch: -8, roll: -9)
        .Put(Pumpkin, 0, new(-1.1f, 0.14f, 0.85f), scale: 0.3f)
        .Put(Candles, 0, new(1.05f, 0.14f, 0.8f));

    public static readonly Prop PumpkinPatch = (s, _) => s
        .Put(Pumpkin, 1, scale: 0.62f).Put(Pumpkin, 0, new(0.85f, 0, 0.3f), scale: 0.34f).Put(Candles, 0, new(-0.85f, 0, 0.2f));

    /// <summary>
    /// The sheet starts at 0.9 and the stick ends at 1, so the ghost seems to hover on its pole.
    /// The dome repeats the drum's upper radius of 0.48 to join without a step, and the eight balls
    /// scallop the hem.
    /// </summary>
    public static readonly Prop Ghost = (s, _) => s
        .Rod(default, new(0, 1, 0), 0.05f, DarkWood)
        .Drum(new(0, 0.9f, 0), 0.62f, 0.48f, 1, Chalk).Dome(new(0, 1.9f, 0), new(0.48f), Chalk)
        .Around(8, hem => hem.Ball(new(0, 0.9f, 0.46f), 0.19f, Chalk, 6))
        .Ball(new(0, 1.62f, 0.48f), new Vector3(0.1f, 0.13f, 0.06f), Charcoal, 6)
        .BothSides(side => side
            .Ball(new(0.18f, 1.94f, 0.43f), new Vector3(0.08f, 0.12f, 0.06f), Charcoal, 6)
            .Spike(new(0.4f, 1.5f, 0), new(0.9f, 1.85f, 0.1f), 0.2f, 0.08f, Chalk));

    /// <summary>
    /// Has the parameters of a prop so that Put accepts it, though the grade changes nothing. The
    /// remainder i % 2 is 1 for the middle candle alone, which makes it 0.54 high against 0.3 and
    /// sets it back by 0.16; each flame is centred 0.1 above its candle.
    /// </summary>
    private static void Candles(Shape s, int grade) => s.Times(3, (row, i) => row.At(new((i - 1) * 0.2f, 0, i % 2 * -0.16f), candle => candle
        .Drum(default, 0.09f, 0.09f, 0.3f + (i % 2 * 0.24f), Cream, 8)
        .Glowing(flame => flame.Ball(new(0, 0.4f + (i % 2 * 0.24f), 0), new Vector3(0.05f, 0.11f, 0.05f), Candlelight, 6))));
}
