/*
 * Static access to venues and their equipment by venue type, used by CheckingMgr when a venue is
 * unlocked.
 */
namespace Kalvenor.Game.World;

public static partial class VenueCtrl
{
    public static void Dispose() { }
    public static void CreateVenue(EnumVenue venue) { }
    /// <summary>
    /// Callers must handle null, as CheckingMgr.UnLock does with its null-conditional call.
    /// </summary>
    public static VenueBase? GetVenueByType(EnumVenue venue) => null;
    public static EquipmentBase? GetEquipmentByID(EnumVenue venue, int equipmentId) => null;
    public static bool VenueCanUse(EnumVenue venue, int equipmentId = -1) => false;
    /// <summary>
    /// Returns -1, which is also the default equipmentId of VenueCanUse.
    /// </summary>
    public static int BeginUseVenue(EnumVenue venue, int customerId, int target) => -1;
    public static bool EndUseVenue(EnumVenue venue, int equipmentId, int customerId) => false;
}
