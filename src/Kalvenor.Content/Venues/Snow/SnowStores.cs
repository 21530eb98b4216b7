using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>The snow gym's three shops: health food in a warm chalet, fishing tackle, and gear for the snow.</summary>
public static class SnowStores
{
    const uint Apple = 0x5fae3a, Tackle = 0x2f7fa6, Gear = 0xe0483e;

    static readonly Spot[] Browsing = [.. Spot.Line(-4.3f, -3.4f, 0, 1.7f, 5), .. Spot.Line(-2.6f, -3.6f, 1.7f, 0, 3), new(-1.9f, 0.6f), new(0.6f, 0.6f)];

    /// <summary>A fishing rod, leaning.</summary>
    static readonly Prop Rod = (s, grade) => s.At(default, 0, s => s
        .Rod(default, new(0, 1.6f, 0), 0.025f, grade.Paint(Wood, Charcoal, Gold), 4)
        .Drum(new(0, 0.3f, 0.03f), 0.06f, 0.06f, 0.08f, grade.Paint(Slate, Red, Navy), 6), roll: 12);

    /// <summary>A padded snow jacket on a hanger.</summary>
    static readonly Prop Coat = (s, grade) => s
        .Rod(new(-0.2f, 1.05f, 0), new(0.2f, 1.05f, 0), 0.02f, Steel, 4)
        .Box(new(0, 0.35f, 0), new(0.5f, 0.65f, 0.22f), grade.Paint(Red, Sky, Purple), 0.1f)
        .BothSides(s => s.Box(new(0.3f, 0.45f, 0), new(0.14f, 0.5f, 0.18f), grade.Paint(Red, Sky, Purple), 0.06f))
        .Box(new(0, 0.9f, 0), new(0.36f, 0.12f, 0.24f), Chalk, 0.05f);

    /// <summary>Greengrocer's tables and shelves of powders; the forest's store, in a chalet.</summary>
    public static readonly Room HealthFood = HealthStoreRoom.Design with
    {
        Color = Apple,
        Floor = Chalet.Boards(0xe4dcb4),
        Walls = Chalet.Timbered,
        Fixtures =
        [
            .. HealthStoreRoom.Design.Fixtures.Take(1), Chalet.Gable(Apple, Snacks.Salad, 3), Icicles(12).OnLeft(0),
            HealthStoreRoom.Greengrocer(Apple) + SushiBars.Ingredients.At(-0.6f, 5.1f),
        ],
    };

    public static readonly Room FishingGear = StoreFloor.Of(13, 12, Tackle, Browsing, null,
        Chalet.Gable(Tackle, FishBucket, 1.6f),
        BeachProps.Lifebuoy.OnLeft(3.4f),
        FishBucket.At(5.8f, -5.2f) + Rod.At(new(6.1f, -4.5f, 20), new(5.4f, -5.6f, 70)).Grade(0)) with
    {
        Floor = Chalet.Boards(0xcfe2ea),
        Walls = Chalet.Timbered,
        // A shoal painted on the boards says what the shop sells before its shelves are stocked.
        Groundwork = Groundworks.Fish(Tackle, 3, new Spot(1, 2, 35))
            + Groundworks.Fish(((Color)Tackle).Lighter(0.35f), 1.4f, new(-1.4f, 3.3f, 35), new(3.1f, 0.4f, 35)),
        Emblem = ShopProps.Shelves(FishBucket.Scaled(0.7f)),
        Items =
        [
            ShopProps.Shelves(BaitBox.Scaled(0.7f)).OnBack(-1.35f, 0, 1.35f),
            WallArt.Plaque(Tackle, FishBucket, 0.8f).OnLeft(-4.2f, -2.6f, -1),
            ShopProps.OnShow(IceHoles.Chair, 1.4f, 1.2f).At(Spot.Line(-2.2f, -1.4f, 1.5f, 0, 3)),
            Woodland.Canoe.Scaled(0.55f).At(new(-4.4f, 5.1f, Toward.Front), new(-1.9f, 5.1f, Toward.Front), new(0.5f, 5.1f, Toward.Front)),
            ShopProps.Shelves(Rod, 3).OnLeft(1, 2.4f, -5.1f),
            ShopProps.Shelves(FishBucket.Scaled(0.6f)).OnBack(-2.7f, 2.7f, -4.05f),
            ShopProps.Totem.At(new(2.3f, -5.3f), new(-5.5f, 5.1f, 70), new(-5.6f, -5.2f, 45)),
            ShopProps.Shelves(Skates, 3).OnBack(4.05f, 5.3f, -5.3f),
            Grills.Stool.At(new(-5.5f, -2.6f, 90), new(-5.5f, 2.6f, 90), new(-5.5f, 4.6f, 90)),
            ShopProps.OnShow(Rod, 1.2f, 0.8f).At(Spot.Line(2.4f, -3, 0, 1.1f, 3, Toward.Front)),
        ],
    };

    public static readonly Room SnowTools = StoreFloor.Of(13, 12, Gear, Browsing, null,
        Chalet.Gable(Gear, Snowboard, 1),
        Drift.Scaled(0.9f).At(-1.6f, 4.95f).Grade(0),
        SkiRack.OnLeft(-2.2f).Grade(0),
        WallArt.Roundel(Gear, Emblems.Star(0.5f, 6)).OnLeft(4.3f) + Skis.At(6.1f, -4.5f, 20).Grade(0) + Snowboard.At(5.4f, -5.6f, 70)) with
    {
        Floor = Floorings.Checks(0xffe1dc, 0xfff6f2),
        // A snowflake on the floor says what the shop is for before its racks are stocked.
        Groundwork = Groundworks.Snowflake(((Color)Gear).Lighter(0.45f), 2.2f, new(-0.9f, 0.9f, 15)),
        Walls = Chalet.Timbered,
        Emblem = ShopProps.Shelves(Snowboard.Scaled(0.4f)),
        Items =
        [
            Snowboard.OnBack(-1.35f, 0, 1.35f),
            Electronics.Readout.At(new(-4.9f, -4.6f, Toward.Front), new(-4.9f, -3.4f, Toward.Front), new(-3.7f, -5.2f)),
            // The floor inside the door is kept open for those who step in, clear of the browsers: the drift keeps to the corner,
            // the third sledge stands lengthways and the third tent stands out by the queue.
            Snowmobile.At(new(-2.2f, -1.4f, 90), new(0.2f, -1.4f, 90), new(-1.5f, 3.2f)),
            Rugs.Oblong(2.2f, 1.5f, Gear).At(new(4.4f, 4.8f), new(-1.9f, 0.9f), new(0.6f, 0.9f)),
            CardDisplays.Tent.Scaled(0.4f).At(new(2.8f, -0.6f), new(-3.4f, 3.4f), new(2.7f, 2.3f)),
            SkiRack.OnBack(-2.9f, 2.9f, -4.3f),
            Shovel.At(Spot.Line(2.4f, -3, 0, 1.1f, 3, Toward.Front)),
            ShopProps.Shelves(Coat, 2).OnLeft(-0.15f, 1.2f, 2.6f),
            Penguin.Scaled(0.8f).At(new(5.7f, -5.2f), new(-5.6f, 5.2f), new(2.3f, -5.3f)),
            ShopProps.Kiosk.At(Spot.Line(-2.8f, 5.1f, -1, 0, 3)),
        ],
    };
}
