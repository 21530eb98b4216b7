using Kalvenor.Game.UI;
using SkiaSharp;

namespace Kalvenor.Content;

/// <summary>A set of painted sprites. Nothing is painted until it is first drawn, and then at the size it is drawn.</summary>
public abstract class SpritePack : IContentPack
{
    /// <summary>What the paths of atlas sprites begin with; a folder and a name follow.</summary>
    protected const string Root = Icons.Root;

    const float IconSpace = 100;

    public abstract void Register();

    /// <summary>A square sprite whose painting runs from -50 to 50 both ways, whatever its native size.</summary>
    /// <param name="photographs">It shows photographs of models, taken ahead through <see cref="Darkroom"/>.</param>
    public static Sprite IconSprite(Action<Painter> paint, float size = 128, bool photographs = false) => Made(new(size), canvas =>
    {
        canvas.Translate(size / 2, size / 2);
        canvas.Scale(size / IconSpace);
        paint(new Painter(canvas));
    }, default, photographs);

    /// <summary>A sprite painted in screen units around its centre. With a border it stretches in nine slices.</summary>
    /// <param name="photographs">It shows photographs of models, taken ahead through <see cref="Darkroom"/>.</param>
    public static Sprite PictureSprite(float width, float height, Action<Painter> paint, Insets border = default, bool photographs = false) =>
        Made(new(width, height), canvas =>
        {
            canvas.Translate(width / 2, height / 2);
            paint(new Painter(canvas) { Outline = 5 });
        }, border, photographs);

    /// <inheritdoc cref="IconSprite"/>
    protected static void Icon(string path, Action<Painter> paint, float size = 128, bool photographs = false) =>
        AssetLibrary.Register(path, () => IconSprite(paint, size, photographs));

    /// <inheritdoc cref="PictureSprite"/>
    protected static void Picture(string path, float width, float height, Action<Painter> paint, Insets border = default, bool photographs = false) =>
        AssetLibrary.Register(path, () => PictureSprite(width, height, paint, border, photographs));

    static Sprite Made(Vector2 size, Action<SKCanvas> paint, Insets border, bool photographs) =>
        photographs ? Darkroom.Sprite(size, paint, border) : new(size, paint, border);
}
