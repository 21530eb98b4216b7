using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Two rows of five showers, and a laundry corner.</summary>
public static class ShowerRoom
{
    public static readonly Room Design = new(15, 17)
    {
        Color = Sky,
        Floor = Floorings.Tiles(0xbfe4fb),
        Walls = Wallings.Tiled,
        Slots =
        [
            .. Spot.Line(-5.85f, -6.9f, 0, Cubicles.ShowerWidth, 5, Toward.Front),
            .. Spot.Line(0.75f, -6.9f, 0, Cubicles.ShowerWidth, 5, Toward.Front),
        ],
        Footprint = Area.Between(-1.25f, -1.4f, 1.25f, 0.8f),
        FillSlot = Cubicles.AddShower,
        Extras = AddNextSlotMarker,
    };

    /// <summary>The marker that showers and toilets move to the slot that opens next.</summary>
    public static void AddNextSlotMarker(Node model) => model.Part("UnLock", SiteProps.Cones.Mesh(0)).SetActive(false);
}
