using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// Six trampolines in a padded playroom, in two rows with an aisle between them to reach the back ones by. The front row stands a
/// round body back from the rope that closes off the line along the front wall, so that one who bounces on it stands clear of those
/// who wait; the head waits at the far corner and steps round the rope's end to his trampoline, and those done leave by the
/// trampolines' side of the wide trail door, clear of the line. The foam pit and the crash mats come with the first trampoline, so
/// that the room reads as a place to bounce before it fills.
/// </summary>
public static class TrampolineRoom
{
    /// <summary>Where the middle of the two rows lies, across the room.</summary>
    const float Middle = -0.3f;

    public static readonly Room Design = new(14, 13)
    {
        Color = Blue,
        Floor = Floorings.Checks(0xbfe6ff, 0xfff0b0, 1.5f),
        Walls = Lodge.Clapboard,
        Slots = Spot.Grid(Middle, 0, 2, 3, 4.6f, 3.1f),
        Groundwork = Groundworks.Mats(Blue, Area.Around(Middle, 0, 8.3f, 9.3f)),
        // Only the far side, where the handle and the net stand: the rest is low and open, and its user walks on over the pads.
        Footprint = Area.Between(-1.15f, -1, -0.45f, 1),
        Coach = new(-5.1f, 0),
        Doors = [new(Side.Left, 4, 5)],
        Queues = [Spot.Line(5.5f, 5, 0, -Room.HeavyStep, Room.QueueLength)],
        Blocked = [Area.Between(4.1f, -6.2f, 4.7f, 4)],
        Fixtures =
        [
            Lodge.Gable(Blue, Trampolines.Round, 0.8f),
            WallArt.Pennants.OnLeft(-4.6f) + StageProps.Balloons.At(-6, -5.6f),
            StageProps.Cordon.At([.. Enumerable.Range(0, 6).Select(i => new Spot(4.4f, 3.15f - (1.69f * i), Toward.Front))]),
            SportProps.FoamPit.At(-4.8f, 5.3f) + SportProps.CrashMats.At(0.4f, 5.5f).Grade(0),
        ],
        Decorations =
        [
            WallArt.Roundel(Orange, Emblems.Arrow(0.45f)).OnLeft(-1.6f) + Lamps.Garland(8).OnLeft(-2.6f),
            SportProps.Hoop.OnBack(-3.6f),
            SportProps.FoamSticks.At(-1.7f, -5.4f),
            SportProps.StickyWall.OnBack(0),
            SportProps.FoamDice.OnBack(3),
            GymProps.Balls.At(-3.8f, -5).Grade(2),
            HomeProps.Cushions.At(0, -5.5f).Grade(2),
            Seating.Beanbag(Red).At(-2, 5.4f, 150),
        ],
    };
}
