namespace Kalvenor.Content;

/// <summary>The things that poses bring along. Held ones have their grip at the origin and point along +z.</summary>
internal static class PoseProps
{
    public static readonly BodyPart Glove = new(s => s.Ball(new(0, 0, 0.03f), new Vector3(0.15f, 0.15f, 0.18f), 0xf0384a, 8)
        .Ball(new(0, 0, -0.12f), new Vector3(0.11f, 0.11f, 0.06f), Paints.Chalk, 7));

    /// <summary>Goes under a shoe.</summary>
    public static readonly BodyPart Blade = new(s => s.Block(new(0, -0.08f, 0.05f), new(0.03f, 0.08f, 0.44f), Paints.Steel));

    /// <summary>Sits on a head of radius 1.</summary>
    public static readonly BodyPart Foam = new(s => s.Times(7, (foam, i) =>
        foam.OnHead(i * 137, 38 + (i * 8), bubble => bubble.Ball(default, 0.3f + (0.06f * (i % 3)), 0xf2fbff, 7), radius: 1.15f)));

    private static readonly BodyPart Pan = new(s => s.Rod(new(0, 0, -0.08f), new(0, 0, 0.24f), 0.03f, Paints.DarkWood)
        .Lathe(new(0, -0.04f, 0.44f), [new(0, 0), new(0.19f, 0), new(0.25f, 0.08f), new(0.22f, 0.08f), new(0.18f, 0.03f), new(0, 0.03f)],
            Paints.Charcoal)
        .Dome(new(0, -0.01f, 0.44f), new(0.15f, 0.03f, 0.14f), Paints.Chalk, 8)
        .Dome(new(0.02f, 0.01f, 0.44f), new(0.06f, 0.05f, 0.06f), Paints.Gold, 8));

    private static readonly BodyPart Shaker = new(s =>
        s.Lathe(new(-0.06f, -0.17f, 0.04f),
            [new(0, 0), new(0.07f, 0), new(0.1f, 0.26f), new(0.05f, 0.35f), new(0.05f, 0.41f), new(0, 0.41f)], Paints.Steel, 8));

    private static readonly BodyPart Fork =
        new(s => s.Rod(new(0, 0, -0.08f), new(0, 0, 0.24f), 0.018f, Paints.Steel, 4).Ball(new(0, 0, 0.25f), 0.065f, Paints.Orange, 6));

    /// <summary>What the right hand holds, if anything.</summary>
    public static BodyPart? Held(PoseProp prop) => prop switch
    {
        PoseProp.Pan => Pan,
        PoseProp.Shaker => Shaker,
        PoseProp.Fork => Fork,
        _ => null,
    };
}
