using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>A warm timber hall with nine skipping mats, and from the first the ropes on their hooks and a timer on the wall.</summary>
public static class SkippingRoom
{
    const uint Heather = 0x9b5fd0;
    /// <summary>
    /// Each skipper steps off in front of his mat, so the rows stand far enough apart for him to stand clear of the next row's. The
    /// first bought lie at the far end from the door, by the head of the line.
    /// </summary>
    static readonly Spot[] Mats = Spot.Grid(0, 0, 3, 3, 3.4f, -2.9f);

    public static readonly Room Design = new(14, 12)
    {
        Color = Heather,
        Floor = Chalet.Boards(0xf2d2a6),
        Walls = Chalet.Timbered,
        Slots = Mats,
        Groundwork = Groundworks.Mats(Heather, Area.Around(0, 0, 10.2f, 8.7f)),
        Footprint = Area.Around(0, 0, 1.7f, 1.7f),

        // The line waits in a lane of its own along the front wall, roped off from the mats, from the wide door on the trail to its
        // head at the far end: he steps round the rope's end and down between the rows, and those done walk back up between them to
        // their own half of the door, never past those who wait.
        Doors = [new(Side.Left, 4, 6)],
        Queues = [Spot.Line(5.9f, 4.6f, 0, -Room.HeavyStep, Room.QueueLength)],

        // Under the rope, from the door to a step short of the head.
        Blocked = [Area.Between(4.5f, -6, 5.1f, 3.4f)],
        Coach = new(-5.6f, 3.8f),
        Emblem = SkippingRopes.Coiled,
        FinerEquipment = (s, grade) => s.Put(SkippingRopes.Mat, grade).Put(SkippingRopes.Coiled, grade, new(0, 0.2f, 0)),
        Fixtures =
        [
            Chalet.Gable(Heather, SkippingRopes.Coiled, 1.2f),
            WallArt.Window.OnLeft(-3.2f, 2.2f).Grade(2) + Icicles(9.5f).OnLeft(-2.25f),
            GymProps.WallBars.OnBack(0.6f).Grade(0),
            Seating.Bench.At(1.2f, 5.2f, Toward.Left).Grade(0) + GymProps.Balls.At(-5, 5).Grade(0),
            SportProps.Timer.OnBack(3.8f) + SkippingRopes.Coiled.At(new(-2.1f, -5.1f), new(-1.5f, -5.1f), new(-0.9f, -5.1f)).Grade(2),
            Storage.Lockers.OnLeft(-4.6f).Grade(1),
            Seating.Bench.At(-3.6f, 5.2f, Toward.Left).Grade(1),
            StageProps.Cordon.At([.. Enumerable.Range(0, 5).Select(i => new Spot(4.8f, 2.4f - (1.775f * i), Toward.Front))]),
        ],
        Decorations =
        [
            Storage.WallCabinet.OnBack(-4.2f),
            Rugs.Oblong(3.6f, 1.2f, Heather).At(-5.5f, -1, Toward.Front),
            Rugs.Oblong(1.4f, 2.8f, Pink).At(5.4f, -4.6f),
            SoundProps.Speaker.At(-5.8f, -4.9f, 45),
            SoundProps.Speaker.At(-5.8f, 5, 135),
            WallArt.Pennants.OnLeft(-0.5f),
            WallArt.Clock.OnBack(-1.8f),
            Rugs.Oblong(3.6f, 1.2f, Gold).At(-5.5f, 2.2f, Toward.Front).Grade(2),
            Woodland.PottedFir.At(-6.2f, -3.4f).Grade(2),
            Woodland.PottedFir.At(-1.2f, 5.2f).Grade(2),
        ],
    };
}
