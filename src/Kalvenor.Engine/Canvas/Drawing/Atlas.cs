using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kalvenor.Engine;

/// <summary>Where a picture lies on a texture. One from the atlas goes out of date when the atlas is cleared.</summary>
internal readonly record struct Patch(Texture? Texture, Rect Uv, int Generation)
{
    public bool IsCurrent => Generation == Atlas.Generation;
}

/// <summary>
/// The pages that sprites and glyphs are painted into, shelf by shelf, so that most of a window is one draw call. Each picture is
/// painted on its own and handed to the renderer, which alone keeps the pages' pixels.
/// </summary>
internal static class Atlas
{
    public const int LargestPatch = PageSize - 2 * Gutter;

    const int PageSize = 2048, Gutter = 2, ShelfStep = 16;

    /// <summary>Filling up again within this many frames means that what is on screen really needs more pages.</summary>
    const int RefillFrames = 10;

    /// <summary>Pictures are painted a little larger than they are seen, which keeps them sharp between pixels.</summary>
    const float Oversampling = 1.2f;

    static readonly List<PiecedTexture> Pages = [];

    /// <summary>The shelf being filled, for each height of shelf.</summary>
    static readonly Dictionary<int, (PiecedTexture Page, int X, int Y)> OpenShelves = [];

    static int pagesInUse, nextShelfY = PageSize, mostPages = 6, framesSinceClearing = RefillFrames;

    static TimeSpan paintingTime, paintingTimeLeft;

    /// <summary>
    /// When heavy work began that the next frame's painting time pays for, or 0. It still paints for a quarter of its time, so that a
    /// window's first frame shows the first of its new pictures.
    /// </summary>
    static long heavyWorkBegan;

    /// <summary>This frame has spent all the time that it has for painting, and pictures that can wait should.</summary>
    public static bool IsBusy => paintingTimeLeft <= TimeSpan.Zero;

    /// <summary>No frame follows this one, so it takes all the time that its painting needs.</summary>
    public static bool HasTimeForEverything => paintingTime == TimeSpan.MaxValue;

    /// <summary>Pictures that wait for the end of the frame to prepare, with their sizes, in the order they were drawn.</summary>
    static readonly List<(Sprite Sprite, int Width, int Height)> Preparing = [];

    public static int Generation { get; private set; } = 1;

    /// <summary>Sizes come in half octaves, so that a zoom or a pulse paints only a few.</summary>
    public static int LevelFor(float scale) => (int)MathF.Ceiling(2 * MathF.Log2(scale * Oversampling));

    public static float ScaleOf(int level) => MathF.Pow(2, level / 2f);

    /// <summary>Starts afresh between frames once there are too many pages; what is still in use is painted again.</summary>
    public static void BeginFrame(TimeSpan paintingTime)
    {
        Atlas.paintingTime = paintingTimeLeft = paintingTime;
        if (heavyWorkBegan != 0 && paintingTime != TimeSpan.MaxValue)
            paintingTimeLeft = Max(paintingTime / 4, paintingTime - Stopwatch.GetElapsedTime(heavyWorkBegan));
        heavyWorkBegan = 0;
        if (framesSinceClearing++ < RefillFrames)
            mostPages = Math.Max(mostPages, pagesInUse + 1);
        if (pagesInUse <= mostPages && !Pages.Exists(page => page.IsIncomplete))
            return;
        (pagesInUse, nextShelfY, framesSinceClearing) = (0, PageSize, 0);
        OpenShelves.Clear();
        Pages.ForEach(page => page.StartAfresh());
        Generation++;
    }

    static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    public static void PrepareLater(Sprite sprite, int width, int height)
    {
        if (!Preparing.Contains((sprite, width, height)))
            Preparing.Add((sprite, width, height));
    }

    /// <summary>
    /// Prepares the pictures that wait, a piece at a time, while no more than a quarter of the frame's painting time is spent: a piece
    /// may take as long as all of it. A window's first frame, full of new pictures, leaves its photographs to the frames after.
    /// </summary>
    public static void EndFrame()
    {
        foreach (var (sprite, width, height) in Preparing)
        {
            while (paintingTimeLeft >= paintingTime * 0.75 && sprite.PrepareAPiece(width, height))
            {
            }
        }

        Preparing.Clear();
    }

    /// <summary>Counts the time from now until the next frame is drawn against its painting time, unless that is counted already.</summary>
    public static void PayForHeavyWork()
    {
        if (heavyWorkBegan == 0)
            heavyWorkBegan = Stopwatch.GetTimestamp();
    }

    /// <summary>Does some of the painting's work, counting its time against the frame's.</summary>
    public static void Spend(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        paintingTimeLeft -= Stopwatch.GetElapsedTime(began);
    }

    public static Patch Paint(int width, int height, Action<SKCanvas> paint)
    {
        var (page, x, y) = Reserve(width + 2 * Gutter, height + 2 * Gutter);
        var info = new SKImageInfo(width + 2 * Gutter, height + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = PiecedTexture.Rent(info.Width, info.Height);
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, pinned.AddrOfPinnedObject(), info.RowBytes);
            surface.Canvas.Clear();
            surface.Canvas.Translate(Gutter, Gutter);
            Spend(() => paint(surface.Canvas));
        }
        finally
        {
            pinned.Free();
        }

        page.HandIn(new(x, y, info.Width, info.Height, pixels));
        var corner = new Vector2(x + Gutter, y + Gutter);
        return new(page, Rect.Between(corner / PageSize, (corner + new Vector2(width, height)) / PageSize), Generation);
    }

    static (PiecedTexture Page, int X, int Y) Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!OpenShelves.TryGetValue(shelfHeight, out var shelf) || shelf.X + width > PageSize)
        {
            if (nextShelfY + shelfHeight > PageSize)
                OpenPage();
            shelf = (Pages[pagesInUse - 1], 0, nextShelfY);
            nextShelfY += shelfHeight;
        }

        OpenShelves[shelfHeight] = shelf with { X = shelf.X + width };
        return shelf;
    }

    static void OpenPage()
    {
        if (pagesInUse++ == Pages.Count)
            Pages.Add(new(PageSize, PageSize));
        nextShelfY = 0;
    }
}
