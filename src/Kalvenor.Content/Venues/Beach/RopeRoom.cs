using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// Three pairs of battle ropes, anchored back to back down the middle. Those who rope on the boardwalk's side stand in a file along
/// a walk from the line's head to the far wall, and those who rope the other way in a file along a walk down the back wall, with
/// a low rail between each two of them and one along each outer row: whoever walks to a rope goes round the rails and down a walk
/// and turns in at his own, never between two who are roping.
/// </summary>
public static class RopeRoom
{
    /// <summary>The anchors of the ropes that run towards the boardwalk, and of those that run the other way.</summary>
    const float Anchors = -0.8f, BackAnchors = -1.65f;

    /// <summary>Across the room, where the ropes' pairs lie.</summary>
    static readonly float[] Rows = [-2.75f, 0, 2.75f];

    /// <summary>
    /// Where the rails between neighbouring ropes end at each walk. The rail itself is a rope's length; the floor is closed on from
    /// its end back to the ropes' ends, between the two who rope there, so that nobody is led in from the middle of the room.
    /// </summary>
    const float RailTo = 6.55f, BackRailTo = -8.65f;

    /// <summary>How far from its anchor a rope ends on the floor.</summary>
    const float RopeEnd = 4.4f;

    const float RailLength = 2;

    /// <summary>
    /// How far out from the middle of the outer rows the rails along the room's length stand, which keep the ways round the ends of the
    /// ropes a body's breadth from those roping there: the shortest way from the head to the far walk hugged the ropes' mats and passed
    /// the outer ones at arm's length. The floor between such a rail and its row's mat is closed.
    /// </summary>
    const float OuterRail = 4.3f;

    /// <summary>How many rails stand in each of those rows, from one walk to the other.</summary>
    const int OuterRails = 8;

    /// <summary>Halfway between each two neighbouring rows, where a rail stands.</summary>
    static IEnumerable<float> BetweenRows => Rows.Skip(1).Select((row, i) => (row + Rows[i]) / 2);

    public static readonly Room Design = new(22, 14)
    {
        Color = Orange,
        Floor = Floorings.Tiles(0xffc9a0, 2),
        Groundwork = Groundworks.Mats(Orange, [.. Rows.Select(row => Area.Around((Anchors + BackAnchors) / 2, row, 13, 1.5f))]),
        Slots = [.. Rows.Select(row => new Spot(Anchors, row)), .. Rows.Select(row => new Spot(BackAnchors, row, 180))],
        Footprint = Area.Between(-0.4f, -0.5f, RopeEnd, 0.5f),
        Coach = new(-9.5f, -3.9f),

        // The line waits along the front wall from the far corner to the boardwalk door, roped off from the walk up to a step short
        // of its head, so that the head walks round the rope's end and down the walk to his rope; those done leave by the rope's other
        // side of the wide door. With no door behind, nobody cuts through the room past the head.
        Doors = [new(Side.Left, 7.5f, 7)],
        Queues = [Spot.Line(9.5f, 5.4f, 0, -Room.QueueStep, Room.QueueLength)],
        Blocked =
        [
            Area.Between(7.8f, -6.7f, 8.4f, 4.4f),
            .. BetweenRows.Select(z => Area.Between(Anchors + RopeEnd, z - 0.15f, RailTo, z + 0.15f)),
            .. BetweenRows.Select(z => Area.Between(BackRailTo, z - 0.15f, BackAnchors - RopeEnd, z + 0.15f)),
            Area.Between(BackRailTo, -OuterRail - 0.15f, RailTo, Rows[0] - 0.5f),
            Area.Between(BackRailTo, Rows[^1] + 0.5f, RailTo, OuterRail + 0.15f),
        ],
        // The floor between the mats, closed off by the rails, holds the room's spare kit.
        Fixtures =
        [
            Storage.WaterCooler.OnLeft(-8.6f),
            StageProps.Cordon.At([.. Enumerable.Range(0, 6).Select(i => new Spot(8.1f, 3.4f - (1.82f * i), Toward.Front))]),
            StageProps.Cordon.At([.. BetweenRows.SelectMany(z => new[] { new Spot(RailTo - (RailLength / 2), z), new Spot(BackRailTo + (RailLength / 2), z) })]),
            StageProps.Cordon.At([.. new[] { -OuterRail, OuterRail }.SelectMany(z => Spot.Line(BackRailTo + (RailLength / 2), z,
                (RailTo - BackRailTo - RailLength) / (OuterRails - 1), 0, OuterRails))]),
            WallArt.Window.OnLeft(-1.2f, 3.8f),
            WallArt.Window.OnBack(1.8f),
            GymProps.WallBars.OnBack(-4.8f),
            GymProps.DumbbellRack.OnLeft(-1.2f),
            Plants.Pot.At(-10.1f, -6.1f),
            GymProps.Kettlebells.OnLeft(-6.6f).Grade(0),
            Storage.TowelRack.At(-4.4f, 1.375f).Grade(0),
            GymProps.Tyres.At(-3.6f, -1.375f).Grade(0),
            GymProps.Tyres.At(2.4f, -6),
            Seating.Bench.At(3.2f, 6.2f, Toward.Left),
        ],
        Decorations =
        [
            Rugs.Oblong(2.6f, 1.2f, Orange).At(3.2f, 6),
            WallArt.Roundel(Orange, Emblems.Bolt(0.45f)).OnBack(-0.9f),
            WallArt.Pennants.OnLeft(-3.4f),
            WallArt.Clock.OnBack(4),
            GymProps.Dumbbell.At(1.6f, 1.375f, 15) + GymProps.Kettlebells.OnLeft(0.2f),
            GymProps.SquatRack.OnLeft(-5.3f).Grade(2),
            GymProps.Barbell.At(-1.2f, -1.375f).Grade(2),
            GymProps.Balls.At(-3.5f, -5.6f),
        ],
    };
}
