namespace Kalvenor.Game.Core;

/// <summary>Helpers for images.</summary>
public static class UIComponentExtension
{
    /// <summary>Makes an image as large as fits in a box, in its sprite's proportions.</summary>
    public static void ResetSize(this Image image, Vector2 targetSize)
    {
        var native = image.Sprite!.Size;
        image.Widget.Size = native * MathF.Min(targetSize.X / native.X, targetSize.Y / native.Y);
    }
}
