/*
 * Fills in the inherited plan for the first gym: colours, plots, paths, landmarks, wall pieces and
 * surroundings, placed by x and z. The paved ground stops at x = 0, and the gym lies on the
 * negative side of it. The constructor gathers data and draws nothing itself; BeachScenery
 * supplies the props and plantings along with the methods that draw the land and add what moves.
 * That class reads PoolPlot back from here, so the two depend on each other.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Game.Config.EnumVenue;

namespace Kalvenor.Content;

/// <summary>
/// The first gym, on a sandy cape. The route zigzags down the main boardwalk, and the rooms for resting line the two behind it.
/// </summary>
public sealed class BeachMap : MapPlan
{
    /// <summary>
    /// Static because BeachScenery.DrawLandscape needs its outline without having a map to ask. The
    /// same object stands in Plots, so moving it here moves both the pool and the ground kept free
    /// of sand patches.
    /// </summary>
    internal static readonly Plot PoolPlot = new(Swim, PoolRoom.Design, -82, -7.5f);

    public BeachMap()
        : base(id: 1)
    {
        Theme = new() { Ground = 0xf8e3ac, Paving = Floorings.Planks(0xf0cfa2), Kerb = 0xfdf6e6, Site = 0xe9c795, Accent = Teal };
        Plots =
        [
            new(CheckIn, ReceptionRoom.Design, -9.5f, 14),
            new(DressRoom, LockerRoom.Design, -10, -5),
            new(RunMachine, RunningRoom.Design, -27.5f, -5),
            new(Rope, RopeRoom.Design, -30, 15),
            new(Restaurant, RestaurantRoom.Design, -50.5f, 15),
            new(JumpingJack, AerobicsRoom.Design, -46.5f, -5),
            new(WeighingScale, WeighingRoom.Design, -63, -4),
            PoolPlot,
            new(VendingMachine, VendingCorner.Design, -65, 12),
            new(FitnessRing, RingRoom.Design, -78.5f, 15),
            new(WaterBar, JuiceBarRoom.Design, -103.5f, -5),
            new(Bike, SpinningRoom.Design, -98, 15),
            new(BodyShowStage, WeighingRoom.Finale, -103, 33),
            new(BodyShowStageTtai, CatwalkRoom.Design, -86, 33.5f),
            new(ScreenRoom, CinemaRoom.Design, -67, 33.5f),
            new(Toilet, ToiletRoom.Design, -47.5f, 33),
            new(RestRoom1, LoungeRoom.Design, -29, 34),
            new(RestRoom2, LoungeRoom.Snug, -29, 53),
            new(RestRoom3, LoungeRoom.Garden, -46, 53),
            new(Shower, ShowerRoom.Design, -63.5f, 54.5f),
            new(Sauna1, SaunaRoom.Design, -81, 53.5f),
            new(Sauna2, SaunaRoom.Cedar, -98, 53.5f),
        ];
        // The strips along x at z = 2 to 8 and 22 to 27 are joined by three cross strips, and the
        // last two areas pave what lies between the second and the third.
        Paths =
        [
            Area.Between(-113, 2, 0, 8), Area.Between(-4, -5, 0, 22), Area.Between(-109, 22, 0, 27), Area.Between(-109, 41, -19, 46),
            Area.Between(-19, -10, -16, 22), Area.Between(-70, 8, -60, 22), Area.Between(-22, 27, -19, 41),
            Area.Between(-109, 27, -22, 41),
        ];
        Landmarks = new()
        {
            Office = new(-11, 33, Toward.Front),
            LuckyPool = new(-3, 31),
            CarbonWalk = [new(-13, 6), new(-5, 6), new(-5, 4), new(-33, 4)],
            Cards =
            [
                new(-6, -15.5f, 60), new(-20, -26), new(-22, 65, 48), new(-29, -19), new(-7, -25, 20), new(-16, -17), new(-43, -23, 70),
                new(-13, 43, 90),
                new(-4, 53), new(-53, -18, 48), new(-13, 52, 90), new(-12, 62, 60), new(-54, -27), new(-4, 63), new(-66, -18, 48),
            ],
            ChristmasTree = new(-6, 42, Toward.Viewer),
            AdSpaces = [new(16.5f, 50, Toward.Front)],
        };
        // The z given is the middle of the boardwalk to be closed: 5 for the one from 2 to 8, 24.5
        // for the one from 22 to 27.
        WallPieces = [Barrier("S_01", -38.5f, 5), Barrier("S_02", -20, 24.5f), Barrier("S_03", -70, 5), Barrier("S_07", -89, 5)];
        (Landscape, Scenery, Plantings, Extras) =
            (BeachScenery.DrawLandscape, BeachScenery.Props, BeachScenery.Plantings, BeachScenery.AddMovingThings);
    }

    /// <summary>Closes a boardwalk until the venue before it is built.</summary>
    static WallPiece Barrier(string name, float x, float z) => new(name, SiteProps.Barrier.At(Spot.Line(x, z - 1.3f, 0, 2.6f, 2, Toward.Front)));
}
