using SkiaSharp;

namespace Kalvenor.Engine.Tests;

public sealed class SpriteTests : CanvasTest
{
    [Theory]
    [InlineData(false, 900)]
    [InlineData(true, 100)]
    public void AStretchedPictureIsPaintedLargeUnlessItIsSoft(bool isSoft, float narrowest)
    {
        var painted = 0f;
        var sprite = new Sprite(new(100), canvas => painted = canvas.TotalMatrix.ScaleX * 100) { IsSoft = isSoft };
        Box(Root, 900, 900).Add(new Image { Sprite = sprite });

        GameLoop.Draw(new Frame());

        Assert.InRange(painted, narrowest, isSoft ? Screen.PixelsPerUnit * 100 : float.MaxValue);
    }

    /// <summary>
    /// A widget popping in paints its pictures for the size it grows to. A picture inside it that is drawn out the further the smaller the
    /// widget is, as a speech bubble's tail that reaches its speaker from any size, must not be painted the larger for it: at the start
    /// of a pop it once came out at the largest size the atlas holds, for a sliver on the screen, and took a page of its own.
    /// </summary>
    [Theory]
    [InlineData(1f, 10f, 2.3f, 4f)]
    [InlineData(0.01f, 1000f, 0.6f, 4f)]
    [InlineData(0.01f, 1f, 0.6f, 1.2f)]
    public void APictureDrawnOutInAPoppingWidgetIsPaintedForWhatTheScreenShows(float widgetScale, float drawnOut, float least, float most)
    {
        var painted = 0f;
        var sprite = new Sprite(new(56, 36), canvas => painted = canvas.TotalMatrix.ScaleX);
        var popping = Box(Root, 100, 100);
        popping.LocalScale = new(widgetScale, widgetScale, 1);
        Box(popping, 56 * 0.5f, 36 * drawnOut).Add(new Image { Sprite = sprite });

        GameLoop.Draw(new Frame());

        Assert.InRange(painted, least, most);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    public void WorkThatAPictureNeedsFirstIsSpreadOverFramesUnlessNoFrameFollows(bool isStill, int framesToPaint)
    {
        var (pieces, frames, painted) = (0, 0, false);
        var sprite = new Sprite(new(100), _ => painted = true) { Prepare = (_, _) => pieces < 3 && TakeLongerThanAFrameHas() };
        Box(Root, 100, 100).Add(new Image { Sprite = sprite });

        for (; !painted && frames < 10; frames++)
            GameLoop.Draw(new Frame(), isStill);

        Assert.Equal((3, framesToPaint), (pieces, frames));

        bool TakeLongerThanAFrameHas()
        {
            Thread.Sleep(12);
            pieces++;
            return true;
        }
    }

    /// <summary>
    /// A window that took long to build and fill paints the first of its new pictures and leaves the rest to the frames after, instead
    /// of making its first frame longer still; pictures needed at once, with no frame to follow, are painted all the same.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void PicturesDrawnAfterHeavyWorkWaitForTheNextFrame(bool isStill, int framesToPaintBoth)
    {
        var painted = false;
        Box(Root, 100, 100).Add(new Image { Sprite = new Sprite(new(100), _ => Thread.Sleep(4)) });
        Box(Root, 100, 100).Add(new Image { Sprite = new Sprite(new(100), _ => painted = true) });
        GameLoop.HeavyWorkBegins();
        Thread.Sleep(12);

        var frames = 0;
        for (; !painted && frames < 10; frames++)
            GameLoop.Draw(new Frame(), isStill);

        Assert.Equal(framesToPaintBoth, frames);
    }

    [Fact]
    public void WorkThatAPictureNeedsFirstWaitsForAFrameThatHasPaintedLittleElse()
    {
        var pieces = 0;
        var slow = new Sprite(new(100), _ => Thread.Sleep(5));
        var prepared = new Sprite(new(100), _ => { }) { Prepare = (_, _) => pieces < 1 && ++pieces > 0 };
        Box(Root, 100, 100).Add(new Image { Sprite = slow });
        Box(Root, 100, 100).Add(new Image { Sprite = prepared });

        GameLoop.Draw(new Frame());
        Assert.Equal(0, pieces);
        GameLoop.Draw(new Frame());
        Assert.Equal(1, pieces);
    }

    /// <summary>
    /// The atlas keeps no copy of its pages: what it paints reaches the renderer as a piece of its own, which must hold the picture
    /// just where the quads drawn with it look for it.
    /// </summary>
    [Fact]
    public void APaintedPictureReachesTheRendererWhereItsQuadsLookForIt()
    {
        using var red = new SKPaint { Color = SKColors.Red };
        var sprite = new Sprite(new(40, 20), canvas => canvas.DrawRect(0, 0, 40, 20, red));
        Box(Root, 40, 20).Add(new Image { Sprite = sprite });
        var frame = new Frame();

        GameLoop.Draw(frame);

        var run = Assert.Single(frame.Overlay.Runs, run => run.Texture is PiecedTexture);
        var page = (PiecedTexture)run.Texture!;
        var uv = frame.Overlay.Vertices.Skip(run.First).Take(4).Aggregate(Vector2.Zero, (sum, vertex) => sum + (vertex.Uv / 4));
        var (x, y) = ((int)(uv.X * page.Width), (int)(uv.Y * page.Height));
        var pieces = new List<PiecedTexture.Piece>();
        while (page.TakePiece(out var piece))
            pieces.Add(piece);
        var found = pieces.Last(piece => x >= piece.X && x < piece.X + piece.Width && y >= piece.Y && y < piece.Y + piece.Height);
        var at = (((y - found.Y) * found.Width) + (x - found.X)) * 4;

        Assert.Equal([255, 0, 0, 255], found.Pixels[at..(at + 4)]);
        pieces.ForEach(PiecedTexture.Recycle);
    }
}
