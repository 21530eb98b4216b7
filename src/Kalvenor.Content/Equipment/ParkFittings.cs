/*
 * Registers the templates of the park's venues under one folder. Most designs come from shared
 * classes and are only given a path, a colour or a yaw here, while the small marks and the place
 * at a table are drawn in this class. Paths that end in a grade slot are registered once for each
 * grade; the rest have one form for all levels.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>The park's desks, seats and the marks that stand for a place on a course.</summary>
public sealed class ParkFittings : IContentPack
{
    const string Folder = "Prefabs/Venues12/";

    /// <summary>
    /// The bar begins at z = 0.35 and the star's points end at 0.3, so both can lie at a height of
    /// 0.024 without overlapping.
    /// </summary>
    static readonly Prop GridMark = (s, _) => s
        .Floor(-0.45f, 0.35f, 0.9f, 0.1f, 0.024f, Chalk)
        .Platform(default, Polygon.Star(0.3f, 0.14f), 0.024f, Yellow);

    /// <summary>
    /// The row is centred, so the two prints fall at 0.15 and 0.1 either side of the middle,
    /// staggered like a stride.
    /// </summary>
    static readonly Prop SteppingStone = (s, _) => s
        .Drum(default, 0.55f, 0.52f, 0.02f, Steel, 8)
        .InRow(2, new(0.3f, 0, 0.2f), (s, _) => s.Disc(new(0, 0.024f, 0), 0.1f, 0.2f, Pink, 8));

    /// <summary>A striped towel spread on the deck with a rolled one at its head, both low enough to step over.</summary>
    static readonly Prop Towel = (s, _) => s
        .InRow(5, new(0, 0, 0.28f), (s, i) => s.Block(default, new(0.95f, 0.04f, 0.28f), i % 2 == 0 ? Orange : Chalk))
        .Wheel(new(0, 0.11f, -0.6f), 0.1f, 0.8f, Sky, 6);

    /// <summary>A stool, with a plate on the table in front of it.</summary>
    static readonly Prop PlaceAtTable = (s, _) => s
        .Put(SushiBars.Stool, 0).Put(Snacks.Grill, 0, new(0, BanquetProps.TableTop + 0.035f, 0.95f), scale: 0.7f);

    public void Register()
    {
        AssetLibrary.RegisterTemplate(Folder + "CheckIn_AT2Equipment", () => FrontDesks.Desk(Iron, clerk: 3.6f));
        AssetLibrary.RegisterTemplate(Folder + "DressRoom_AT2Equipment", () => FrontDesks.Booth(Orange));
        AssetLibrary.RegisterTemplate(Folder + "Marathon_AT2Equipment", () => GridMark.ToNode(0));
        AssetLibrary.RegisterTemplate(Folder + "Walk_AT2Equipment", () => SteppingStone.ToNode(0));
        AssetLibrary.RegisterTemplate(Folder + "Swim_AT2Equipment", PlaceInPool);
        AssetLibrary.RegisterTemplate(Folder + "Restarunt_AT2Equipment", () => PlaceAtTable.ToNode(0));
        AssetLibrary.RegisterTemplate(Folder + "Sushi_AT2Equipment", SushiBars.Place);
        AssetLibrary.RegisterTemplate(Folder + "RestRoom_AT2Equipment", () => ParkSeats.Daybed.ToNode(0));
        // The builder itself is passed, and receives the grade that fills the slot in the path.
        PropPlacing.RegisterGrades(Folder + "Ride_AT2Equipment{0}", Bicycles.Build);
        ParkSeats.Recliner.RegisterGrades(Folder + "Movie_AT2Equipment{0}", Toward.Left);
        BarBooths.Seat.RegisterGrades(Folder + "MusicWaterBar_AT2Equipment{0}", Toward.Back);
        BarBooths.Booth.RegisterGrades(Folder + "MusicWaterBarDesk{0}");
        ParkSeats.Arbour.RegisterGrades(Folder + "MusicWaterBarSeat{0}");
    }

    /// <summary>
    /// A swimmer's place is the towel plus a wake, which starts switched off so that nothing
    /// splashes while the place is empty.
    /// </summary>
    static Node PlaceInPool()
    {
        var model = Towel.ToNode(0);
        model.AddChild("wave").With(SwimLanes.Wake()).SetActive(false);
        return model;
    }
}
