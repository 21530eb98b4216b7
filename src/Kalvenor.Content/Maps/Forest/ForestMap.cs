/*
 * Fills in the inherited plan for the second gym: theme, plots, paths, landmarks, wall pieces and
 * surroundings. The plots come in two bands, one on either side of the trail at z = -1 to 5 and
 * one on either side of a second path at z = 40 to 45, with the crossings running between the two.
 * The order in the constructor matters, because Copse looks up its plot in Plots while the wall
 * pieces are being made. ForestBuildings and ForestScenery provide what is drawn.
 */
using Kalvenor.Game.Config;
using static Kalvenor.Game.Config.EnumVenue;

namespace Kalvenor.Content;

/// <summary>
/// The second gym: lodges in a clearing. The route follows the trail on one bank of a brook, and bridges lead over to the stores and
/// the rooms for resting.
/// </summary>
public sealed class ForestMap : MapPlan
{
    /// <summary>Where paths cross the brook.</summary>
    internal static readonly float[] Crossings = [-18, -56, -94, -114];

    public ForestMap()
        : base(id: 2)
    {
        // Beyond colours, this theme replaces the bus, cars, street lamps, office and gate with
        // woodland ones. The lighting starts from Daylight and changes just Sun and Sky, so its
        // other settings follow Daylight.
        Theme = new()
        {
            Ground = 0x66b959,
            Paving = Lodge.Cobbles(0xcfae7e, 0xe0c79c, 1.25f),
            Kerb = 0xa88a62,
            Pavement = Floorings.Flagstones(0xcfd0c4),
            Road = 0x5d6478,
            Site = 0xb98f62,
            Accent = 0x2f9e5f,
            Bus = Vehicles.BusIn(Paints.Green),
            Car = ForestBuildings.Traffic,
            StreetLamp = ForestBuildings.Lantern,
            Office = ForestBuildings.Office,
            Gate = ForestBuildings.Gate,
            Lighting = Lighting.Daylight with { Sun = new(0.41f, 0.35f, 0.19f), Sky = new(0.67f, 0.73f, 0.79f) },
        };
        Plots =
        [
            new(CheckIn2, RangerDeskRoom.Design, -10.5f, 11),
            new(DressRoom2, CabinRoom.Design, -10.5f, -9),
            new(BalanceBeam, BeamRoom.Design, -28, -7),
            new(Trampoline, TrampolineRoom.Design, -28, 11.5f),
            new(WeighingScale2_Small, GladeScalesRoom.Patch, -46, -6),
            new(Sushi1, SushiRoom.Design, -45, 11),
            new(CircleRide, VelodromeRoom.Design, -67, -9.5f),
            new(Dumbbell, WeightsRoom.Design, -66, 11),
            new(Sushi2, SushiRoom.TeaHouse, -83, 11),
            new(WeighingScale2, GladeScalesRoom.Design, -88, -6),
            new(MusicWaterBar, MusicBarRoom.Design, -106, -8),
            new(Yoga, YogaRoom.Design, -104, 11),
            new(Boxing, BoxingRoom.Design, -127, -7.5f),
            new(BodyShowStage2, GladeScalesRoom.Finale, -123, 10),
            new(BodyShowStageTtai2, StumpStageRoom.Design, -125, 33.5f),
            new(VendingMachine2, GladeScalesRoom.Refreshments, -58.5f, 48),
            new(SmallSellStore, GearStoreRoom.Design, -27.5f, 34),
            new(BigSellStore, ShowroomRoom.Design, -45, 33.5f),
            new(HealthFoodStore, HealthStoreRoom.Design, -65, 34),
            new(Toilet2, WashroomRoom.Design, -83, 34),
            new(Library1, LibraryRoom.Design, -28, 51.5f),
            new(Library2, LibraryRoom.Music, -45, 51.5f),
            new(Spring1, SpringRoom.Design, -70.5f, 52),
            new(Spring2, SpringRoom.Mossy, -88.5f, 52),
            new(Tanning1, SolariumRoom.Design, -104, 33.5f),
            new(Tanning2, SolariumRoom.Coral, -107, 51.5f),
        ];
        // Each crossing becomes a strip 4 wide that joins the trail's edge at z = 5 to the second
        // path at z = 40; the one at -18 covers x = -20 to -16. ForestBuildings.Bridge lays planks
        // 4.3 wide for this width, so widening the strips means widening the bridge too.
        Paths =
        [
            Area.Between(-124, -1, 0, 5),
            Area.Between(-124, 40, 0, 45),
            Area.Between(-4, -6, 0, 18),
            Area.Between(-19, -15, -17, -1),
            Area.Between(-57, 45, -53, 51),
            Area.Between(-125.5f, 15, -116, 17.5f),
            .. Crossings.Select(x => Area.Between(x - 2, 5, x + 2, 40)),
        ];
        // The carbon walk starts on the first crossing, at x = -17, joins the middle of the trail
        // at z = 2, follows it to x = -34 and comes back.
        Landmarks = new()
        {
            Office = new(-10.5f, 33.5f, Toward.Front),
            LuckyPool = new(-2.9f, 35.5f),
            CarbonWalk = [new(-17, 11), new(-17, 2), new(-34, 2), new(-17, 2)],
            Cards =
            [
                new(-7, -18, 60), new(-19, -26), new(-24, 66, 48), new(-30, -19), new(-7, -26, 20),
                new(-15, -18), new(-41, -24, 70), new(-14, 49.5f, 90), new(-13, 57), new(-49, -17, 48),
                new(-35, 65, 90), new(-13, 66, 60), new(-52, -26), new(-46, 66), new(-4, 66, 48),
            ],
            Pumpkin = new(-2, 48, Toward.Viewer),
            FortuneCat = new(-2, 52, Toward.Viewer),
            ChristmasTree = new(-7, 49, Toward.Viewer),
        };
        // Has to come after Plots is set, since Copse searches it. The barriers take just an x,
        // because the trail they close keeps its middle at z = 2.
        WallPieces =
        [
            Barrier("WQ_04", -59), Barrier("WQ_020", -74), Barrier("WQ_047", -97), Barrier("WQ_049", -111),
            Copse("True10", Trampoline), Copse("True09", Sushi1), Copse("True01", CircleRide), Copse("True07", Dumbbell),
            Copse("True04", Sushi2), Copse("True05", MusicWaterBar), Copse("True02", Library1), Copse("True03", Library2),
        ];
        (Landscape, Scenery, Plantings, Extras) = (ForestScenery.DrawLandscape, ForestScenery.Props, ForestScenery.Plantings, ForestScenery.AddMovingThings);
    }

    /// <summary>Closes the trail until the venue beyond it is built.</summary>
    static WallPiece Barrier(string name, float x) => new(name, SiteProps.Barrier.At(Spot.Line(x, 0.7f, 0, 2.6f, 2, Toward.Front)));

    /// <summary>The trees at the back of a plot, which are felled when its venue is built.</summary>
    WallPiece Copse(string name, EnumVenue venue)
    {
        // Throws if the venue has no plot, so taking a venue out of Plots means taking out its
        // copse as well. Of two plots with the same venue, the first would be used.
        var plot = Plots.First(plot => plot.Venue == venue);
        // The outline's X and Y are its lowest x and z. The 1.8 brings the trees inside those
        // edges: an outline that begins at x = -36 puts the pine at -34.2.
        var (back, left) = (plot.Outline.X + 1.8f, plot.Outline.Y + 1.8f);
        // The three are added into one furnishing under a single name, so they form one wall
        // piece. The positions come from the plot, and the trees move with it.
        return new(name, Woodland.Pine.Scaled(0.8f).At(back, plot.Z) + Woodland.Birch.Scaled(0.8f).At(plot.X, left) + Woodland.Stump.At(back + 2, plot.Z + 1));
    }
}
