namespace Kalvenor.Engine;

/// <summary>A component that takes over a press on or inside its widget once the pointer has moved, and that hears the wheel.</summary>
public interface IDragHandler
{
    /// <summary>Offered a drag that has set off in this direction; false passes it to the next handler up.</summary>
    bool BeginDrag(Vector2 direction) => true;

    /// <summary>Every frame of the drag, with how far the pointer moved in screen units.</summary>
    void Drag(Vector2 movement);

    void EndDrag()
    {
    }

    void TurnWheel(float notches)
    {
    }
}
