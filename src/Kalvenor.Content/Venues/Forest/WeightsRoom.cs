using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// Six lifting stations in a stone hall, with a rack of dumbbells and two benches from the first. The line's head waits at the
/// corner of the mats nearest the street, and the line runs from him along the trail wall and round up the front to the door onto
/// the bridge path, so that every station lies ahead of him and clear of those behind; those done leave by a door of their own at
/// the far end of the trail wall.
/// </summary>
public static class WeightsRoom
{
    const uint Iron = 0x4f7fa8;

    public static readonly Room Design = new(14, 12)
    {
        Color = Iron,
        Floor = Floorings.Tiles(0xb4c4d6, 2),
        Walls = Lodge.Fieldstone,
        Doors = [new(Side.Left, -5.2f, 2.2f), new(Side.Front, 1.4f, 3)],
        Slots = Spot.Grid(0.6f, 0.3f, 2, 3, 3.7f, 3),
        Queues = [[new(2.8f, -4.9f), new(4.5f, -4.9f), new(5.7f, -3.4f), new(5.7f, -1.6f), new(5.7f, 0.2f), new(5.7f, 1)]],
        Groundwork = Groundworks.Mats(Iron, Area.Around(0.6f, 0.3f, 7.4f, 8.1f)),
        // Kettlebells close the gap between the front station and the trail wall past the line's head, so that those done there
        // go back between the stations and out at the far door.
        Blocked = [Area.Between(0.5f, -5.7f, 1.7f, -3.5f)],
        Footprint = Area.Between(-1.6f, -0.8f, -1, 0.8f),
        Coach = new(-4.2f, 0.3f),
        Fixtures =
        [
            Lodge.Gable(Iron, GymProps.Dumbbell, 1.3f),
            WallArt.LongMirror.OnLeft(0.9f) + GymProps.Kettlebells.At(new(1.8f, 5.1f), new(1.1f, -4.9f)) + Woodland.PottedFir.At(-6, -3.2f),
            GymProps.DumbbellRack.At(4.2f, 5) + SportProps.WeightBench.At(new(-3, 5), new(-0.8f, 5)),
        ],
        Decorations =
        [
            WallArt.Plaque(Red, GymProps.Dumbbell, 1.1f).OnBack(0.3f).Raised(0.1f),
            SpaProps.Humidifier.At(-6, 2.3f),
            GymProps.Tyres.At(-5.8f, 4.5f),
            GymProps.DumbbellRack.Scaled(1.25f).OnBack(-2.6f).Grade(2),
            GymProps.SquatRack.OnLeft(-2.6f),
            Storage.WaterCooler.OnLeft(-0.9f),
            SportProps.DumbbellTree.At(-6.1f, 0.3f, 90),
            SportProps.DumbbellTree.At(5.6f, 4.4f),
        ],
    };
}
