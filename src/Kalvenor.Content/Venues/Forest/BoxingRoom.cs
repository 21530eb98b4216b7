using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Two rows of four bags, with the coach's ring at the end of the aisle.</summary>
public static class BoxingRoom
{
    const uint Crimson = 0xc9363f;
    static readonly Spot Ring = new(-6.2f, 0.6f);

    public static readonly Room Design = new(18, 13)
    {
        Color = Crimson,
        Floor = Floorings.Tiles(0x9aa2b6, 1.5f),
        Walls = Lodge.Brick,
        Groundwork = s => s.Border(Area.Around(Ring.X, Ring.Z, 4, 4), 0.12f, 0.006f, Chalk).Floor(Area.Between(-3.6f, -0.1f, 6.4f, 1.3f), 0.004f, Crimson),
        Slots = [.. Spot.Line(4.6f, -2.4f, -2.3f, 0, 4), .. Spot.Line(4.6f, 3.9f, -2.3f, 0, 4, Toward.Left)],
        Footprint = Area.Between(-0.3f, -0.9f, 0.3f, 0.3f),
        Coach = Ring,

        // The line waits along the front wall from the far corner to the wide trail door, roped off from the bags up to a step
        // short of its head, so that the head walks round the rope's end to his bag; those done leave by the bags' side of the
        // door, on to the stage across the trail, without passing anyone who waits.
        Doors = [new(Side.Right, 5, 7)],
        Queues = [Spot.Line(7.8f, -5.1f, 0, Room.HeavyStep, Room.QueueLength)],
        Blocked = [Area.Between(6.3f, -4.1f, 6.9f, 6.2f)],
        Fixtures =
        [
            GymProps.Tyres.At(-7.8f, 3.2f).Grade(0),
            StageProps.Cordon.At([.. Enumerable.Range(0, 6).Select(i => new Spot(6.6f, -3.25f + (1.71f * i), Toward.Front))]),
            Lodge.Gable(Crimson, SportProps.Gloves, 1.9f),
            Storage.Lockers.OnLeft(-6.6f) + WallArt.Clock.OnBack(2.8f) + Seating.Bench.OnLeft(3.6f).Grade(0),
            WallArt.Plaque(Navy, SportProps.Gloves, 1.5f).OnBack(0.6f),
            GymProps.Kettlebells.OnLeft(-4.9f).Grade(0) + SportProps.Gloves.At(-7.6f, 5.4f),
            Storage.Crates.OnLeft(-3.6f),
            SportProps.SpeedBall.At(new(-5.2f, -3.4f), new(-4.6f, 5)),
        ],
        Decorations =
        [
            WallArt.Pennants.OnLeft(3.4f),
            WallArt.Roundel(Crimson, Emblems.Star(0.4f)).OnBack(-1.4f),
            SportProps.GloveRack.OnLeft(-0.6f),
            Storage.WaterCooler.OnLeft(1.4f),
            Rugs.Round(1, Crimson).At(-6.4f, 5.2f),
            SportProps.TrophyTable.OnBack(-3.4f),
            SportProps.BoxingRing.At(Ring),
            GymProps.DumbbellRack.OnBack(4.6f) + GymProps.Dumbbell.At(-6.4f, 5.2f, 30),
        ],
    };
}
