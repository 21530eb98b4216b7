using System.Diagnostics.CodeAnalysis;
using static Kalvenor.Game.Config.EnumVenue;

namespace Kalvenor.Game.World;

// Which part each venue plays, whatever the map.
public static partial class VenueCtrl
{
    /// <summary>Venues that stand in for one another: a customer uses one of each group.</summary>
    public static readonly IReadOnlyList<EnumVenue[]> SameVenueLimits =
    [
        [RestRoom1, RestRoom2, RestRoom3],
        [Sauna1, Sauna2],
        [Library1, Library2],
        [Spring1, Spring2],
        [Tanning1, Tanning2],
        [SuiteRoom1, SuiteRoom2, SuiteRoom3, SuiteRoom4],
        [WarmRoom1, WarmRoom2, WarmRoom3],
        [RestRoom1_AT, RestRoom2_AT, RestRoom3_AT, RestRoom4_AT],
        [SuiteRoom1_AT, SuiteRoom2_AT, SuiteRoom3_AT],
        [Shower1_AT, Shower2_AT],
        [Toilet1_AT2, Toilet2_AT2],
        [RestRoom1_AT2, RestRoom2_AT2],
        [MusicWaterBar1_AT2, MusicWaterBar2_AT2],
        [Movie1_AT2, Movie2_AT2],
    ];

    /// <summary>The venues that get no ready-made queue when a map loads.</summary>
    public static readonly IReadOnlySet<EnumVenue> IgnoreVenues =
        Enum.GetValues<EnumVenue>().Where(venue => IsVendingMachine(venue) || IsPhotoStage(venue)).ToHashSet();

    public static bool IsCheckIn(EnumVenue venue) => venue is CheckIn or CheckIn2 or CheckIn3 or CheckIn_AT or CheckIn_AT2;

    public static bool IsDressRoom(EnumVenue venue) => venue is DressRoom or DressRoom2 or DressRoom3 or DressRoom_AT or DressRoom_AT2;

    public static bool IsCheckInOrDressRoom(EnumVenue venue) => IsCheckIn(venue) || IsDressRoom(venue);

    /// <summary>A scale proper, large or small, as opposed to a body-show stage.</summary>
    public static bool IsFirstWeighingScale(EnumVenue venue) =>
        venue is WeighingScale or WeighingScale2 or WeighingScale3 or WeighingScale_AT or WeighingScale_AT2
            or WeighingScale2_Small or WeighingScale3_Small or WeighingScale_Small_AT or WeighingScale_Small_AT2;

    public static bool IsSmallWeighingScale(EnumVenue venue) =>
        venue is WeighingScale2_Small or WeighingScale_Small_AT or WeighingScale_Small_AT2;

    public static bool IsBodyShowWeighingScale(EnumVenue venue) =>
        venue is BodyShowStage or BodyShowStage2 or BodyShowStage3 or BodyShowStage_AT or BodyShowStage_AT2;

    /// <summary>Any venue that weighs its customers.</summary>
    public static bool IsWeighingScale(EnumVenue venue) => IsFirstWeighingScale(venue) || IsBodyShowWeighingScale(venue);

    public static bool IsPhotoStage(EnumVenue venue) =>
        venue is BodyShowStageTtai or BodyShowStageTtai2 or BodyShowStageTtai3 or BodyShowStageTtai_AT or BodyShowStageTtai_AT2;

    public static bool IsVendingMachine(EnumVenue venue) =>
        venue is VendingMachine or VendingMachine2 or VendingMachine3 or VendingMachine_AT or VendingMachine_AT2;

    /// <summary>The activity maps keep a plot for their vending machines, but never build them.</summary>
    public static bool IsEverBuiltOn(EnumVenue venue, int map) => !IsVendingMachine(venue) || !ActivityTerrainCtrl.IsActivityTerrain(map);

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
    public static EnumVenue GetFirstWeighingScale(int terrainId) =>
        Data_TerrainCfg.data.TryGetValue(terrainId, out var map)
            ? map.CustomerJoinVenues.Select(id => (EnumVenue)id).FirstOrDefault(IsFirstWeighingScale)
            : None;
}
