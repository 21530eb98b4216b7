using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>A warm timber hall with nine skipping mats, and from the first the ropes on their hooks and a timer on the wall.</summary>
public static class SkippingRoom
{
    const uint Heather = 0x9b5fd0;
    /// <summary>Each skipper steps off in front of his mat, so the rows stand far enough apart for him to stand clear of the next row's.</summary>
    static readonly Spot[] Mats = Spot.Grid(0.4f, 0, 3, 3, 3.4f, 2.9f);

    public static readonly Room Design = new(14, 12)
    {
        Color = Heather,
        Floor = Chalet.Boards(0xf2d2a6),
        Walls = Chalet.Timbered,
        Slots = Mats,
        Groundwork = Groundworks.Mats(Heather, Area.Around(0.4f, 0, 10.2f, 8.7f)),
        Footprint = Area.Around(0, 0, 1.7f, 1.7f),

        // The line stands a little farther out from the mats than in other rooms, so that its head walks to them beside it, not
        // through those behind him.
        Queues = [Spot.Line(5.8f, 2 * Room.QueueStep, 0, -Room.QueueStep, Room.QueueLength)],
        Coach = new(-5.6f, 3.8f),
        Emblem = SkippingRopes.Coiled,
        FinerEquipment = (s, grade) => s.Put(SkippingRopes.Mat, grade).Put(SkippingRopes.Coiled, grade, new(0, 0.2f, 0)),
        Fixtures =
        [
            Chalet.Gable(Heather, SkippingRopes.Coiled, 1.2f),
            WallArt.Window.OnLeft(-3.2f, 2.2f).Grade(2) + Icicles(9.5f).OnLeft(-2.25f),
            GymProps.WallBars.OnBack(0.6f).Grade(0),
            Seating.Bench.At(2.4f, -5.1f).Grade(0) + GymProps.Balls.At(-5, 5).Grade(0),
            SportProps.Timer.OnBack(3.8f) + SkippingRopes.Coiled.At(new(-2.1f, -5.1f), new(-1.5f, -5.1f), new(-0.9f, -5.1f)).Grade(2),
            Storage.Lockers.OnLeft(-4.6f).Grade(1),
            Seating.Bench.At(2, 5.1f, Toward.Left).Grade(1),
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
            Woodland.PottedFir.At(5.4f, 5.1f).Grade(2),
            Woodland.PottedFir.At(-1.6f, 5.1f).Grade(2),
        ],
    };
}
