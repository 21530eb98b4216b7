namespace Kalvenor.Engine;

/// <summary>
/// The screen as the game sees it, whatever the window's size: 1920 units high and at least 1080 wide, origin bottom left.
/// A window narrower than that is scaled to its width and gains height instead.
/// </summary>
public static class Screen
{
    public const float DesignWidth = 1080, DesignHeight = 1920;

    public static event Action? Resized;

    public static Vector2 Size { get; private set; } = new(DesignWidth, DesignHeight);
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static Vector2 Center => Size / 2;

    /// <summary>The part that nothing of the device covers; of a desktop window, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Real pixels to a screen unit.</summary>
    public static float PixelsPerUnit { get; private set; } = 1;

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        var (size, density) = CanvasScaler.Fit(pixelWidth, pixelHeight, new(DesignWidth, DesignHeight));
        if (density <= 0 || (size, density) == (Size, PixelsPerUnit))
            return;
        (Size, PixelsPerUnit) = (size, density);
        Resized?.Invoke();
    }
}
