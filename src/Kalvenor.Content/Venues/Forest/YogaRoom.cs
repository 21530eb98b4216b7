using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Six mats behind paper screens, facing the teacher and her gong, under paper lamps and beside the straps from the first.</summary>
public static class YogaRoom
{
    const uint Jade = 0x3fb89a;

    static readonly Spot[] Mats = Spot.Grid(1.2f, 0.2f, 2, 3, 3.3f, 2.9f);

    public static readonly Room Design = new(14, 12)
    {
        Color = Jade,
        Floor = Floorings.Planks(0xf3dfb2),
        Walls = Lodge.Screens,
        Slots = Mats,
        // The mats are walked on, but the blocks stacked at one corner of their head end, and the candles at the other, stand
        // higher than a step.
        Blocked =
        [
            .. Mats.Select(mat => Area.Around(mat.X - 0.95f, mat.Z + 0.95f, 0.44f, 0.3f)),
            .. Mats.Select(mat => Area.Around(mat.X - 1, mat.Z - 0.98f, 0.36f, 0.36f)),
        ],
        Groundwork = Groundworks.Mats(Jade, Area.Around(1.2f, 0.2f, 6.6f, 8.7f)),
        Coach = new(-4, 0.2f),
        Fixtures =
        [
            SpaProps.Candles.At(-5.9f, -0.6f) + HomeProps.Cushions.At(-5.8f, 1.2f),
            Lodge.Gable(Jade, GardenProps.Ornament.Always(0), 1.2f),
            SpaProps.Gong.OnBack(0.2f) + Rugs.Round(1.4f, Jade).At(-4, 0.2f).Grade(2),
            SpaProps.Mural.OnLeft(-1.6f) + SpaProps.Bamboo.At(-6, -5.1f),
            SpaProps.PaperLamp.At(new(-6, 3.3f), new(-4.6f, -5.1f), new(3, -5.1f)) + SportProps.Straps.OnLeft(1.8f),
            SpaProps.Lounger.At(-5.3f, 4.8f, Toward.Front),
            HomeProps.TeaTable.At(-3.2f, 4.9f),
        ],
        Decorations =
        [
            SoundProps.Satellite.At(-6.1f, -1.7f, 90),
            SoundProps.Satellite.At(-6.1f, 2.1f, 90),
            GymProps.Balls.At(-5.4f, -3.4f),
            Rugs.Round(1, Jade).At(-3.2f, 4.8f),
            WallArt.Painting.OnLeft(4.2f),
            SpaProps.Bamboo.OnLeft(0.2f, -3.4f).Grade(2),
            Plants.Trough.At(2, 5.2f),
            HomeProps.Cushions.At(-1.2f, 5).Grade(2),
        ],
    };
}
