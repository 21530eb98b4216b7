using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Six lifting stations in a stone hall, with a rack of dumbbells and two benches from the first.</summary>
public static class WeightsRoom
{
    const uint Iron = 0x4f7fa8;

    public static readonly Room Design = new(14, 12)
    {
        Color = Iron,
        Floor = Floorings.Tiles(0xb4c4d6, 2),
        Walls = Lodge.Fieldstone,
        Slots = Spot.Grid(1.2f, 0.3f, 2, 3, 3.7f, 2.7f),
        Groundwork = Groundworks.Mats(Iron, Area.Around(1.2f, 0.3f, 7.4f, 8.1f)),
        Footprint = Area.Between(-1.6f, -0.8f, -1, 0.8f),
        Coach = new(-4.2f, 0.3f),
        Fixtures =
        [
            Lodge.Gable(Iron, GymProps.Dumbbell, 1.3f),
            WallArt.LongMirror.OnLeft(0.9f) + GymProps.Kettlebells.At(1.8f, 5.1f) + Woodland.PottedFir.At(-6, -5.1f),
            GymProps.DumbbellRack.At(0.9f, -4.9f) + SportProps.WeightBench.At(new(-3, 5), new(-0.8f, 5)),
        ],
        Decorations =
        [
            WallArt.Plaque(Red, GymProps.Dumbbell, 1.1f).OnBack(0.3f).Raised(0.1f),
            SpaProps.Humidifier.At(-6, 2.3f),
            GymProps.Tyres.At(-5.8f, 4.5f),
            GymProps.DumbbellRack.Scaled(1.25f).OnBack(-2.6f).Grade(2),
            GymProps.SquatRack.OnLeft(-3.7f),
            Storage.WaterCooler.OnLeft(-1.6f),
            SportProps.DumbbellTree.At(-6.1f, 0.3f, 90),
            SportProps.DumbbellTree.At(3, -4.9f),
        ],
    };
}
