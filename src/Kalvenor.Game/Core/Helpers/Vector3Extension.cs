namespace Kalvenor.Game.Core;

/// <summary>Questions about points.</summary>
public static class Vector3Extension
{
    /// <summary>The distance along the ground, whatever the heights.</summary>
    public static float Distance2D(this Vector3 v1, Vector3 v2) => new Vector2(v1.X - v2.X, v1.Z - v2.Z).Length();

    /// <summary>Whether a viewport point lies outside the screen.</summary>
    public static bool ScreenPosIsOutOfScreen(this Vector3 v) => v.X is < 0 or > 1 || v.Y is < 0 or > 1;
}
