using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// Six mats behind paper screens, facing the teacher and her gong, under paper lamps and beside the straps from the first. The line's
/// head waits at the corner of the mats nearest the street, and the line runs from him along the trail wall and round up the front
/// to the door onto the bridge path, so that every mat lies ahead of him and clear of those behind; those done roll up and leave by a
/// door of their own at the teacher's end of the trail wall.
/// </summary>
public static class YogaRoom
{
    const uint Jade = 0x3fb89a;

    static readonly Spot[] Mats = Spot.Grid(0.7f, 0.2f, 2, 3, 3.3f, 2.9f);

    public static readonly Room Design = new(14, 12)
    {
        Color = Jade,
        Floor = Floorings.Planks(0xf3dfb2),
        Walls = Lodge.Screens,
        Doors = [new(Side.Left, -4.4f, 2.2f), new(Side.Front, 1.4f, 3)],
        Slots = Mats,
        Queues = [[new(2.8f, -4.9f), new(4.5f, -4.9f), new(5.7f, -3.4f), new(5.7f, -1.6f), new(5.7f, 0.2f), new(5.7f, 1)]],
        // The mats are walked on, but the blocks stacked at one corner of their head end, and the candles at the other, stand
        // higher than a step.
        Blocked =
        [
            .. Mats.Select(mat => Area.Around(mat.X - 0.95f, mat.Z + 0.95f, 0.44f, 0.3f)),
            .. Mats.Select(mat => Area.Around(mat.X - 1, mat.Z - 0.98f, 0.36f, 0.36f)),
        ],
        Groundwork = Groundworks.Mats(Jade, Area.Around(0.7f, 0.2f, 6.6f, 8.7f)),
        Coach = new(-4, 0.2f),
        Fixtures =
        [
            SpaProps.Candles.At(-5.9f, -0.6f) + HomeProps.Cushions.At(-5.8f, 1.2f),
            Lodge.Gable(Jade, GardenProps.Ornament.Always(0), 1.2f),
            SpaProps.Gong.OnBack(0.2f) + Rugs.Round(1.4f, Jade).At(-4, 0.2f).Grade(2),
            SpaProps.Mural.OnLeft(-1.6f) + SpaProps.Bamboo.At(-6, -5.1f),
            SpaProps.PaperLamp.At(new(-6, 3.3f), new(-2.4f, -5.1f), new(1.4f, -5.1f)) + SportProps.Straps.OnLeft(1.8f),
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
            SpaProps.Bamboo.OnLeft(-0.5f).Grade(2),
            Plants.Trough.At(2, 5.2f),
            HomeProps.Cushions.At(-1.2f, 5).Grade(2),
        ],
    };
}
