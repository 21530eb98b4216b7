using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Game.Config.EnumVenue;

namespace Kalvenor.Content;

/// <summary>
/// The base on Mars. The route runs out along the main deck and comes back along the second; the suites lie on one side of it, the
/// lounges and showers on the other.
/// </summary>
public sealed class MarsMap : MapPlan
{
    /// <summary>The ways that run away from the street, each with a line of lights down it.</summary>
    internal static readonly Rect[] Decks =
    [
        Area.Between(-131, 6, 0, 11), Area.Between(-136, 25, 0, 29), Area.Between(-136, 43, 0, 47), Area.Between(-70, -12, 0, -8),
    ];

    /// <summary>The square in the middle of the base, with the biodome on it.</summary>
    internal static readonly Rect Hub = Area.Between(-75, 11, -54, 25);

    public MarsMap()
        : base(id: 11)
    {
        Theme = new()
        {
            Ground = Rust,
            Paving = Deckings.Honeycomb(0x8f9bc6, 0x6f7aa8, 1),
            Kerb = Alloy,
            Pavement = Deckings.Plates(0xc6cce2, 2.55f),
            Road = 0x7a4148,
            Site = 0xe79566,
            Accent = Signal,
            Bus = Spacecraft.Crawler,
            Car = Spacecraft.Rover,
            StreetLamp = Outposts.Beacon,
            Office = Outposts.ControlTower,
            Gate = Outposts.Portal,
            Underpass = Outposts.Tunnel,
            SiteClutter = [StationProps.Cargo, Outposts.Drill.Scaled(0.5f), SiteProps.Pipes, Spacecraft.Rover.Scaled(0.7f), StationProps.Spacesuit, MarsNature.Crystals],
            Lighting = Lighting.Daylight with { Sun = new(0.38f, 0.31f, 0.22f), Sky = new(0.72f, 0.72f, 0.86f), Bounce = new(0.86f, 0.74f, 0.74f) },
        };
        Plots =
        [
            new(CheckIn_AT, BoardingHall.Design, -11, 0),
            new(DressRoom_AT, AirlockRoom.Design, -9.5f, 18),
            new(JumpingJack_AT, OrbitStudio.Design, -26.5f, -1),
            new(Boating_AT, RowingBay.Design, -28, 18),
            new(Restarunt_AT, MessHall.Design, -46, -1),
            new(RunMachine_AT, GravityDeck.Design, -46, 18),
            new(WeighingScale_Small_AT, MassLab.Small, -65.5f, 0),
            new(Swim_AT, MeltwaterPool.Design, -83, -5),
            new(CircleSwim_AT, CraterPool.Design, -106, -3.5f),
            new(Dumbbell_AT, CargoHold.Design, -102, 17),
            new(Rope_AT, ReactorRoom.Design, -121.5f, 17),
            new(WeighingScale_AT, MassLab.Design, -130, 35),
            new(RiverRestarunt_AT, CanalGarden.Design, -112, 36),
            new(Boxing_AT, SparringBay.Design, -92, 35.5f),
            new(Yoga_AT, CrystalGarden.Design, -74, 35),
            new(Bike_AT, DynamoRoom.Design, -56.5f, 36),
            new(BodyShowStage_AT, MassLab.Finale, -40, 35),
            new(BodyShowStageTtai_AT, LaunchStage.Design, -23, 35.5f),
            new(Toilet_AT, SanitationUnit.Design, -83.5f, 17),
            new(RestRoom1_AT, PodLounge.Design, -22.5f, 54),
            new(RestRoom2_AT, PodLounge.Dusk, -40.5f, 54),
            new(RestRoom3_AT, PodLounge.Aurora, -80.5f, 54),
            new(RestRoom4_AT, PodLounge.Ember, -98.5f, 54),
            new(SuiteRoom1_AT, CrewQuarters.Design, -14.5f, -18.5f),
            new(SuiteRoom2_AT, CrewQuarters.Greenhouse, -36.5f, -18.5f),
            new(SuiteRoom3_AT, CrewQuarters.Nightwatch, -58.5f, -18.5f),
            new(Shower1_AT, DecontaminationBay.Design, -60.5f, 53),
            new(Shower2_AT, DecontaminationBay.Fresh, -118.5f, 53),
        ];
        Paths =
        [
            .. Decks, Hub,
            Area.Between(-3, -8, 0, 25), Area.Between(-58, -8, -55, 6),
            Area.Between(-15, 29, 0, 43), Area.Between(-67, 29, -64, 43), Area.Between(-103, 29, -100, 43),
            .. Plots.Where(plot => plot.Outline.Max.Y is 23 or 41 or 42).Select(Doorstep), Area.Between(-62, -8, -58, -6),

            // The lane between the rowing bay and the changing room, from the deck up to the changing room's way out and on to the
            // second deck.
            Area.Between(-19, 11, -16, 25),

            // The battle ropes' own way out, at the far end of the base, on to the second deck.
            Area.Between(-126.5f, 23, -122.5f, 25),

            // The lane between the two pools, from the deck down to the crater pool's front door.
            Area.Between(-96, -12, -93, 6),
        ];
        Landmarks = new()
        {
            Office = new(-9, 36, Toward.Front),
            CarbonWalk = [new(-12, 8.5f), new(-4, 8.5f), new(-4, 8), new(-30, 8)],
            Visitors = [new(0.8f, 19), new(0.8f, 25.5f), new(0.8f, 31)],
            Gift = new(-1.5f, 15),
            Pumpkin = new(-2.5f, 50, Toward.Viewer),
            FortuneCat = new(-2.5f, 54, Toward.Viewer),
            ChristmasTree = new(-2.5f, 32, Toward.Viewer),
            Snowman = new(-2.5f, 40, Toward.Viewer),
            AdSpaces = [new(16.5f, 50, Toward.Front)],
        };
        WallPieces = [Beacons("ZGD1", -36.5f), Beacons("ZGD2", -56), Beacons("ZGD3", -94.5f), Beacons("ZGD4", -118)];
        (Landscape, Scenery, Plantings, Extras) = (MarsScenery.DrawLandscape, MarsScenery.Props, MarsScenery.Plantings, MarsScenery.AddTraffic);
    }

    /// <summary>Joins the right-hand door of a shallow room to the deck beyond it.</summary>
    static Rect Doorstep(Plot plot) => Area.Between(plot.Outline.Max.X - 4, plot.Outline.Max.Y, plot.Outline.Max.X, plot.Outline.Max.Y + 2);

    /// <summary>
    /// Lights the main deck on past each venue as it opens. Once up they stay, so they stand at the deck's edges, out of everyone's way.
    /// </summary>
    static WallPiece Beacons(string name, float x) =>
        new(name, Outposts.Beacon.At(new(x, Decks[0].Y + 0.4f), new(x, Decks[0].Max.Y - 0.4f)), StandsAside: true);
}
