namespace Kalvenor.Content;

/// <summary>Markings that say from the first purchase what a room's floor is for, before its machines fill it.</summary>
public static class Groundworks
{
    const float Lift = 0.004f;

    /// <summary>Rubber matting, in a deep shade of the room's colour with an edge of the colour itself, where its machines stand.</summary>
    public static Action<Shape> Mats(Color edge, params Rect[] areas) => shape =>
    {
        foreach (var area in areas)
            shape.Floor(area, Lift, Color.Lerp(edge, 0x3c4257, 0.7f)).Border(area, 0.14f, Lift + 0.003f, edge);
    };

    /// <summary>Fish painted flat, head towards each spot's yaw: shadows under the ice of a fishing pond, or the sign of a tackle shop.</summary>
    public static Action<Shape> Fish(Color color, float length, params Spot[] spots) => shape =>
    {
        foreach (var spot in spots)
        {
            shape.At(spot.Position with { Y = Lift }, spot.Yaw, s => s
                .Disc(new(0, 0, 0.08f * length), 0.19f * length, 0.4f * length, color, 14)
                .Sheet([new(0, 0, -0.2f * length), new(0.2f * length, 0, -0.55f * length), new(-0.2f * length, 0, -0.55f * length)], color));
        }
    };

    /// <summary>An apple painted flat, its stalk and leaf towards the spot's yaw: the sign on a greengrocer's floor.</summary>
    public static Action<Shape> Apple(Color skin, float radius, Spot spot) => shape => shape.At(spot.Position with { Y = Lift }, spot.Yaw, s => s
        .Disc(new(0.45f * radius, 0, 0), 0.62f * radius, 0.6f * radius, skin, 18)
        .Disc(new(-0.45f * radius, 0, 0), 0.62f * radius, 0.6f * radius, skin, 18)
        .Disc(new(0, 0, -0.12f * radius), 0.85f * radius, 0.82f * radius, skin, 20)
        .Disc(new(-0.42f * radius, 0.001f, 0.2f * radius), 0.2f * radius, 0.3f * radius, skin.Lighter(0.45f), 10)
        .Sheet([new(-0.05f * radius, 0.002f, 0.5f * radius), new(0.05f * radius, 0.002f, 0.5f * radius), new(0.12f * radius, 0.002f, 0.95f * radius), new(0.02f * radius, 0.002f, 0.95f * radius)], 0x7a5234)
        .Sheet([new(0.1f * radius, 0.003f, 0.7f * radius), new(0.45f * radius, 0.003f, 0.7f * radius), new(0.75f * radius, 0.003f, 1.05f * radius), new(0.4f * radius, 0.003f, 1.08f * radius)], 0x4f9e2f));

    /// <summary>A six-armed snowflake painted flat: the sign on the floor of a shop for the snow.</summary>
    public static Action<Shape> Snowflake(Color color, float radius, Spot spot) => shape => shape.At(spot.Position with { Y = Lift }, spot.Yaw, s =>
    {
        s.Disc(default, 0.2f * radius, 0.2f * radius, color, 6);
        for (var arm = 0; arm < 6; arm++)
        {
            s.At(default, 60 * arm, s => s
                .Sheet([new(-0.05f * radius, 0, 0), new(0.05f * radius, 0, 0), new(0.05f * radius, 0, radius), new(-0.05f * radius, 0, radius)], color)
                .BothSides(s => s.At(new(0, 0, 0.55f * radius), 40, s => s
                    .Sheet([new(-0.04f * radius, 0, 0), new(0.04f * radius, 0, 0), new(0.04f * radius, 0, 0.32f * radius), new(-0.04f * radius, 0, 0.32f * radius)], color))));
        }
    });
}
