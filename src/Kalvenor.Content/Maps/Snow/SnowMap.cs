/*
 * Sets out the third map by filling in the properties of MapPlan: the theme, the venue plots, the
 * paths, the landmarks and the wall pieces. The layout follows two lines along x, Trail and Walk,
 * with the river between them and three paths across it at Crossings. SnowScenery supplies the
 * ground, props, plantings and moving things, and reads Crossings back to place the later bridges.
 * The small static helpers build wall pieces that recur along those lines, most of them hidden at
 * first.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;
using static Kalvenor.Game.Config.EnumVenue;

namespace Kalvenor.Content;

/// <summary>
/// The third gym: chalets in the snow. The route follows a trail between the slopes and the rink, and footbridges lead over a frozen
/// river to the shops, the fishing holes and the rooms for resting.
/// </summary>
public sealed class SnowMap : MapPlan
{
    /// <summary>Where paths cross the river; the first bridge is built with the ice rink.</summary>
    internal static readonly float[] Crossings = [-17, -77.25f, -114];

    /// <summary>
    /// The z of the centre lines of the two long paths. The trail is 6 wide, from -1 to 5, and the
    /// walk 5 wide, from 40 to 45. The plots, the ends of the crossing paths and the lamps in
    /// SnowScenery are plain numbers chosen to fit, so they don't follow a change here.
    /// </summary>
    const float Trail = 2, Walk = 42.5f;

    /// <summary>
    /// The landscape is handed over as a lambda because DrawLandscape needs the plots too; it reads
    /// Plots when the ground is drawn, not while this constructor runs.
    /// </summary>
    public SnowMap()
        : base(id: 3)
    {
        // The lighting is a copy of Daylight with only Sun and Sky replaced. Ground is close to
        // the two patch colours in SnowScenery.DrawLandscape, so change them together or the
        // patches will stand out.
        Theme = new()
        {
            Ground = 0xeef4fb,
            Paving = Floorings.Flagstones(0xc9d3e0),
            Kerb = 0xa9b6c8,
            Pavement = Floorings.Flagstones(0xdfe5ee),
            Road = 0x5d6478,
            Site = 0xc9c2b8,
            Accent = 0x3f7bf0,
            Bus = Vehicles.BusIn(Red),
            Car = SnowBuildings.Traffic,
            StreetLamp = SnowBuildings.Lamp,
            Office = SnowBuildings.Office,
            Gate = SnowBuildings.Gate,
            SiteClutter = [SiteProps.Timber, Drift, SiteProps.Mixer, IceBlock, Shovel, SiteProps.Digger],
            Lighting = Lighting.Daylight with { Sun = new(0.5f, 0.48f, 0.46f), Sky = new(0.72f, 0.8f, 0.9f) },
        };
        // Each entry gives a venue, its design and its x and z. Rooms stand on both sides of the
        // trail, the shops at about z 33 to 36 on the river side of the walk, and the resting
        // rooms at 51 and 52 beyond it. DrawLandscape tests its snow patches against these plots,
        // so a moved plot keeps its ground bare.
        Plots =
        [
            new(CheckIn3, SnowLodges.Reception, -10.5f, 11),
            new(DressRoom3, SnowLodges.Huts3, -11.5f, -9),
            new(SkiMachine, SkiSlopeRoom.Design, -28, -7),
            new(IceRink, IceRinkRoom.Design, -30, 13),
            new(WeighingScale3_Small, SnowLodges.SmallYard, -43.5f, -6),
            new(RiverRestrount, RiverRestaurantRoom.Design, -50.5f, 12.5f),
            new(WinterSwim, IcePoolRoom.Design, -62.5f, -8.5f),
            new(WeighingScale3, SnowLodges.Yard, -66, 10),
            new(SkipRope, SkippingRoom.Design, -86.5f, 11),
            new(EllipticalMachine, EllipticalRoom.Design, -82, -7),
            new(Barbecue, BarbecueRoom.Design, -103, 12),
            new(Boating, RowingRoom.Design, -101, -8),
            new(BodyShowStage3, SnowLodges.Finale, -123, 10),
            new(BodyShowStageTtai3, IceStageRoom.Design, -121, -7.5f),
            new(SuiteRoom1, SnugRoom.Design, -26, 51),
            new(SuiteRoom2, SnugRoom.Fjord, -39, 51),
            new(SuiteRoom3, SnugRoom.Heather, -52, 51),
            new(SuiteRoom4, SnugRoom.Ember, -65, 51),
            new(WarmRoom1, WarmRoom.Design, -80, 52),
            new(WarmRoom2, WarmRoom.Pine, -95, 52),
            new(WarmRoom3, WarmRoom.Plum, -110, 52),
            new(WinterHealthFoodStore, SnowStores.HealthFood, -26.5f, 33.5f),
            new(Fishing, IceFishingRoom.Design, -41, 33),
            new(FishingGearStore, SnowStores.FishingGear, -55, 33.5f),
            new(SnowToolStore, SnowStores.SnowTools, -68.5f, 33.5f),
            new(WinterSauna, WinterSaunaRoom.Design, -85.5f, 33.5f),
            new(VendingMachine3, SnowLodges.Vending, -95, 36),
        ];
        // The last three strips lead over the river and repeat Crossings as numbers: -17 becomes
        // -19 to -15, and -77.25 becomes -79.2 to -75.3. A moved crossing must be moved here too.
        Paths =
        [
            Area.Between(-131, Trail - 3, 0, Trail + 3),
            Area.Between(-118, Walk - 2.5f, -15, Walk + 2.5f),
            Area.Between(-5, -6, 0, 18),
            Area.Between(-20, -15, -18, -1),
            Area.Between(-19, 5, -15, 40),
            Area.Between(-79.2f, 5, -75.3f, 40),
            Area.Between(-116, 5, -112, 40),
        ];
        // Cards are centred on the first of SnowScenery's Fields, x -66 to -22 and z 62 to 88,
        // which keeps trees off them. CarbonWalk ends on its first point, so the walk closes.
        Landmarks = new()
        {
            Office = new(-10.5f, 33.5f, Toward.Front),
            LuckyPool = new(-2.9f, 35.5f),
            CarbonWalk = [new(-26.4f, 1.78f), new(-17, 1.78f), new(-40, 2.2f), new(-26.4f, 1.78f)],
            Cards = Landmarks.Fairground(-44, 75),
            Pumpkin = new(-2, 48, Toward.Viewer),
            FortuneCat = new(-2, 52, Toward.Viewer),
            ChristmasTree = new(-7, 49, Toward.Viewer),
        };
        // The first crossing has its bridge and steps here, while the second has only its steps,
        // as its bridge is already among SnowScenery.Props. Steps stand 4.5 either side of the
        // river line, 23.7 - 4.5 = 19.2 and 23.7 + 4.5 = 28.2, with the far flight turned round to
        // face the other way.
        WallPieces =
        [
            Barrier("W1_01", -37.5f, Trail), Barrier("W2_03", -73, Trail) with { IsShown = false },
            Barrier("W2_06", -72, Walk) with { IsShown = false },
            new("W1_03", SiteProps.Barrier.At(Spot.Line(-18.2f, 20.5f, 2.4f, 0, 2))),
            new("DiMian_02", Drift.At(new(-24, Walk - 0.6f, 10), new(-30, Walk + 0.8f, -20), new(-36.5f, Walk, 5)).Grade(1)),
            new("XueRen_02", ChristmasProps.Snowman.Scaled(0.8f).At(-75, Trail, Toward.Viewer)),
            new("qiao", SnowBuildings.Footbridge(7).At(Crossings[0], SnowScenery.RiverZ), IsShown: false),
            new("TaiJie_01", Steps.At(new(Crossings[0], 19.2f), new(Crossings[0], 28.2f, 180)), IsShown: false),
            new("TaiJie_02", Steps.At(new(Crossings[1], 19.2f), new(Crossings[1], 28.2f, 180)), IsShown: false),
            Fences("W2_01", -39.5f), Fences("W2_02", -60), Fences("W2_04", -92), Fences("W2_05", -104),
            new("W3_01", IceSculpture.At(-131.5f, Trail - 2.4f, Toward.Viewer).Grade(2) + IceSculpture.At(-131.5f, Trail + 2.4f, Toward.Viewer).Grade(2), IsShown: false, StandsAside: true),
            Sweep("LuMian_10", -30), Sweep("LuMian_11", -46), Sweep("LuMian_X", -58), Sweep("LuMian_14", -84), Sweep("LuMian_15", -102),
            Flags("TiZhongQu_03", -44, -0.6f), Flags("TiZhongQu_01", -66, 4.6f), Flags("TiZhongQu_02", -123, 4.6f),
        ];
        (Landscape, Scenery, Plantings, Extras) = (shape => SnowScenery.DrawLandscape(shape, Plots), SnowScenery.Props, SnowScenery.Plantings, SnowScenery.AddMovingThings);
    }

    /// <summary>
    /// A little flight of timber steps up onto a bridge, facing +z. Its top tread is no higher than the bridge's boards, and low enough
    /// for walkers to go up it as if it were flat floor.
    /// </summary>
    static readonly Prop Steps = (s, _) => s.BothSides(s => s.Box(new(2.25f, 0, 0), new(0.2f, 0.6f, 1.6f), 0xa4493d, 0.04f))
        .InRow(3, new(0, 0, 0.45f), (s, i) => s.Box(new(0, 0, 0), new(4.2f, 0.07f + 0.07f * i, 0.45f), i % 2 == 0 ? Wood : PaleWood, 0.02f));

    /// <summary>Packed, swept snow.</summary>
    static readonly Prop SweptPatch = (s, _) => s.Floor(Area.Around(0, 0, 5.2f, 3.6f), 0.02f, 0xd9e3ee).Floor(Area.Around(0, 0, 4.6f, 3), 0.025f, 0xe7edf4);

    /// <summary>Closes a way until the venue beyond it is built.</summary>
    static WallPiece Barrier(string name, float x, float z) => new(name, SiteProps.Barrier.At(Spot.Line(x, z - 1.2f, 0, 2.4f, 2, Toward.Front)));

    /// <summary>Snow fencing along the river bank, put up once the ice is open to skaters.</summary>
    static WallPiece Fences(string name, float x) =>
        new(name, Signpost.At(x + 3, SnowScenery.RiverZ - 3.1f, Toward.Viewer) + Drift.At(x, SnowScenery.RiverZ - 2.8f).Grade(0), IsShown: false, StandsAside: true);

    /// <summary>
    /// The patch is 3.6 deep on a walk 5 wide, which leaves 0.7 of paving on each side.
    /// </summary>
    static WallPiece Sweep(string name, float x) => new(name, SweptPatch.At(x, Walk), IsShown: false);

    /// <summary>
    /// A pair of flags 3 either side of x, in one piece so that they appear together. z picks the
    /// edge of the trail: -0.6 or 4.6.
    /// </summary>
    static WallPiece Flags(string name, float x, float z) =>
        new(name, StreetProps.Flag(Gold).At(new(x - 3, z), new(x + 3, z)), IsShown: false);
}
