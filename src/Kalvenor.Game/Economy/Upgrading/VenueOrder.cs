using static Kalvenor.Game.Config.EnumVenue;

namespace Kalvenor.Game.Economy;

/// <summary>The order in which the upgrade windows' arrows walk through the current map's venues.</summary>
static class VenueOrder
{
    static int Map => DataCtrl.Instance.Data.CurrentScene;

    public static EnumVenue[] Courses => Map switch
    {
        1 => [RunMachine, Rope, Restaurant, JumpingJack, Swim, FitnessRing, WaterBar, Bike],
        2 => [BalanceBeam, Trampoline, CircleRide, Sushi1, Dumbbell, Sushi2, MusicWaterBar, Yoga, Boxing],
        3 => [SkiMachine, IceRink, RiverRestrount, WinterSwim, EllipticalMachine, SkipRope, Barbecue, Boating],
        11 or 13 or 15 =>
        [
            JumpingJack_AT, Boating_AT, Restarunt_AT, RunMachine_AT, Swim_AT, CircleSwim_AT, Rope_AT, Dumbbell_AT, RiverRestarunt_AT,
            Boxing_AT, Bike_AT, Yoga_AT,
        ],
        12 or 14 or 16 => [Marathon_AT2, Sprint_AT2, Restarunt_AT2, Sushi_AT2, Ride_AT2, Walk_AT2, Swim_AT2, Boat_AT2],
        _ => [],
    };

    public static EnumVenue[] Rooms => Map switch
    {
        1 => [RestRoom1, RestRoom2, RestRoom3, ScreenRoom, Sauna1, Sauna2, Toilet, Shower],
        2 => [Library1, Library2, Toilet2, Spring1, Spring2, Tanning1, Tanning2],
        3 => [SuiteRoom4, SuiteRoom3, SuiteRoom2, SuiteRoom1, WarmRoom1, WarmRoom2, WarmRoom3, Fishing, WinterSauna],
        11 => [Toilet_AT, RestRoom1_AT, RestRoom2_AT, RestRoom3_AT, RestRoom4_AT, SuiteRoom1_AT, SuiteRoom2_AT, SuiteRoom3_AT, Shower1_AT, Shower2_AT],
        12 => [Toilet1_AT2, Toilet2_AT2, RestRoom1_AT2, RestRoom2_AT2, MusicWaterBar1_AT2, MusicWaterBar2_AT2, Movie1_AT2, Movie2_AT2],
        _ => [],
    };

    public static EnumVenue[] Stores => Map switch
    {
        2 => [SmallSellStore, BigSellStore, HealthFoodStore],
        3 => [WinterHealthFoodStore, FishingGearStore, SnowToolStore],
        _ => [],
    };
}
