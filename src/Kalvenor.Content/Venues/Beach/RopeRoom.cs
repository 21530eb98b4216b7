using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Three pairs of battle ropes, anchored back to back down the middle.</summary>
public static class RopeRoom
{
    public static readonly Room Design = new(19, 14)
    {
        Color = Orange,
        Floor = Floorings.Tiles(0xffc9a0, 2),
        Groundwork = Groundworks.Mats(Orange, [.. Spot.Line(-1.2f, -2.25f, 0, 2.75f, 3).Select(pair => Area.Around(pair.X, pair.Z, 13, 1.5f))]),
        Slots = [.. Spot.Line(-0.8f, -2.25f, 0, 2.75f, 3), .. Spot.Line(-1.65f, -2.25f, 0, 2.75f, 3, 180)],
        Footprint = Area.Between(-0.4f, -0.5f, 4.4f, 0.5f),
        Coach = new(-8.4f, -0.9f),

        // The line waits along the front wall from the far corner to the boardwalk door, roped off from the ropes up to a step short
        // of its head, so that the head walks round the rope's end to his rope; those done leave by the rope's other side of the
        // wide door. With no door behind, nobody cuts through the room past the head.
        Doors = [new(Side.Left, 6, 7)],
        Queues = [Spot.Line(8, 5.4f, 0, -Room.QueueStep, Room.QueueLength)],
        Blocked = [Area.Between(6.3f, -6.7f, 6.9f, 4.4f)],
        Fixtures =
        [
            Storage.WaterCooler.OnBack(5.9f),
            StageProps.Cordon.At([.. Enumerable.Range(0, 6).Select(i => new Spot(6.6f, 3.4f - (1.82f * i), Toward.Front))]),
            WallArt.Window.OnLeft(-1.2f, 3.8f),
            WallArt.Window.OnBack(1.8f),
            GymProps.WallBars.OnBack(-3.8f),
            GymProps.DumbbellRack.OnLeft(-1.2f),
            Plants.Pot.At(-8.5f, -6),
            GymProps.Kettlebells.OnLeft(-6.6f).Grade(0),
            Storage.TowelRack.At(-8.7f, -3.6f, 90).Grade(0),
            GymProps.Tyres.At(-8.7f, 1.9f, 90).Grade(0),
            GymProps.Tyres.At(-8.3f, 5.7f),
            Seating.Bench.At(3.2f, 6.2f, Toward.Left),
        ],
        Decorations =
        [
            Rugs.Oblong(2.6f, 1.2f, Orange).At(3.2f, 6),
            WallArt.Roundel(Orange, Emblems.Bolt(0.45f)).OnBack(-0.9f),
            WallArt.Pennants.OnLeft(-3.4f),
            WallArt.Clock.OnBack(4),
            GymProps.Dumbbell.At(-4.6f, 5.6f, 15) + GymProps.Kettlebells.OnLeft(0.2f),
            GymProps.SquatRack.OnLeft(-5.3f).Grade(2),
            GymProps.Barbell.At(-1.6f, 5.7f).Grade(2),
            GymProps.Balls.At(-3.5f, -5.6f),
        ],
    };
}
