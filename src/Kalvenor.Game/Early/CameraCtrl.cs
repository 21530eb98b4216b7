/*
 * Gives access to the main camera through one shared instance. Movement is always allowed, and the
 * calls that take a size or target leave the camera as it is.
 */
namespace Kalvenor.Game.World;

public sealed class CameraCtrl
{
    public static CameraCtrl Instance { get; } = new();
    public static bool canMove => true;
    /// <summary>
    /// Looked up on each use, so a main camera must exist by then.
    /// </summary>
    public Camera mainCamera => Camera.Main!;
    public void CheckSetEnable(bool enable) { }
    public void ResetPos() { }
    public void SetCameraSize(int mapId) { }
    public void SetTarget(Vector3 target, float time = -1) { }
}
