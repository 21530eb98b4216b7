using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// A dance floor with nine mats, and a podium for the coach. The line's head waits at the corner of the floor nearest the street and
/// the seaward wall, facing the mats, and the line runs from him along the street wall to the door on the corridor, so that every mat
/// lies ahead of him and clear of those behind; those done leave by a door of their own at the coach's end of the corridor wall.
/// </summary>
public static class AerobicsRoom
{
    public static readonly Room Design = new(15, 14)
    {
        Color = Purple,
        Groundwork = DrawDanceFloor,
        Slots = Spot.Grid(0.75f, 0.75f, 3, 3, 2.9f, 3),
        Doors = [new(Side.Right, 6.2f, 2.4f), new(Side.Right, -4.2f, 3)],
        Queues =
        [
            [
                new(3.6f, -5.4f), new(4.9f, -5.4f), new(6.3f, -4.9f), new(6.4f, -3.6f), new(6.4f, -2.3f), new(6.4f, -1), new(6.4f, 0.3f),
                new(6.4f, 1.6f), new(6.4f, 2.9f), new(6.4f, 4.2f), new(6.4f, 5.5f), new(6.4f, 6.6f),
            ],
        ],
        Coach = new(-5.2f, 0.75f, Y: 0.3f),
        Fixtures =
        [
            StageProps.Podium(Purple).At(-5.2f, 0.75f),
            WallArt.LongMirror.OnLeft(1.6f),
            Plants.Pot.At(-6.5f, -6),
            SoundProps.Boombox.At(-6.2f, 3.4f, 70).Grade(0),
            WallArt.Roundel(Pink, Emblems.Heart(0.45f)).OnBack(-3.4f),
            GymProps.Balls.At(0.6f, -5.95f).Grade(0),
            SoundProps.Speaker.At(new(-6.3f, -3.6f, 75), new(-6.5f, 4.4f, 100)).Grade(2),
        ],
        Decorations =
        [
            StageProps.Truss(6.4f).At(-6.4f, 0.75f, Toward.Front),
            WallArt.Pennants.OnBack(4.4f),
            StageProps.Rig(5).At(-6.3f, 0.75f, Toward.Front),
            StageProps.Screen.OnBack(0.75f).Grade(2),
            Lamps.Neon(Pink, 4).OnLeft(-5.6f) + Lamps.Garland(10).OnLeft(-1.6f),
            SoundProps.Boombox.OnLeft(-4.4f),
            SoundProps.Notes.OnLeft(-2.1f).Grade(2),
            Lamps.MirrorBall.At(-5.7f, 0.75f, y: 4.4f).Moving(ball => ball.Spinning("turn", 6, new(0, 360, 0)))
                + StageProps.Balloons.At(new(-1.2f, -5.4f), new(1.6f, 6.2f)),
        ],
    };

    static void DrawDanceFloor(Shape shape) => shape
        .At(new(0.75f, 0.004f, 0.75f), s => Floorings.Checks(0xd9c4ff, 0xffd9f0, 1.5f)(s, Area.Around(0, 0, 9, 9)))
        .Border(Area.Around(0.75f, 0.75f, 9.3f, 9.3f), 0.15f, 0.008f, Purple.Lighter(0.3f));
}
