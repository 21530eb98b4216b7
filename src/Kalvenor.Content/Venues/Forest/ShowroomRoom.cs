using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The large store: machines on plinths, and sofas on which to talk prices.</summary>
public static class ShowroomRoom
{
    static readonly Prop Treadmill = (s, grade) => Treadmills.Draw(s, grade, 0.2f);

    /// <summary>Where each machine's plinth will stand: two treadmills and two bikes at the back, two rowers in the middle.</summary>
    static readonly Rect[] Plinths =
    [
        Area.Around(-3.4f, -4.6f, 1.8f, 2.9f), Area.Around(-1.3f, -4.6f, 1.8f, 2.9f), Area.Around(0.7f, -4.6f, 1.5f, 2.9f),
        Area.Around(2.5f, -4.6f, 1.5f, 2.9f), Area.Around(-2.6f, 0, 2.9f, 1.3f), Area.Around(0.8f, 0, 2.9f, 1.3f),
    ];

    public static readonly Room Design = StoreFloor.Of(16, 13, Blue,
        browsing: [.. Spot.Line(-4, -2.2f, 1.9f, 0, 4), .. Spot.Line(-4, 2, 1.9f, 0, 4), new(-5.6f, 0), new(3.4f, 0)],
        queue: null,
        Lodge.Gable(Blue, ShopProps.Trolley, 1.15f, yaw: 90),
        WallArt.Pennants.OnLeft(-3.6f, 0.4f) + WallArt.Window.OnBack(4.2f) + ShopProps.Trolley.At(3, 5.5f, 90),
        Storage.Crates.At(-7, -5.6f, 45).Grade(0) + ShopProps.Bag.At(1.8f, 5.6f),
        WallArt.Plaque(Sky, Treadmill, 0.4f, yaw: 90).OnLeft(-6.6f),
        // Stock on the floor from the first day, a row of shelves along the counter's wall and crates still to unpack in the far
        // corner, before the machines come to stand on their plinths.
        ShopProps.Shelves(ShopProps.ProteinTub).At(4.4f, -4.2f, Toward.Front) + ShopProps.Shelves(ShopProps.ProteinTub).At(4.4f, -2.3f, Toward.Front)
            + ShopProps.Shelves(ShopProps.ProteinTub).At(4.4f, -0.4f, Toward.Front) + Storage.Crates.At(4.6f, 2.8f, 20)
            + Storage.Crates.At(-6.9f, -4.2f, 10).Grade(0)) with
    {
        Floor = Floorings.Tiles(0xdfe8f7, 2),
        // The display mats where the machines will stand on their plinths say from the first what the store sells, each place
        // marked out on them so that a bare mat reads as one waiting for its machine.
        Groundwork = Groundworks.Mats(Blue, Area.Between(-4.6f, -6.1f, 3.6f, -3.1f), Area.Between(-4.4f, -0.9f, 2.6f, 0.9f)) + (s =>
        {
            foreach (var plinth in Plinths)
                s.Border(plinth, 0.1f, 0.012f, Blue.Lighter(0.55f));
        }),
        Walls = Lodge.HalfTimbered,
        Emblem = ShopProps.OnShow(Treadmill, 1.8f, 2.9f),
        Items =
        [
            ShopProps.Shelves(ShopProps.Expander).Always(2).OnBack(-1.35f, 0, 1.35f),
            HomeProps.TeaTable.Always(1).At(-1.2f, 4.9f) + Seating.Beanbag(Orange).At(-2.6f, 4.9f, 90) + Seating.Beanbag(Yellow).At(0.2f, 4.9f, -90),
            Pastimes.Computer.Always(2).OnBack(-4.4f) + Rugs.Round(1.5f, Navy).Always(2).At(-6.1f, -4.4f),
            ShopProps.OnShow(Treadmill, 1.8f, 2.9f).Always(1).At(-3.4f, -4.6f, Toward.Left)
                + ShopProps.OnShow(Treadmill, 1.8f, 2.9f).Always(2).At(-1.3f, -4.6f, Toward.Left),
            ShopProps.OnShow(SportProps.DisplayRower, 1.3f, 2.9f).Always(2).At(new(-2.6f, 0, Toward.Back), new(0.8f, 0, Toward.Back)),
            Seating.Sofa(Blue).Always(1).OnBack(4.2f),
            ShopProps.OnShow(SpinBikes.Whole, 1.5f, 2.9f).Always(1).At(0.7f, -4.6f) + ShopProps.OnShow(SpinBikes.Whole, 1.5f, 2.9f).Always(2).At(2.5f, -4.6f),
            Woodland.PottedFir.Always(2).At(new(-7, 2.5f), new(1.6f, 5.5f), new(-7, 5.8f)),
            Seating.Armchair.Always(2).At(-4.8f, 5.3f, Toward.Left) + KitchenProps.CoffeeTable.Always(2).At(-5.1f, 3.7f),
            ShopProps.Totem.Always(2).At(new(4, -5.8f), new(-7, -2.6f, 90)),
        ],
    };
}
