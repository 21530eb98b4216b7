/*
 * Base type of the venues, holding no state of its own.
 */
namespace Kalvenor.Game.World;

public class VenueBase
{
    /// <summary>
    /// Sets pos to the default and compares it with the default, so the answer is false.
    /// </summary>
    public bool HasEnterVenuePos(out Vector3 pos) => (pos = default) != default;
    public float timeScale => 1;
    public Node? GetTransform() => null;
    public void SetTimeScale(float scale, bool showAnim) { }
    public bool HasLeaveVenuePos(int equipmentId, out Vector3 pos) => (pos = default) != default;
}
