namespace Kalvenor.Engine;

/// <summary>
/// A component that hears the pointer on its widget or collider, or on one below it that has no handler of its own. The order is down,
/// up, click; where the pointer is can be read from <see cref="Pointer"/>.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter()
    {
    }

    void OnPointerExit()
    {
    }

    void OnPointerDown()
    {
    }

    /// <summary>Goes to what was pressed, wherever the pointer now is; also when a list takes the press over as a drag.</summary>
    void OnPointerUp()
    {
    }

    /// <summary>Released over what was pressed.</summary>
    void OnClick()
    {
    }
}
