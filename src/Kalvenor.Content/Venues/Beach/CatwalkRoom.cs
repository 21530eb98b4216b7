using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A T-shaped stage on which those who have slimmed show it off.</summary>
public static class CatwalkRoom
{
    const float Height = 0.3f;
    static readonly Rect[] Stage = [Area.Between(-6, -5, -2, 5), Area.Between(-2, -1.5f, 4.5f, 1.5f)];

    public static readonly Room Design = new(16, 13)
    {
        Color = 0x6a48c9,
        Floor = Floorings.Checks(0x4d4090, 0x57499e),
        Walls = Wallings.Painted,
        Groundwork = DrawStage,
        Decks = Array.ConvertAll(Stage, area => (area, Height)),
        Slots =
        [
            new(3.3f, 0, Y: Height), new(-3.6f, -3.4f, Y: Height), new(-3.6f, 3.4f, Y: Height),
            new(1, 0, Y: Height), new(-1.3f, 0, Y: Height), new(-3.8f, 0, Y: Height),
        ],
    };

    static void DrawStage(Shape shape)
    {
        foreach (var area in Stage)
        {
            shape.Block(new(area.Center.X, 0, area.Center.Y), new(area.Width, Height - 0.01f, area.Height), Pink)
                .Floor(area.Grow(-0.25f), Height, Chalk);
        }
        shape.Floor(Area.Between(-5.75f, -0.9f, 4.25f, 0.9f), Height + 0.004f, Red)
            .Glowing(s => s.InRow(2, new(0, 0, 3.3f), (s, _) => s.Times(8, (s, i) => s.Ball(new(-1.4f + 0.8f * i, 0.12f, 0), 0.12f, Lamplight, 6))));
    }
}
