namespace Kalvenor.Engine;

/// <summary>
/// Fits a screen canvas designed for its reference size to the window: scaled until the reference fits whole, so that a window
/// of another shape gains width or height instead of cutting anything off.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; } = new(Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>Real pixels to a canvas unit, now.</summary>
    public float ScaleFactor => Screen.PixelsPerUnit;

    /// <summary>The canvas size, in units, and the pixels to a unit, for a window of these pixels.</summary>
    public static (Vector2 Size, float Density) Fit(int pixelWidth, int pixelHeight, Vector2 reference)
    {
        var density = MathF.Min(pixelWidth / reference.X, pixelHeight / reference.Y);
        return (new Vector2(pixelWidth, pixelHeight) / density, density);
    }
}
