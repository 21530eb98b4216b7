/*
 * Maps each venue to two types, one for the venue itself and one for the equipment in its slots.
 * Both public lookups go through the single switch in ClassesOf and keep one half of the pair, so
 * the two halves are always chosen by the same arm. Pair builds the result and lets the compiler
 * check that the classes fit. Nothing is instantiated or cached here, and the static import lets
 * the arms name the enum members bare.
 */
using static Kalvenor.Game.Config.EnumVenue;

namespace Kalvenor.Game.World;

// Which classes give each venue its behaviour.
public static partial class VenueCtrl
{
    /// <summary>
    /// Falls back to VenueBase for a venue that no arm names, so the answer is never null.
    /// </summary>
    public static Type GetVenueType(EnumVenue venue) => ClassesOf(venue).Venue;

    /// <summary>
    /// Several venues can share a venue class and still differ here: CheckIn and CheckIn2 both give
    /// CheckInVenue, but the first gives CheckInEquipment and the second CheckIn2Equipment.
    /// </summary>
    public static Type GetEquipmentType(EnumVenue venue) => ClassesOf(venue).Equipment;

    /// <summary>
    /// The first matching arm wins, so order matters around the two guarded arms. IsWeighingScale
    /// also accepts body-show stages, which is why their arm stands above it; below it, a stage
    /// with that role would get WeighingScaleVenue, and the compiler would not object. The range
    /// arms go by numeric value: an enum member added between RestRoom1_AT and RestRoom4_AT joins
    /// them unless an earlier arm names it. A new venue left out of the switch still compiles and
    /// quietly gets the two base classes.
    /// </summary>
    private static (Type Venue, Type Equipment) ClassesOf(EnumVenue venue) => venue switch
    {
        // Arriving and leaving
        CheckIn or CheckIn_AT or CheckIn_AT2 => Pair<CheckInVenue, CheckInEquipment>(),
        CheckIn2 or CheckIn3 => Pair<CheckInVenue, CheckIn2Equipment>(),
        DressRoom or DressRoom3 or DressRoom_AT or DressRoom_AT2 => Pair<DressRoomVenue, DressRoomEquipment>(),
        DressRoom2 => Pair<DressRoomVenue, DressRoom2Equipment>(),
        BodyShowStage or BodyShowStage2 or BodyShowStage3 => Pair<BodyShowStageVenue, WeighingScaleEquipment>(),
        _ when IsWeighingScale(venue) => Pair<WeighingScaleVenue, WeighingScaleEquipment>(),
        _ when IsPhotoStage(venue) => Pair<BodyStageShowTtaiVenue, BodyStageShowTtaiEquipment>(),

        // Exercise
        RunMachine or RunMachine_AT => Pair<RunMachineVenue, RunMachineEquipment>(),
        Rope or Rope_AT => Pair<RopeVenue, RopeEquipment>(),
        JumpingJack or JumpingJack_AT => Pair<JumpingJackVenue, JumpJackEquipment>(),
        FitnessRing => Pair<FitnessRingVenue, FitnessRingEquipment>(),
        Bike or Bike_AT => Pair<BikeVenue, BikeEquipment>(),
        BalanceBeam => Pair<BalanceBeamVenue, BalanceBeamEquipment>(),
        Trampoline => Pair<TrampolineVenue, TrampolineEquipment>(),
        Dumbbell or Dumbbell_AT => Pair<DumbbellVenue, DumbbellEquipment>(),
        Yoga or Yoga_AT => Pair<YogaVenue, YogaEquipment>(),
        Boxing or Boxing_AT => Pair<BoxingVenue, BoxingEquipment>(),
        SkiMachine => Pair<SkiMachineVenue, SkiMachineEquipment>(),
        EllipticalMachine => Pair<VenueBase, EllipticalMachineEquipment>(),
        SkipRope => Pair<VenueBase, SkipRopeEquipment>(),
        Boating or Boating_AT => Pair<VenueBase, BoatingEquipment>(),
        Sprint_AT2 => Pair<VenueBase, SprintEquipment>(),

        // Lanes and circuits
        Swim or Swim_AT => Pair<SwimVenue, SwimEquipment>(),
        WinterSwim => Pair<WinterSwimVenue, WinterSwimEquipment>(),
        CircleRide or Ride_AT2 => Pair<CircleRideVenue, CircleRideEquipment>(),
        IceRink => Pair<IceRinkVenue, IceRinkEquipment>(),
        CircleSwim_AT => Pair<CircleSwimVenue, CircleSwimEquipment>(),
        Marathon_AT2 => Pair<MarathonVenue, MarathonEquipment>(),
        Walk_AT2 => Pair<WalkVenue, WalkEquipment>(),
        Swim_AT2 => Pair<Swim_AT2Venue, Swim_AT2Equipment>(),
        Boat_AT2 => Pair<Boat_AT2Venue, Boat_AT2Equipment>(),

        // Food and drink
        Restaurant => Pair<RestrountVenue, RestaruantEquipment>(),
        Restarunt_AT => Pair<RestrountVenue, Restaruant_ATEquipment>(),
        Restarunt_AT2 => Pair<VenueBase, Restaruant_AT2Equipment>(),
        RiverRestrount or RiverRestarunt_AT => Pair<RiverRestrountVenue, RiverRestrountEquipment>(),
        Sushi1 or Sushi2 => Pair<SushiVenue, SushiEquipment>(),
        Sushi_AT2 => Pair<VenueBase, Sushi_AT2Equipment>(),
        Barbecue => Pair<BarbecueVenue, BarbecueEquipment>(),
        WaterBar => Pair<WaterBarVenue, WaterBarEquipment>(),
        MusicWaterBar => Pair<MusicWaterBarVenue, MusicWaterBarEquipment>(),
        MusicWaterBar1_AT2 or MusicWaterBar2_AT2 => Pair<MusicWaterBar_AT2Venue, MusicWaterBar_AT2Equipment>(),

        // Washing and resting
        Shower or Shower1_AT or Shower2_AT => Pair<ShowerVenue, ShowerEquipment>(),
        Toilet or Toilet2 or Toilet_AT or Toilet1_AT2 or Toilet2_AT2 => Pair<ToiletVenue, ToiletEquipment>(),
        Sauna1 or Sauna2 or WinterSauna => Pair<SaunaVenue, SaunaEquipment>(),
        RestRoom1 or RestRoom2 or RestRoom3 => Pair<RestRoomVenue, RestRoomEquipment>(),
        >= RestRoom1_AT and <= RestRoom4_AT => Pair<RestRoomVenue, RestRoom_ATEquipment>(),
        RestRoom1_AT2 or RestRoom2_AT2 => Pair<RestRoomVenue, RestRoom_AT2Equipment>(),
        ScreenRoom => Pair<ScreenRoomVenue, ScreenRoomEquipment>(),
        Movie1_AT2 or Movie2_AT2 => Pair<ScreenRoomVenue, Movie_AT2Equipment>(),
        Library1 or Library2 => Pair<VenueBase, LibraryEquipment>(),
        Spring1 or Spring2 => Pair<VenueBase, SpringEquipment>(),
        Tanning1 or Tanning2 => Pair<TanningVenue, TanningEquipment>(),
        (>= SuiteRoom1 and <= SuiteRoom4) or (>= SuiteRoom1_AT and <= SuiteRoom3_AT) => Pair<VenueBase, SuiteRoomEquipment>(),
        WarmRoom1 or WarmRoom2 or WarmRoom3 => Pair<VenueBase, WarmRoomEquipment>(),
        Fishing => Pair<VenueBase, FishingEquipment>(),

        // Selling
        SmallSellStore or BigSellStore or HealthFoodStore or WinterHealthFoodStore or FishingGearStore or SnowToolStore =>
            Pair<StoreVenueBase, StoreEquipmentBase>(),
        VendingMachine or VendingMachine2 or VendingMachine3 => Pair<VendingMachineVenue, EquipmentBase>(),

        _ => Pair<VenueBase, EquipmentBase>(),
    };

    /// <summary>
    /// The constraints make a wrong pairing a compile error: each class must derive from the right
    /// base and have a public parameterless constructor, so it can be created from its Type alone.
    /// Swapping the two type arguments does not compile either.
    /// </summary>
    private static (Type, Type) Pair<TVenue, TEquipment>()
        where TVenue : VenueBase, new()
        where TEquipment : EquipmentBase, new() => (typeof(TVenue), typeof(TEquipment));
}
