using SkiaSharp;

namespace Kalvenor.Engine;

/// <summary>A picture for an <see cref="Image"/>: a painting that is rasterised at whatever size it is seen, or a texture.</summary>
public sealed class Sprite
{
    readonly Action<SKCanvas>? paint;
    readonly Lazy<Texture>? texture;
    readonly Dictionary<int, Patch> painted = [];
    int latestLevel;

    /// <summary>The size in pixels for which nothing is left to prepare.</summary>
    (int Width, int Height) preparedFor;

    /// <param name="paint">Paints from (0, 0) at the top left to <paramref name="size"/>.</param>
    /// <param name="border">The edges that keep their size when the sprite is stretched.</param>
    public Sprite(Vector2 size, Action<SKCanvas> paint, Insets border = default) => (Size, this.paint, Border) = (size, paint, border);

    /// <param name="texture">Asked for when the sprite is first drawn.</param>
    public Sprite(Vector2 size, Func<Texture> texture) => (Size, this.texture) = (size, new(texture));

    public Sprite(Texture texture)
        : this(new Vector2(texture.Width, texture.Height), () => texture)
    {
    }

    /// <summary>Its native size in screen units.</summary>
    public Vector2 Size { get; }

    public Insets Border { get; }

    /// <summary>A glow or a gradient, which is never painted larger than its native size because stretching does it no harm.</summary>
    public bool IsSoft { get; set; }

    /// <summary>
    /// Work that painting needs done first and that is too much for one frame, such as photographs of models. Each call does the
    /// next piece of it for a picture this many pixels wide and high, and tells whether there was one; a call that finds nothing left
    /// costs little. A picture that can wait gets its pieces over several frames, at the end of each with what painting time the frame
    /// has left, and is painted in the frame after the one that finds none left.
    /// </summary>
    public Func<int, int, bool>? Prepare { get; set; }

    /// <summary>Paints it into a rectangle of another picture. A sprite made from a texture paints that texture's pixels.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        if (texture?.Value is { } source)
        {
            var info = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var image = SKImage.FromPixelCopy(info, source.Pixels);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            return;
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        paint!(canvas);
    }

    /// <summary>Its pixels, for a size of this many real pixels to each of its own units.</summary>
    internal Patch PatchFor(float density) => PatchFor(density, canWait: false)!.Value;

    /// <summary>One that can wait for a less busy frame makes do with any size that it has been painted at, or with nothing.</summary>
    internal Patch? PatchFor(float density, bool canWait)
    {
        if (texture is not null)
            return new(texture.Value, Rect.Unit, 0);

        var finest = Atlas.LargestPatch / MathF.Max(Size.X, Size.Y);
        if (IsSoft)
            finest = MathF.Min(finest, Screen.PixelsPerUnit);
        var level = Atlas.LevelFor(Math.Clamp(density, finest / 256, finest));
        if (PaintedAt(level) is { } ready)
            return ready;
        if (canWait && Atlas.IsBusy)
            return PaintedAt(latestLevel);
        return Rasterise(level, Size * MathF.Min(Atlas.ScaleOf(level), finest), canWait);
    }

    /// <summary>Does the next piece of the preparation for a size, and tells whether there was one.</summary>
    internal bool PrepareAPiece(int width, int height)
    {
        var didSome = false;
        Atlas.Spend(() => Log.Guard(() => didSome = Prepare!(width, height)));
        if (!didSome)
            preparedFor = (width, height);
        return didSome;
    }

    Patch? PaintedAt(int level) => painted.TryGetValue(level, out var patch) && patch.IsCurrent ? patch : null;

    /// <summary>Apart from the lookup, which runs for every image in every frame and must not pay for what these lambdas capture.</summary>
    Patch? Rasterise(int level, Vector2 pixels, bool canWait)
    {
        var (width, height) = (Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y));
        if (Prepare is not null && preparedFor != (width, height))
        {
            // A piece of the preparation may take as long as a frame has for all its painting, so one that can wait is left to the end
            // of the frame, for whatever time the other pictures have left.
            if (canWait && !Atlas.HasTimeForEverything)
            {
                Atlas.PrepareLater(this, width, height);
                return PaintedAt(latestLevel);
            }

            while (PrepareAPiece(width, height))
            {
            }
        }

        return painted[latestLevel = level] = Atlas.Paint(width, height, canvas => Log.Guard(() => Paint(canvas, new(0, 0, width, height))));
    }
}
