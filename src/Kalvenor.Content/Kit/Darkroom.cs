using SkiaSharp;

namespace Kalvenor.Content;

/// <summary>
/// Photographs of models inside painted sprites. Exposing one, or developing it, takes about as long as a frame has for all its
/// painting, so a sprite made here takes its photographs ahead, a step a frame, and is painted once it has them all. To learn what it
/// lacks, its painting is rehearsed where nobody sees it. The photographs are kept for whenever the sprite is painted again.
/// </summary>
public static class Darkroom
{
    /// <summary>The developed photographs, by the sprite that shows them, their place in its painting and their size in pixels.</summary>
    static readonly Dictionary<(Sprite Sprite, int Place, int Width, int Height), SKImage> Photographs = [];

    /// <summary>Films that have been exposed and wait to be developed.</summary>
    static readonly Dictionary<(Sprite Sprite, int Place, int Width, int Height), Film> Exposed = [];

    /// <summary>The sprite being painted and how many photographs it has shown; while it only rehearses, the steps that it lacks.</summary>
    static (Sprite? Sprite, int Places, List<Action>? Lacking) painting;

    /// <summary>A sprite whose painting shows photographs through <see cref="Photograph"/>, taking them ahead over several frames.</summary>
    public static Sprite Sprite(Vector2 size, Action<SKCanvas> paint, Insets border = default)
    {
        Sprite sprite = null!;
        sprite = new(size, canvas =>
        {
            // Painted inside another such sprite, as a portrait inside a tableau, it shows photographs of the other's.
            if (painting.Sprite is not null)
            {
                paint(canvas);
                return;
            }

            painting = painting with { Sprite = sprite, Places = 0 };
            try
            {
                paint(canvas);
            }
            finally
            {
                painting = painting with { Sprite = null };
            }
        }, border)
        {
            Prepare = (width, height) => TakeAStep(sprite, width, height),
        };
        return sprite;
    }

    /// <summary>Paints a model as <see cref="ModelPicture.DrawOutlined"/> does, from a photograph taken ahead where there is one.</summary>
    public static void Photograph(SKCanvas canvas, SKRect area, Func<Node> model, float outline, float yaw, float pitch, Bounds? focus = null)
    {
        var density = canvas.TotalMatrix.MapRadius(1);
        if (painting.Sprite is not { } sprite)
        {
            ModelPicture.DrawOutlined(canvas, area, model(), outline, yaw, pitch, focus);
            return;
        }

        var (width, height) = ModelPicture.FilmSize(area, density, outline);
        var key = (sprite, painting.Places++, width, height);
        if (!Photographs.TryGetValue(key, out var photograph))
        {
            if (painting.Lacking is { } lacking)
            {
                lacking.Add(() => TakeAStep(key, model, area, density, outline, yaw, pitch, focus));
                return;
            }

            while (!Photographs.ContainsKey(key))
                TakeAStep(key, model, area, density, outline, yaw, pitch, focus);
            photograph = Photographs[key];
        }

        ModelPicture.DrawPhotograph(canvas, area, photograph, outline);
    }

    static void TakeAStep((Sprite, int, int, int) key, Func<Node> model, SKRect area, float density, float outline, float yaw, float pitch, Bounds? focus)
    {
        if (Exposed.Remove(key, out var film))
            Photographs[key] = film.Develop(outline * density);
        else
            Exposed[key] = ModelPicture.Expose(area, density, model(), outline, yaw, pitch, focus);
    }

    /// <summary>Rehearses the painting and takes the first step that it lacks; tells whether there was one.</summary>
    static bool TakeAStep(Sprite sprite, int width, int height)
    {
        var lacking = new List<Action>();
        using (var recorder = new SKPictureRecorder())
        {
            painting.Lacking = lacking;
            try
            {
                sprite.Paint(recorder.BeginRecording(SKRect.Create(width, height)), SKRect.Create(width, height));
            }
            finally
            {
                painting.Lacking = null;
            }
        }

        lacking.FirstOrDefault()?.Invoke();
        return lacking.Count > 0;
    }
}
