using static Kalvenor.Content.ParkStyle;
using static Kalvenor.Game.Config.EnumVenue;

namespace Kalvenor.Content;

/// <summary>
/// A formal city park. The great courses lie on the axis of the gate, between two avenues; the route zigzags across the left one,
/// and the places for resting line the right one and the walk beyond it.
/// </summary>
public sealed class ParkMap : MapPlan
{
    const float LeftAvenue = -12.5f;

    public ParkMap()
        : base(id: 12)
    {
        Theme = new()
        {
            Ground = Grass,
            Paving = Floorings.Bricks(0xf6d3bb),
            Kerb = Limestone,
            Accent = Copper,
            Bus = Vehicles.BusIn(Paints.Red),
            StreetLamp = ParkOrnaments.Lantern,
            Office = ParkOrnaments.Lodge,
            Gate = ParkOrnaments.Gate,
        };
        Plots =
        [
            new(CheckIn_AT2, ParkLodges.Reception, -11, 2),
            // The lockers stand well back from the reception, so that the square before their doors holds those who find the lines
            // full: with little floor there in sight of a line's end, they were sent on up the lanes beside those who wait, to stop
            // beyond the heads.
            new(DressRoom_AT2, ParkLodges.Lockers, -10, 21),
            new(Marathon_AT2, MarathonTrack.Design, -34, 3),
            new(Sprint_AT2, SprintTrack.Design, -31.5f, -32),
            new(WeighingScale_Small_AT2, ParkLodges.Scales, -56, -4),
            new(Restarunt_AT2, Orangery.Design, -57, -23),
            new(Sushi_AT2, SushiPavilion.Design, -77.5f, -23),
            new(Ride_AT2, Velodrome.Design, -80, 3),
            new(Walk_AT2, RoseGarden.Design, -100, -25),
            new(WeighingScale_AT2, ParkLodges.Scales, -100, -4),
            new(Swim_AT2, Lido.Design, -125, -25),
            new(Boat_AT2, BoatingLake.Design, -123, 3),
            new(BodyShowStage_AT2, ParkLodges.FinalScales, -100, 10),
            new(BodyShowStageTtai_AT2, ParkLodges.Stage, -94, 27.5f),
            new(VendingMachine_AT2, ParkLodges.Vending, -65.5f, -4),
            new(Toilet1_AT2, ParkLodges.Toilets, -29.5f, 27),
            new(Toilet2_AT2, ParkLodges.LowerToilets, -56.5f, 49),
            new(RestRoom1_AT2, GardenLounge.Design, -73, 30),
            new(RestRoom2_AT2, GardenLounge.Terrace, -100, 52),
            new(MusicWaterBar1_AT2, Tavern.Design, -50.5f, 29),
            new(MusicWaterBar2_AT2, Tavern.Green, -77.5f, 51),
            new(Movie1_AT2, OpenAirCinema.Design, -36, 51),
            new(Movie2_AT2, OpenAirCinema.Starlit, -114, 29),
        ];
        Paths =
        [
            Area.Between(-21, -10, 0, 15), Area.Between(-140, -15, 0, -10), Area.Between(-140, 16, -16, 21), Area.Between(-4, 15, 0, 39),
            Area.Between(-21, 15, -16, 39), Area.Between(-123, 39, 0, 43), Area.Between(-16, 27, -4, 29.5f),
            Area.Between(-69, -10, -47, 16), Area.Between(-109, -10, -91, 16), Area.Between(-140, -10, -137, 16),
            Area.Between(-41, 21, -38, 39), Area.Between(-63, 21, -60, 39), Area.Between(-86, 21, -83, 39), Area.Between(-105, 21, -102, 39),
            Area.Between(-26, 33, -21, 39), Area.Between(-46, 37, -41, 39), Area.Between(-91, 34, -86, 39), Area.Between(-110, 37, -105, 39),
        ];
        Landmarks = new()
        {
            Office = new(-10, -21, Toward.Front),
            CarbonWalk = [new(-12, 11.89f), new(-3, 11.89f)],
            Snowman = new(-12, -7, Toward.Viewer),
            AdSpaces = [new(-2.5f, 56, Toward.Front)],
        };
        WallPieces =
        [
            Barrier("W1", -67.5f), Barrier("W5", -88) with { IsShown = false }, Barrier("D2", -112.5f),
            Arch("W3", -67.5f), Arch("W4", -88), Urns("L2", -67.5f), Urns("L3", -87.5f),
        ];
        (Landscape, Scenery, Plantings) = (shape => ParkScenery.DrawLandscape(shape, Plots), ParkScenery.Props, ParkScenery.Plantings);
        Extras = map =>
        {
            ParkScenery.AddSprays(map);
            Skyline.AddTo(map);
        };
    }

    /// <summary>Closes the left avenue until the venue beyond it is built.</summary>
    static WallPiece Barrier(string name, float x) => new(name, SiteProps.Barrier.At(Spot.Line(x, LeftAvenue - 1.2f, 0, 2.4f, 2, Toward.Front)));

    static WallPiece Arch(string name, float x) => new(name, ParkPlants.RoseArch(4.8f).At(x, LeftAvenue, Toward.Front), IsShown: false);

    static WallPiece Urns(string name, float x) => new(name, ParkOrnaments.Urn.At(x, LeftAvenue - 3.6f), IsShown: false);
}
