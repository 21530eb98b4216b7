/*
 * Files a painted scene as a wide sprite: Register lays a gradient, runs the caller's painter
 * clipped to the frame, and draws the edge last so that it covers the cut. The origin is the
 * centre and y grows downwards. The other methods are props for such a painter, which decides by
 * the order of its calls what stands in front.
 */
using Kalvenor.Game.UI;
using SkiaSharp;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The wide pictures at the head of the activities' dialogs: a painted set with the game's own people standing in it.</summary>
static class Tableau
{
    public const float Width = 872, Height = 380;

    static readonly Bounds FullLength = new(new(-1.35f, -0.1f, 0), new(1.35f, 2.9f, 0));

    /// <summary>
    /// Ten smaller than the picture, which leaves 5 around it for the outer 3.5 of the edge line.
    /// </summary>
    public static Figure Frame => Box(0, 0, Width - 10, Height - 10, 36);

    public static void Register(string path, Pigment top, Pigment bottom, Action<Painter> paint) =>
        AssetLibrary.Register(path, () => SpritePack.PictureSprite(Width, Height, p =>
        {
            p.Gradient(Frame, top, bottom);
            p.Inside(Frame, () => paint(p));
            p.Line(Frame, Palette.Ink, 7);
        }, photographs: true));

    /// <summary>Somebody with their feet at (x, y), in a box this high.</summary>
    public static void Person(Painter p, float x, float y, float height, Func<Node> model)
    {
        // The same ratio as FullLength, 2.7 by 3, so change one with the other.
        var width = height * 0.9f;
        p.Shade(Oval(x, y, height * 0.2f, height * 0.035f));
        // FullLength starts 0.1 of its 3 below the ground, so the box reaches 4% below y to bring
        // the feet close to it.
        Portraits.Of(model, FullLength, width, height).Paint(p.Canvas, SKRect.Create(x - width / 2, y - height * 0.96f, width, height));
    }

    public static void Sunburst(Painter p, float x, float y, float strength = 0.16f)
    {
        for (var angle = 0; angle < 360; angle += 24)
            p.Gloss(Wedge(x, y, Width, angle, 12), strength);
    }

    public static void Bunting(Painter p)
    {
        Pigment[] colors = [Palette.Coral, Palette.Gold, Palette.Blue, Palette.Green, Palette.Pink];
        for (var flag = -7; flag <= 7; flag++)
        {
            // The string hangs 34 low in the middle and is back at about 0 at flags -7 and 7.
            var sag = 34 - flag * flag * 0.7f;
            // Adding 10 keeps the index from going negative: flag -7 gives 3.
            p.At(flag * 60, sag - Height / 2, 1, q => q.Inked("M-29 0H29L0 44Z", colors[(flag + 10) % colors.Length], 2), flag * -1.4f);
        }
    }
}
