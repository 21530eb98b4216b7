/*
 * Equipment and venue types of the map, with two small helpers. The specific venues extend
 * VenueBase and the scale extends EquipmentBase, so code that holds a base type must cast to reach
 * their extra members.
 */
namespace Kalvenor.Game.World;

public class EquipmentBase
{
    public Vector3 GetJoinPosition() => default;
    public void OnBeOccupied() { }
    public void ShowUsingAnim(float time, bool isSuccess) { }
    public void StopUsingAnim() { }
    public void StuckUsingAnim() { }
    public void ContinueUsingAnim() { }
}

public sealed class WeighingScaleEquipment : EquipmentBase
{
    /// <summary>
    /// Static, so it is read without a scale instance; -1 matches no valid list index.
    /// </summary>
    public static int GuideSuccessCustomerID => -1;
}

public sealed class StoreVenueBase : VenueBase
{
    /// <summary>
    /// Returns false, so no customer starts hanging.
    /// </summary>
    public bool CustomerBeginHang(int id) => false;
    public void CustomerEndHang(int id) { }
    public Vector3 OccupyIdlePoint(int id) => default;
    public void LeaveIdlePoint(int id) { }
}

public sealed class WeighingScaleVenue : VenueBase
{
    public Vector3 GuideGetVictoryCustomerPos() => default;
}

public sealed class RunMachineVenue : VenueBase
{
    public void CoachRunMachine(bool run) { }
}

public sealed class FitnessRingVenue : VenueBase
{
    /// <summary>
    /// Nullable, so callers must test it before use.
    /// </summary>
    public Node? CoachRing => null;
}

public static class Animation_Build
{
    /// <summary>
    /// Accepts null, which CheckingMgr.UnLock passes when the venue has no transform.
    /// </summary>
    public static void TweenAll(Node? root) { }
}

public sealed class BaseColliderClick : Component
{
    /// <summary>
    /// Holds one settable delegate; plain assignment replaces earlier handlers, while += keeps
    /// them.
    /// </summary>
    public Action? OnClick { get; set; }
}
