using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The health food store: a greengrocer's tables, and shelves of powders and pills.</summary>
public static class HealthStoreRoom
{
    const uint Apple = 0x74b82f;

    /// <summary>
    /// What says from the first purchase that the shop sells fresh food, before its tables are stocked: a market stall's striped awning
    /// over the till, and an apple painted on the floor under where the tables will stand.
    /// </summary>
    internal static Furnishing Greengrocer(Color color) => Awning(color).OnLeft(4.7f);

    static Prop Awning(Color color) => (s, _) => s.At(new(-1.25f, 2.25f, 0), s => Buildings.Awning(s, 3, color));

    internal static readonly Action<Shape> PaintedApple = Groundworks.Apple(0xe0483e, 1.7f, new(-0.6f, 0.6f, 20));

    public static readonly Room Design = StoreFloor.Of(13, 12, Apple,
        browsing: [.. Spot.Line(-4.3f, -3.4f, 0, 1.7f, 5), .. Spot.Line(-2.6f, -3.6f, 1.7f, 0, 3), new(-2.4f, 4.4f), new(-0.2f, 4.4f)],
        queue: null,
        Lodge.Gable(Apple, Snacks.Salad, 3),
        SushiBars.Ingredients.At(-0.6f, 5.1f) + SpaProps.Bamboo.At(5.7f, -5.2f).Grade(0),
        Greengrocer(Apple)) with
    {
        Groundwork = PaintedApple,
        Floor = Floorings.Checks(0xdff3c0, Chalk),
        Walls = Lodge.HalfTimbered,
        Emblem = ShopProps.Produce(Apple, Red, Orange, Lime),
        Items =
        [
            ShopProps.Produce(Apple, Red, Orange, Lime).At(-1.9f, -1.4f),
            ShopProps.Produce(Orange, Yellow, Green, Purple).At(0.7f, -1.4f),
            ShopProps.Produce(Purple, Pink, Blue, Red).At(-1.6f, 2.6f),
            ShopProps.Shelves(ShopProps.ProteinTub, 3).OnBack(-1.35f, 0, 1.35f),
            ShopProps.Kiosk.At(Spot.Line(2.6f, 0.6f, 0, 1.1f, 3, Toward.Front)),
            Groceries.VendingMachine.Scaled(0.75f).OnLeft(-1.3f, 0.3f, 1.9f),
            ShopProps.Shelves(ShopProps.Capsule, 4).OnBack(-2.7f, 2.7f, 4.05f),
            ShopProps.Shelves(ShopProps.Snack, 3).OnLeft(-2.8f, -4.15f) + ShopProps.Shelves(ShopProps.Snack, 3).OnBack(-4.05f),
            ShopProps.GumMachine.At(Spot.Line(-2.8f, 5.1f, -1, 0, 3)),
            Rugs.Oblong(2.2f, 1.5f, Apple).At(new(4.4f, 4.8f), new(-2.2f, 4.4f), new(-0.2f, 4.4f)),
        ],
    };
}
