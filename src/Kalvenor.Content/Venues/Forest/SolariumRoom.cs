using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// Six tanning beds on a floor of sand: a corner of the seaside in the woods. Its purchases fill the floor, so what it has from the
/// first bed hangs on its wall, a seaside mural under a string of lights and a picture of a bed, or is painted on the floor: a sun
/// between the two rows and the sea breaking along the back wall.
/// </summary>
public static class SolariumRoom
{
    const uint Amber = 0xffa62e, CoralRed = 0xff7a6b;

    public static readonly Room Design = new(16, 13)
    {
        Color = Amber,
        Floor = Lodge.Cobbles(0xfae3a8, 0xfdecbf, 1.5f),
        Walls = Lodge.Clapboard,
        Groundwork = SunOnTheFloor(Amber, 0xffd36b),
        Slots = [.. Spot.Line(-4, 2.6f, 0, -2.4f, 3), .. Spot.Line(2.9f, 2.6f, 0, -2.4f, 3)],
        Footprint = Area.Around(0, 0, 2.6f, 1.2f),
        Emblem = TanningBeds.Open,
        Fixtures =
        [
            Plants.Pot.At(new(-7, 3.6f), new(-7, -3.4f)),
            .. Gabled(Amber),
            WallArt.Plaque(Orange, TanningBeds.Open, 0.5f).Scaled(0.75f).OnLeft(1.82f),
        ],
        Items =
        [
            SpaProps.Sun.OnBack(-2, 2, 0),
            SpaProps.SandHeap.At(new(3.4f, 5.2f), new(-3.6f, 5.2f), new(-6.6f, 5.2f)),
            ShopProps.OnShow(TanningBeds.Upright, 1.6f, 1.6f, 0.2f).At(-6.7f, -5.2f, 45),
            SpaProps.Lounger.At(Spot.Line(-1.6f, -4.9f, 1.5f, 0, 3)),
            Rugs.Round(1.05f, Orange).At(Spot.Line(-0.55f, 2.6f, 0, -2.4f, 3)),
            HomeProps.TowelShelves.OnBack(-3.3f, 3.4f) + HomeProps.TowelShelves.OnLeft(3.4f),
            SpaProps.Surfboard.OnLeft(-5.3f, -4.5f, -3.7f),
            SpaProps.Dolphin.At(new(-6.9f, -1.5f, 90), new(-6.9f, 1.5f, 90), new(-2.8f, -5.6f)),
            SpaProps.BeachToy.At(new(1.9f, 5.3f), new(-5.1f, 5.3f, 60), new(-2, 5.2f, 70)),
            BathProps.Stand.Scaled(1.4f).At(new(0.6f, 5.5f), new(-0.6f, 5.5f), new(-7, 0)),
        ],
    };

    /// <summary>The second solarium, in coral on pinker sand, under a garland of its own colour.</summary>
    public static readonly Room Coral = Design with
    {
        Color = CoralRed,
        Floor = Lodge.Cobbles(0xfbd3c3, 0xfde3d6, 1.5f),
        Groundwork = SunOnTheFloor(CoralRed, 0xffb3a3),
        Fixtures =
        [
            .. Gabled(CoralRed),
            Plants.Pot.At(new(-7, 3.6f), new(-7, -3.4f)),
            WallArt.Plaque(Pink, TanningBeds.Open, 0.5f).Scaled(0.75f).OnLeft(1.82f),
        ],
    };

    /// <summary>A sun painted on the floor among the beds, and the paddling strip along the back wall.</summary>
    static Action<Shape> SunOnTheFloor(Color rays, Color disc) => s => s
        .Times(12, (s, i) => s.At(new(-0.55f, 0.004f, 0.2f), 30 * i, s => s.Floor(1.2f, -0.14f, 0.7f, 0.28f, 0, rays)))
        .Disc(new(-0.55f, 0.005f, 0.2f), 1.45f, 1.45f, rays, 24).Disc(new(-0.55f, 0.007f, 0.2f), 1.2f, 1.2f, disc, 24)
        .Floor(Area.Between(-7.7f, -6.2f, -6.2f, 6.2f), 0.004f, 0x62c3ee)
        .Times(13, (s, i) => s.Disc(new(-6.2f, 0.006f, -6 + i), 0.32f, 0.5f, 0xe9f8ff, 10).Disc(new(-6.9f, 0.006f, -5.5f + i), 0.18f, 0.3f, 0x8fd6f5, 8));

    /// <summary>The sun over the gable, the mural and a garland on the left wall.</summary>
    static Furnishing[] Gabled(Color color) =>
    [
        Lodge.Gable(color, (s, _) => s.Put(SpaProps.Sun, 2, new(0, -1.25f, 0)), 0.95f),
        SpaProps.Mural.OnLeft(-0.1f).Grade(2) + Lamps.Garland(10).OnLeft(-0.1f),
    ];
}
