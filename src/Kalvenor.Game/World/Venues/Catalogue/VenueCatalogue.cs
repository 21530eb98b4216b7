using Kalvenor.Game.World.Catalogue;

namespace Kalvenor.Game.World;

/// <summary>Every kind of venue, and the kind of each venue id.</summary>
public static class VenueCatalogue
{
    /// <summary>How many may stand in a line, unless its kind says otherwise.</summary>
    public const int UsualQueue = 5;

    /// <summary>Every kind, arriving and leaving first, then by what a customer does there.</summary>
    public static readonly IReadOnlyList<VenueKind> All =
    [
        // Arriving, leaving and being weighed
        Reception.Kind, Registry.Kind, LockerRoom.Kind, ChangingRoom.Kind,
        WeighingScale.Kind, SmallWeighingScale.Kind, WeighInStage.Kind, FinalScales.Kind, Catwalk.Kind,

        // Exercise
        TreadmillRoom.Kind, BattleRopes.Kind, Aerobics.Kind, RingFit.Kind, Spinning.Kind, BalanceBeam.Kind, TrampolineHall.Kind,
        LiftingHall.Kind, YogaStudio.Kind, BoxingGym.Kind, SkiHall.Kind, EllipticalHall.Kind, RopeSkipping.Kind, RowingHall.Kind,
        SprintTrack.Kind,

        // Lanes and circuits
        SwimmingPool.Kind, WinterSwimmingPool.Kind, CyclingTrack.Kind, IceRink.Kind, CircuitPool.Kind, CircularRunway.Kind,
        PedestrianZone.Kind, OutdoorPool.Kind, BoatingArea.Kind,

        // Food and drink
        Restaurant.Kind, MessHall.Kind, Buffet.Kind, RiverRestaurant.Kind, SushiBar.Kind, RevolvingRestaurant.Kind, Barbecue.Kind,
        JuiceBar.Kind, MusicWaterBar.Kind, MusicTavern.Kind,

        // Washing and resting
        ShowerRoom.Kind, Toilet.Kind, Sauna.Kind, Lounge.Kind, PodLounge.Kind, GardenLounge.Kind, Cinema.Kind, OutdoorCinema.Kind,
        LibraryLounge.Kind, FountainLounge.Kind, TanningMachine.Kind, SmallLounge.Kind, LargeLounge.Kind, FishingArea.Kind,

        // Selling
        GymStore.Kind, HealthFoodStore.Kind, FishingTackleStore.Kind, SnowToolShop.Kind, VendingMachine.Kind, VendingPlot.Kind,
    ];

    private static readonly Dictionary<EnumVenue, (VenueKind Kind, VenueListing Listing)> ById =
        All.SelectMany(kind => kind.Venues, (kind, listing) => (kind, listing)).ToDictionary(entry => entry.listing.Id);

    /// <summary>The kind of a venue; none for an id that no kind lists.</summary>
    public static VenueKind? Of(EnumVenue venue) => ById.TryGetValue(venue, out var entry) ? entry.Kind : null;

    public static VenueListing? ListingOf(EnumVenue venue) => ById.TryGetValue(venue, out var entry) ? entry.Listing : null;

    public static VenueRole RoleOf(EnumVenue venue) => Of(venue)?.Role ?? VenueRole.None;

    /// <summary>How many may stand in each of a venue's lines; none for an id that the building table lacks.</summary>
    public static int QueueCapacityOf(EnumVenue venue) =>
        !Data_Building.data.ContainsKey((int)venue) ? 0
        : ById.TryGetValue(venue, out var entry) ? entry.Listing.Queue ?? entry.Kind.QueueCapacity
        : UsualQueue;

    /// <summary>The venues of a map that an upgrade window's arrows walk through, in their order.</summary>
    public static EnumVenue[] ListedIn(UpgradeWindow window, int map) =>
    [
        .. All.Where(kind => kind.Window == window).SelectMany(kind => kind.Venues)
            .Where(listing => listing.Slot > 0 && Data_Building.data.GetValueOrDefault((int)listing.Id)?.sceneId == map)
            .OrderBy(listing => listing.Slot).Select(listing => listing.Id),
    ];

    /// <summary>The venues of one kind on one map, where they stand in for one another.</summary>
    public static IEnumerable<EnumVenue[]> StandInGroups() =>
        All.Where(kind => kind.StandIns)
            .SelectMany(kind => kind.Venues.GroupBy(listing => Data_Building.data[(int)listing.Id].sceneId, listing => listing.Id))
            .Select(group => group.ToArray()).Where(group => group.Length > 1);
}
