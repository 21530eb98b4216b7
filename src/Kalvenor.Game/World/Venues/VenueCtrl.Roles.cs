using System.Diagnostics.CodeAnalysis;

namespace Kalvenor.Game.World;

// Which part each venue plays, whatever the map, as its kind in the catalogue says.
public static partial class VenueCtrl
{
    private static VenueRole RoleOf(EnumVenue venue) => VenueCatalogue.RoleOf(venue);

    /// <summary>Venues that stand in for one another: a customer uses one of each group.</summary>
    public static readonly IReadOnlyList<EnumVenue[]> SameVenueLimits = [.. VenueCatalogue.StandInGroups().OrderBy(group => group[0])];

    /// <summary>The venues that get no ready-made queue when a map loads.</summary>
    public static readonly IReadOnlySet<EnumVenue> IgnoreVenues =
        Enum.GetValues<EnumVenue>().Where(venue => IsVendingMachine(venue) || IsPhotoStage(venue)).ToHashSet();

    public static Type GetVenueType(EnumVenue venue) => VenueCatalogue.Of(venue)?.Venue ?? typeof(VenueBase);

    public static Type GetEquipmentType(EnumVenue venue) => VenueCatalogue.Of(venue)?.Equipment ?? typeof(EquipmentBase);

    public static bool IsCheckIn(EnumVenue venue) => RoleOf(venue) == VenueRole.CheckIn;

    public static bool IsDressRoom(EnumVenue venue) => RoleOf(venue) == VenueRole.DressRoom;

    public static bool IsCheckInOrDressRoom(EnumVenue venue) => IsCheckIn(venue) || IsDressRoom(venue);

    /// <summary>A scale proper, large or small, as opposed to a body-show stage.</summary>
    public static bool IsFirstWeighingScale(EnumVenue venue) => RoleOf(venue) is VenueRole.Scale or VenueRole.SmallScale;

    public static bool IsSmallWeighingScale(EnumVenue venue) => RoleOf(venue) == VenueRole.SmallScale;

    public static bool IsBodyShowWeighingScale(EnumVenue venue) => RoleOf(venue) == VenueRole.BodyShow;

    /// <summary>Any venue that weighs its customers.</summary>
    public static bool IsWeighingScale(EnumVenue venue) => IsFirstWeighingScale(venue) || IsBodyShowWeighingScale(venue);

    public static bool IsPhotoStage(EnumVenue venue) => RoleOf(venue) == VenueRole.PhotoStage;

    public static bool IsVendingMachine(EnumVenue venue) => RoleOf(venue) == VenueRole.VendingMachine;

    /// <summary>The activity maps keep a plot for their vending machines, but never build them.</summary>
    public static bool IsEverBuiltOn(EnumVenue venue, int map) => VenueCatalogue.Of(venue)?.Dormant != true || !ActivityTerrainCtrl.IsActivityTerrain(map);

    /// <summary>Whether a plot of the map being built shows its building site: one whose venue stands already would only hide it.</summary>
    public static bool AwaitsBuilding(EnumVenue venue) => !CheckingMgr.HasUnLock(venue);

    public static VenueType LayoutOf(EnumVenue venue) => (VenueType)Data_Building.data[(int)venue].venueType;

    /// <summary>Whether the venue is furnished item by item, as rooms and stores are.</summary>
    public static bool HasItems(EnumVenue venue) => LayoutOf(venue) is VenueType.MultipUpdateItems or VenueType.MultipUpdateItemsStore;

    // These two are asked of every customer as it chooses where to go next, so they search without closures.
    public static bool IsInSameVenue(EnumVenue venue, [NotNullWhen(true)] out EnumVenue[]? group)
    {
        for (var i = 0; i < SameVenueLimits.Count; i++)
        {
            if (Array.IndexOf(SameVenueLimits[i], venue) >= 0)
            {
                group = SameVenueLimits[i];
                return true;
            }
        }

        group = null;
        return false;
    }

    /// <summary>Whether a customer has already used this venue's group.</summary>
    public static bool CheckJoinedSameVenue(EnumVenue venue, IReadOnlyCollection<EnumVenue> joinedVenues)
    {
        if (IsInSameVenue(venue, out var group))
        {
            foreach (var member in group)
            {
                if (joinedVenues.Contains(member))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The first scale on a map's route, if it has one.</summary>
    public static EnumVenue GetFirstWeighingScale(int terrainId)
    {
        if (!Data_TerrainCfg.data.TryGetValue(terrainId, out var map))
        {
            return EnumVenue.None;
        }

        // Asked as customers who failed there move on, so it takes no enumerator.
        foreach (var id in map.CustomerJoinVenues)
        {
            if (IsFirstWeighingScale((EnumVenue)id))
            {
                return (EnumVenue)id;
            }
        }

        return default;
    }
}
