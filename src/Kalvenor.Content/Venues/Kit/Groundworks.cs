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

}
