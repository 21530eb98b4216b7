namespace Kalvenor.Game.Core;

/// <summary>The pointer as a finger, and widgets as places on the screen, counted from its bottom left.</summary>
public sealed class InputWrapper : Singleton<InputWrapper>
{
    public bool IsTouchScreen() => Pointer.IsHeld;

    /// <summary>Zero while nothing touches the screen.</summary>
    public Vector3 GetCursorPosition() => IsTouchScreen() ? new Vector3(Pointer.Position, 0) : Vector3.Zero;

    public Vector2 GetSpacePos(Widget rect) => rect.Position.AsVector2() + Screen.Center;

    public Rect GetSpaceRect(Widget rect) => Rect.Between(rect.WorldRect.Min + Screen.Center, rect.WorldRect.Max + Screen.Center);

    /// <summary>Clockwise from the bottom left.</summary>
    public Vector2[] GetSpaceCorners(Widget rect)
    {
        var box = GetSpaceRect(rect);
        return [box.Min, new(box.Min.X, box.Max.Y), box.Max, new(box.Max.X, box.Min.Y)];
    }

    public bool RectContainsScreenPoint(Vector2 point, Widget rect) => rect.ContainsScreenPoint(point);
}
