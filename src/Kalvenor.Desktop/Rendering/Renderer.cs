/*
 * Draws a frame in layers: GameLoop fills the one reused frame, its views are drawn in order into
 * textures or onto the surface, and the overlay goes on top. The window and photographs both go
 * through DrawOn, with a different surface and isStill flag. Texture copies, the mesh painter and
 * the triangle count are shared by the views and the overlay.
 */
using SkiaSharp;

namespace Kalvenor.Desktop;

/// <summary>Draws the game as it stands. It needs the window to be open.</summary>
public sealed unsafe class Renderer
{
    static readonly Color Backdrop = 0x22264a;

    readonly Frame frame = new();
    readonly Residents<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture), isKept: texture => texture is PiecedTexture);
    readonly ShadowMap shadows = new();
    readonly MeshPainter meshes;
    readonly OverlayPainter overlay;
    readonly uint shading = Gl.Create(Gl.GenQueries);
    Surface? screen;

    public Renderer()
    {
        DriverScratch.Keep();
        meshes = new MeshPainter(textures, Count);
        overlay = new OverlayPainter(textures, meshes, Count);
        // Colours must arrive already multiplied by their alpha: half-transparent white is 0.5 in
        // all four channels.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public DrawCount Count { get; } = new();

    /// <summary>Draws into the window, which is this many real pixels.</summary>
    public void Draw(int width, int height)
    {
        if (screen is null || (screen.Width, screen.Height) != (width, height))
        {
            screen?.Dispose();
            screen = new Surface(width, height, Surface.SmoothSamples);
        }
        DrawOn(screen, isStill: false);
    }

    /// <summary>Draws at any size, whatever the window's, and returns the picture.</summary>
    public SKImage Photograph(int width, int height)
    {
        var texture = Gl.CreateTexture(width, height);
        using var surface = new Surface(width, height, Surface.SmoothSamples, texture);
        DrawOn(surface, isStill: true);
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // OpenGL counts rows from the bottom, the bitmap from the top: at a height of 720, row 0
        // is read from OpenGL's row 719.
        for (var row = 0; row < height; row++)
            Gl.ReadPixels(0, height - 1 - row, width, 1, Gl.Rgba, Gl.Byte, (void*)picture.GetAddress(0, row));
        Gl.Delete(Gl.DeleteTextures, texture);
        return SKImage.FromBitmap(picture);
    }

    /// <summary>Waits until all drawing is really done, for timing it.</summary>
    public static void Finish() => Gl.Finish();

    void DrawOn(Surface surface, bool isStill)
    {
        GameLoop.Draw(frame, isStill);
        Count.Reset();
        var hasWorld = false;
        for (var i = 0; i < frame.ViewCount; i++)
        {
            var view = frame.View(i);
            if (view.Target is { } target)
                DrawView(view, textures[target].Surface, view.Background);
            else if (hasWorld = view.Meshes.Batches.Count > 0)
                DrawView(view, surface, view.Background.WithAlpha(1));
        }
        // With no world to cover the surface, the overlay would otherwise lie over whatever was
        // there before.
        if (!hasWorld)
            surface.ClearDestination(Backdrop);
        overlay.Draw(frame.Overlay, surface.Width, surface.Height);
        meshes.EndFrame();
        // Has to follow the overlay: a sweep disposes of copies not looked up since the last one,
        // and the overlay's look-ups count too.
        textures.EndFrame();
    }

    void DrawView(ViewPass view, Surface surface, Color background)
    {
        if (view.HasShadows)
        {
            // Beginning the map binds its own framebuffer and viewport, so it is drawn before the
            // surface begins, or the lit meshes would land in the map.
            shadows.Begin(view.Projection, view.Lighting.ToSun);
            meshes.DrawShadows(view.Meshes, shadows);
        }
        surface.Begin(background);
        var counts = Count.CountsShading && view.Target is null;
        if (counts)
            Gl.BeginQuery(Gl.SamplesPassed, shading);
        // The one map still holds the last view that had shadows, so a view without them passes
        // null.
        meshes.DrawLit(view.Meshes, view.Projection, view.Lighting, view.HasShadows ? shadows : null, upsideDown: view.Target is not null,
            view: view.Target is null ? MeshPainter.MapView : MeshPainter.NoFacingView);
        if (counts)
        {
            // Reading the result waits until the card has finished the counted drawing, a stall
            // paid only while CountsShading is on.
            Gl.EndQuery(Gl.SamplesPassed);
            ulong samples;
            Gl.GetQueryObjectui64v(shading, Gl.QueryResult, &samples);
            Count.ShadedSamples = (long)samples;
        }
        surface.End();
    }
}
