/*
 * Describes the catwalk room as one static Design, with a stage made of two rectangles. The same
 * rectangles and height feed the walkable decks and the drawing, and the slots use that height
 * too, so the visitors stand on what is drawn.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A T-shaped stage on which those who have slimmed show it off.</summary>
public static class CatwalkRoom
{
    const float Height = 0.3f;
    /// <summary>
    /// Has to stay above Design: static fields initialise in textual order, and Design's Decks
    /// would otherwise convert a null array and throw. The rectangles meet at x -2.
    /// </summary>
    static readonly Rect[] Stage = [Area.Between(-6, -5, -2, 5), Area.Between(-2, -1.5f, 4.5f, 1.5f)];

    public static readonly Room Design = new(16, 13)
    {
        Color = 0x6a48c9,
        Floor = Floorings.Checks(0x4d4090, 0x57499e),
        Walls = Wallings.Painted,
        Emblem = StageProps.StarStand,
        Groundwork = DrawStage,
        Decks = Array.ConvertAll(Stage, area => (area, Height)),
        Slots =
        [
            new(3.3f, 0, Y: Height), new(-3.6f, -3.4f, Y: Height), new(-3.6f, 3.4f, Y: Height),
            new(1, 0, Y: Height), new(-1.3f, 0, Y: Height), new(-3.8f, 0, Y: Height),
        ],
        Fixtures =
        [
            StageProps.Cordon.At(new(0.2f, 3), new(2.6f, 3), new(0.2f, -3), new(2.6f, -3)),
            WallArt.Roundel(Pink, Polygon.Star(0.48f, 0.22f)).OnLeft(0),
        ],
        Decorations =
        [
            StageProps.Drapes(Red).OnBack(-3.6f, 3.6f, -5.3f, 5.3f),
            SoundProps.Speaker.At(new(-6.5f, -5.6f, 70), new(-6.5f, 5.6f, 100)),
            StageProps.StarStand.At(new(-1.1f, -4.6f, 70), new(-1.1f, 5.2f, 70)),
            StageProps.Balloons.At(2.6f, -4.8f),
            StageProps.Spotlight.At(new(4, 5.2f, 230), new(-3.5f, -5.6f, 20)),
            StageProps.Screen.OnBack(0).Grade(2),
            StageProps.Uplight.At(new(-6.5f, -2.2f), new(-6.5f, 2.2f)),
            StageProps.Balloons.At(0.6f, -4.8f).Grade(2),
            Lamps.Mood.At(new(-3.5f, 5.7f), new(1.4f, 5.6f)) + Lamps.Neon(Pink, 6).OnLeft(-4.4f),
            StageProps.Rig(7).At(-6.2f, 0, Toward.Front) + StageProps.Truss(9.4f).At(-6.3f, 0, Toward.Front),
        ],
    };

    static void DrawStage(Shape shape)
    {
        foreach (var area in Stage)
        {
            // A Rect is flat, so its Y and Height run along the room's z axis. The block is 0.01
            // lower than the chalk floor, to keep the surfaces apart, and the inset leaves a pink
            // edge 0.25 wide.
            shape.Block(new(area.Center.X, 0, area.Center.Y), new(area.Width, Height - 0.01f, area.Height), Pink)
                .Floor(area.Grow(-0.25f), Height, Chalk);
        }
        // The carpet bridges the pink gap that the two insets leave around x -2. Lamps run from x
        // -1.4 to 4.2 in two rows.
        shape.Floor(Area.Between(-5.75f, -0.9f, 4.25f, 0.9f), Height + 0.004f, Red)
            .Glowing(s => s.InRow(2, new(0, 0, 3.12f), (s, _) => s
                .Times(8, (s, i) => s.Ball(new(-1.4f + 0.8f * i, 0.12f, 0), 0.12f, Lamplight, 6))));
    }
}
