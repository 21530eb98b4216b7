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

}
