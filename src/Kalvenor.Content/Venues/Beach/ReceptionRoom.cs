using Kalvenor.Game.World;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The reception: three desks, each with its own line.</summary>
public static class ReceptionRoom
{
    internal static readonly Spot[] Desks = Spot.Line(-1.5f, -3.5f, 0, 3.5f, 3);

    /// <summary>Three desks a little way out from the back wall; the park builds its reception on this room.</summary>
    public static readonly Room Design = new(13, 12)
    {
        Color = Red,
        Floor = Floorings.Checks(0xffe9c4),
        Tall = Side.Back,
        Open = Side.Front,
        Doors = [new(Side.Left, 3, 7)],
        Slots = Desks,
        Footprint = Area.Between(-4.5f, -1.75f, -1.2f, 1.75f),
        Queues = Room.LinesTo(Desks, CheckInEquipment.ServedAt + Room.QueueStep, 6),
        Emblem = FrontDesks.Counter(Red),
        Fixtures =
        [
            WallArt.Plaque(Teal, GymProps.Dumbbell, 1.1f).OnBack(0),
            WallArt.Clock.OnBack(-2.2f) + WallArt.Painting.OnBack(2.2f),
            WallArt.Window.OnBack(-4.3f, 4.3f),
            Plants.Pot.At(new(-5.4f, -5f), new(-5.4f, 5f)).Grade(2),
            Plants.Pot.At(5.6f, 5.1f),
            Seating.Bench.At(1.5f, 5.1f, Toward.Left).Grade(0),
            Storage.WaterCooler.At(-2.4f, 5.3f, Toward.Front),
        ],
    };

    /// <summary>
    /// The beach's own desks stand back against the wall, the clerks just clear of it, so that a full line of each is all inside:
    /// carried on out of the room, the lines took turns of one trail on the boardwalk, and whoever moved up from it walked through
    /// the ends of the others.
    /// </summary>
    static readonly Spot[] BackDesks = Spot.Line(-4.25f, -2.55f, 0, 3.5f, 3);

    /// <summary>
    /// How far in front of his desk a line's head stands: the back of the one being served and the belly of the head are a round
    /// body's breadth apart, for one just checked in to walk between them.
    /// </summary>
    static float HeadAt => CheckInEquipment.ServedAt + WayAcross;

    /// <summary>How far apart the one being served and the head of his line stand, with the way across between them.</summary>
    static float WayAcross => FloorOutline.Roundest.Along + FloorOutline.Roundest.Across;

    /// <summary>
    /// The middle of the door in the back wall, beside the first desk, on the side of the lockers: those checked in go along the way
    /// across and out behind the room, onto the walk down to the lockers, rather than out by the front past the ends of the lines.
    /// </summary>
    static float BesideTheDesks => BackDesks[0].X + ((DeskBack + DeskFront) / 2);

    /// <summary>How far behind a desk's place its counter and clerk reach, and how far in front of it the counter does.</summary>
    const float DeskBack = -3.45f, DeskFront = -1.2f;

    /// <summary>Half of a desk's width across the room, the clerk's elbows and the newcomer's too.</summary>
    const float DeskHalfWidth = 1.75f;

    /// <summary>The room's depth across the lines, and half of it inside the walls.</summary>
    const int Depth = 13;

    const float InsideHalfDepth = (Depth / 2f) - Room.WallThickness;

    /// <summary>
    /// Where the ropes start, between the heads and the second places, so that the way across stays open from wall to wall and
    /// nobody cuts over from one lane to the next on his way to a head.
    /// </summary>
    const float RopesFrom = -0.5f;

    /// <summary>Where the ropes end, short of the lines' last places, which leaves the floor round the ends open.</summary>
    const float RopesTo = RopesFrom + 4;

    /// <summary>
    /// Ropes between the lines and along the side walls, out to the street: no floor is left beside a line for those who find it
    /// full to stop on, so they stop round its end rather than walk its length.
    /// </summary>
    static readonly Spot[] Ropes = [.. new[] { -4f, -0.8f, 2.7f, 5.9f }.SelectMany(z => Spot.Line(RopesFrom + 1, z, 2, 0, 2))];

    /// <summary>
    /// The beach's reception: each line whole out to the open front on the street, and a way across the room between those at the
    /// desks and the heads of the lines to a door in the back wall, by which those checked in go round by the walk behind the room
    /// to the lockers. Through a door in the side wall, newcomers came in by the way across to the heads of the lines, past those
    /// at the other desks; through one in the far side, everybody bound for the boardwalk behind cut through the lines. The floor
    /// between the outer ropes and the side walls is kept clear, so that nobody walks in or out along it beside the outer lines.
    /// </summary>
    public static readonly Room Beach = Design with
    {
        Width = 16,
        Depth = Depth,
        Doors = [new(Side.Left, BesideTheDesks, 2), new(Side.Left, 6, 3.5f)],
        Slots = BackDesks,
        Footprint = Area.Between(DeskBack, -DeskHalfWidth, DeskFront, DeskHalfWidth),
        Queues = Room.LinesAt(BackDesks, HeadAt),
        Blocked = [Area.Between(RopesFrom, -InsideHalfDepth, RopesTo, -4), Area.Between(RopesFrom, 5.9f, RopesTo, InsideHalfDepth)],
        Fixtures =
        [
            WallArt.Plaque(Teal, GymProps.Dumbbell, 1.1f).OnBack(0),
            WallArt.Clock.OnBack(-2.2f) + WallArt.Painting.OnBack(2.2f),
            WallArt.Window.OnBack(-4.3f, 4.3f),
            StageProps.Cordon.At(Ropes),
            Plants.Pot.At(2.6f, -5.2f),
        ],
    };
}
