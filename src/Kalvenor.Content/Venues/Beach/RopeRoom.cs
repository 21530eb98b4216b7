using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Three pairs of battle ropes, anchored back to back down the middle.</summary>
public static class RopeRoom
{
    public static readonly Room Design = new(19, 14)
    {
        Color = Orange,
        Floor = Floorings.Tiles(0xffc9a0, 2),
        Groundwork = Groundworks.Mats(Orange, [.. Spot.Line(-0.75f, -2.25f, 0, 2.75f, 3).Select(pair => Area.Around(pair.X, pair.Z, 13, 1.5f))]),
        Slots = [.. Spot.Line(-0.3f, -2.25f, 0, 2.75f, 3), .. Spot.Line(-1.2f, -2.25f, 0, 2.75f, 3, 180)],
        Footprint = Area.Between(-0.4f, -0.5f, 4.4f, 0.5f),
        Coach = new(-8.1f, -0.9f),
        Fixtures =
        [
            Storage.WaterCooler.OnBack(5.9f),
            WallArt.Window.OnLeft(-1.2f, 3.8f),
            WallArt.Window.OnBack(1.8f),
            GymProps.WallBars.OnBack(-3.8f),
            GymProps.DumbbellRack.OnLeft(-1.2f),
            Plants.Pot.At(-8.5f, -6),
            GymProps.Kettlebells.OnLeft(-6.6f).Grade(0),
            Storage.TowelRack.At(-8.3f, -3.4f, 90).Grade(0),
            GymProps.Tyres.At(-8.2f, 2.2f, 90).Grade(0),
            GymProps.Tyres.At(-7.9f, 5.2f),
            Seating.Bench.OnLeft(3.8f),
        ],
        Decorations =
        [
            Rugs.Oblong(2.6f, 1.2f, Orange).At(3.8f, -6),
            WallArt.Roundel(Orange, Emblems.Bolt(0.45f)).OnBack(-0.9f),
            WallArt.Pennants.OnLeft(-3.4f),
            WallArt.Clock.OnBack(4),
            GymProps.Dumbbell.At(-4.6f, 5.6f, 15) + GymProps.Kettlebells.OnLeft(1.3f),
            GymProps.SquatRack.OnLeft(-5.3f).Grade(2),
            GymProps.Barbell.At(-0.8f, 5.7f).Grade(2),
            GymProps.Balls.At(3.6f, 5.5f),
        ],
    };
}
