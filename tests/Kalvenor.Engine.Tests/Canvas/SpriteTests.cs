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
}
