namespace Kalvenor.Engine;

/// <summary>The mouse as one finger, in screen units. The host feeds it; a press and its release always fall in different frames.</summary>
public static class Pointer
{
    static readonly Queue<(bool Held, Vector2 At)> Changes = new();
    static Vector2 latest;
    static float turned;

    public static Vector2 Position { get; private set; }
    public static bool IsHeld { get; private set; }

    /// <summary>The button went down in this frame.</summary>
    public static bool WasPressed { get; private set; }

    /// <summary>The button came up in this frame.</summary>
    public static bool WasReleased { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static void MoveTo(Vector2 position) => latest = position;

    public static void Press() => Changes.Enqueue((true, latest));

    public static void Release() => Changes.Enqueue((false, latest));

    public static void TurnWheel(float notches) => turned += notches;

    internal static void BeginFrame()
    {
        var (held, at) = Changes.TryDequeue(out var change) ? change : (IsHeld, latest);
        (WasPressed, WasReleased) = (held && !IsHeld, !held && IsHeld);
        (IsHeld, Position) = (held, at);
        (Wheel, turned) = (turned, 0);
    }
}
