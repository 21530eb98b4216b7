using SkiaSharp;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The wide pictures at the head of the activities' dialogs: a painted set with the game's own people standing in it.</summary>
static class Tableau
{
    public const float Width = 872, Height = 380;

    static readonly Bounds FullLength = new(new(-1.35f, -0.1f, 0), new(1.35f, 2.9f, 0));

    /// <summary>
    /// The photographs of the people, by tableau, place in its painting and size in pixels. One takes about as long as a frame has for
    /// all its painting, so a tableau takes them ahead, one a frame, and is painted once it has them all.
    /// </summary>
    static readonly Dictionary<(string Tableau, int Person, int Width, int Height), SKImage> Photographs = [];

    /// <summary>The tableau being painted and how many people it has shown; while it only rehearses, the photographs that it lacks.</summary>
    static (string Path, int People, List<Action>? Lacking) painting;

    public static Figure Frame => Box(0, 0, Width - 10, Height - 10, 36);

    public static void Register(string path, Pigment top, Pigment bottom, Action<Painter> paint) => AssetLibrary.Register(path, () =>
    {
        var sprite = SpritePack.PictureSprite(Width, Height, p =>
        {
            painting = painting with { Path = path, People = 0 };
            p.Gradient(Frame, top, bottom);
            p.Inside(Frame, () => paint(p));
            p.Line(Frame, Palette.Ink, 7);
        });
        sprite.Prepare = (width, height) => TakeAPhotograph(sprite, width, height);
        return sprite;
    });

    /// <summary>Paints the tableau where nobody sees it, to learn which photographs it lacks, and takes the first; tells whether it took one.</summary>
    static bool TakeAPhotograph(Sprite tableau, int width, int height)
    {
        var lacking = new List<Action>();
        using (var recorder = new SKPictureRecorder())
        {
            painting.Lacking = lacking;
            try
            {
                tableau.Paint(recorder.BeginRecording(SKRect.Create(width, height)), SKRect.Create(width, height));
            }
            finally
            {
                painting.Lacking = null;
            }
        }

        lacking.FirstOrDefault()?.Invoke();
        return lacking.Count > 0;
    }

    /// <summary>Somebody with their feet at (x, y), in a box this high.</summary>
    public static void Person(Painter p, float x, float y, float height, Func<Node> model)
    {
        var width = height * 0.9f;
        p.Shade(Oval(x, y, height * 0.2f, height * 0.035f));

        // Placed as a sprite of the person's own would be.
        var area = SKRect.Create(x - width / 2, y - height * 0.96f, width, height);
        using var restore = new SKAutoCanvasRestore(p.Canvas);
        p.Canvas.Translate(area.Left, area.Top);
        p.Canvas.Scale(area.Width / width, area.Height / height);
        var density = p.Canvas.TotalMatrix.MapRadius(1);
        var key = (painting.Path, painting.People++, (int)(width * density), (int)(height * density));
        void Take() => Photographs[key] = Portraits.Photograph(model, FullLength, width, height, density);

        if (Photographs.TryGetValue(key, out var photograph))
            Portraits.Draw(p.Canvas, photograph, width, height);
        else if (painting.Lacking is { } lacking)
            lacking.Add(Take);
        else
        {
            Take();
            Portraits.Draw(p.Canvas, Photographs[key], width, height);
        }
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
            var sag = 34 - flag * flag * 0.7f;
            p.At(flag * 60, sag - Height / 2, 1, q => q.Inked("M-29 0H29L0 44Z", colors[(flag + 10) % colors.Length], 2), flag * -1.4f);
        }
    }
}
