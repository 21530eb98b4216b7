/*
 * Builds one shop design, once, by letting StoreFloor.Of lay out the room and then replacing its
 * floor, walls, emblem and items in a copy, so that whatever else that call sets stays in force.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The small store: shelves of gear to take home.</summary>
public static class GearStoreRoom
{
    /// <summary>
    /// The size is given twice, here and to LineTurningAfter, and both must change together. The
    /// browsing spots follow the goods: five before the back wall from z -3.6 to 3.6, three before
    /// the left wall from x -2.6 to 0.8, and two over the rugs between the displays.
    /// </summary>
    public static readonly Room Design = StoreFloor.Of(13, 12, Red,
        browsing: [.. Spot.Line(-4.4f, -3.6f, 0, 1.8f, 5), .. Spot.Line(-2.6f, -3.9f, 1.7f, 0, 3), new(-1.8f, 0.9f), new(0.6f, 0.5f)],
        // The door opens where the corridor meets the way up from the gate, which everybody bound for the rooms beyond walks across.
        queue: StoreFloor.LineTurningAfter(13, 12, along: 3),
        Lodge.Gable(Red, ShopProps.Bag, 1.3f),
        ShopProps.Trolley.At(new(1, 5, 90), new(0.4f, 5, 90))) with
    {
        Floor = Floorings.Checks(0xffe3c4, 0xffcfa8),
        Walls = Lodge.Clapboard,
        Emblem = ShopProps.Shelves(SportProps.Gloves.Scaled(0.65f)),
        Items =
        [
            ShopProps.Shelves(SportProps.Gloves.Scaled(0.65f)).OnBack(-1.35f, 0, 1.35f),
            ShopProps.Totem.At(new(2.3f, -5.3f), new(-5.5f, 5.1f, 70), new(-5.6f, -5.2f, 45)),
            ShopProps.Shelves(ShopProps.Hoop).OnLeft(-4.2f, -2.85f, -1.5f),
            Woodland.PottedFir.At(new(-4.2f, 5.1f), new(5.7f, -5.2f)),
            ShopProps.OnShow(ShopProps.Handheld, 1.1f, 0.8f, 0.75f).At(Spot.Line(-2.2f, -1.4f, 1.3f, 0, 3)),
            ShopProps.Shelves(GymProps.Dumbbell.Scaled(0.36f)).OnBack(-2.7f, 2.7f, -4.05f),
            ShopProps.OnShow(GymProps.Barbell.Scaled(0.5f), 1.6f, 0.8f).At(new(-2.4f, 3), new(-0.6f, 3), new(-2.2f, 5)),
            ShopProps.Shelves(ShopProps.Ball).OnLeft(-0.15f, 1.2f) + ShopProps.Shelves(ShopProps.Ball).OnBack(4.05f),
            ShopProps.Kiosk.At(Spot.Line(2.4f, -3, 0, 1.1f, 3, Toward.Front)),
            Rugs.Oblong(2.2f, 1.5f, Red).At(new(4.4f, 4.8f), new(-1.9f, 0.9f), new(0.6f, 0.9f)),
        ],
    };
}
