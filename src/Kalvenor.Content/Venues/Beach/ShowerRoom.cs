using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Two rows of five showers, and a laundry corner.</summary>
public static class ShowerRoom
{
    static readonly Spot[] Showers =
    [
        .. Spot.Line(-5.85f, -6.9f, 0, Cubicles.ShowerWidth, 5, Toward.Front),
        .. Spot.Line(0.75f, -6.9f, 0, Cubicles.ShowerWidth, 5, Toward.Front),
    ];

    public static readonly Room Design = new(15, 17)
    {
        Color = Sky,
        Floor = Floorings.Tiles(0xbfe4fb),
        Walls = Wallings.Tiled,
        // Every shower's tray and drain are set in the floor from the first, so that the room reads as showers before its cubicles
        // stand on them.
        Groundwork = s =>
        {
            foreach (var shower in Showers)
            {
                s.At(shower.Position, shower.Yaw, tray => tray.Floor(Area.Around(0, -0.1f, 2.2f, 2), 0.004f, Chalk)
                    .Border(Area.Around(0, -0.1f, 2.2f, 2), 0.1f, 0.007f, Sky).Disc(new(0, 0.01f, 0), 0.14f, 0.14f, Stone, 8));
            }
        },
        Slots = Showers,
        Footprint = Area.Between(-1.25f, -1.4f, 1.25f, 0.8f),
        FillSlot = Cubicles.AddShower,
        Extras = AddNextSlotMarker,
        Fixtures =
        [
            Seating.Bench.OnLeft(-2.6f).Grade(0) + Plants.Pot.At(-6.6f, 7.4f) + Storage.Cubbies.OnLeft(5.2f).Grade(0),
            // The bench stands at the end of the aisle between the rows, under the roundel, where no cubicle will go.
            WallArt.Roundel(Blue, Emblems.Drop(0.42f)).OnLeft(-2.6f),
            Plants.Pot.At(3.2f, 7.4f),
            Storage.TowelRack.OnLeft(3.4f),
            Seating.Bench.At(-2.4f, 7.6f, Toward.Left).Grade(0),
        ],
        Items =
        [
            BathProps.ShowerHead,
            BathProps.Basin.OnBack(5.4f),
            BathProps.Stand,
            WallArt.Mirror.OnBack(5.4f),
            BathProps.Caddy,
            Rugs.Duckboard(2.4f).At(-5.6f, 6.3f, Toward.Front),
            BathProps.TowelRail,
            BathProps.Mat,
            BathProps.Washer.OnBack(7.3f),
            Rugs.Round(1.1f, Blue).At(Spot.Line(-3.4f, 6.4f, 2.4f, 0, 3)),
        ],
    };

    /// <summary>The marker that showers and toilets move to the slot that opens next.</summary>
    public static void AddNextSlotMarker(Node model) => model.Part("UnLock", SiteProps.Cones.Mesh(0)).SetActive(false);
}
