namespace Kalvenor.Game.UI;

/// <summary>
/// How the interface sees the screen. The interface is drawn flat, with world positions in screen units from the centre of the
/// screen, so its camera needs no lens: it only converts between the interface, the screen and shares of the screen.
/// </summary>
public sealed class InterfaceCamera
{
    /// <summary>Screen units from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector3 world) => world.AsVector2() + Screen.Center;

    public Vector3 ScreenToWorld(Vector2 screen) => new(screen - Screen.Center, 0);

    /// <summary>Shares of the screen's width and height, from the bottom left.</summary>
    public Vector3 WorldToViewport(Vector3 world) => new(WorldToScreen(world) / Screen.Size, 0);

    public Vector3 ViewportToWorld(Vector3 viewport) => ScreenToWorld(viewport.AsVector2() * Screen.Size);
}
