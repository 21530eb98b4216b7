using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>
/// Fourteen straight lanes in two banks of seven, end to end: the first bank starts by the avenue and runs in, the second starts at
/// the far end and runs back, so that their finishes meet in the middle. A walk behind each bank's starts takes its runners to their
/// blocks, and one along the front wall joins the two; the line waits across the room by the avenue, behind the first bank's walk,
/// and the infield beyond the lanes holds the grandstands.
/// </summary>
public static class SprintTrack
{
    const int Bank = 7;

    /// <summary>
    /// How far apart the lanes lie, centre to centre: two round runners side by side keep clear of each other wherever each is on
    /// his way, for nobody waits for his neighbour's gun.
    /// </summary>
    static readonly float Pitch = Room.Clear;

    /// <summary>Between the two banks' finishes, where their runners turn facing each other, as far as two round runners reach, and a little.</summary>
    static readonly float Turnaround = Room.Clear + 0.3f;

    /// <summary>How far from the middle each bank's starts lie, the first towards the avenue (+z), the second away from it.</summary>
    static readonly float Start = (Turnaround / 2) + SprintLanes.Run;

    /// <summary>Where the two banks' finishes meet: a little towards the far end, to leave the line its room by the avenue.</summary>
    const float Middle = -1.5f;

    /// <summary>Half the room's depth inside its walls.</summary>
    const float Inside = 16.7f;

    /// <summary>
    /// How far behind his blocks the walk behind a bank's starts begins: a hurdle stands between each lane's start and the next, so
    /// that whoever walks along to his own lane passes behind those on their blocks, and steps straight up to his own between two.
    /// </summary>
    const float Behind = 1.4f;

    /// <summary>How far behind a start the hurdle beside it stands, its middle; it reaches half a step to either side.</summary>
    const float HurdleBehind = 0.5f;

    /// <summary>The first lane of each bank, nearest the walk; the others lie a pitch further in each.</summary>
    const float FirstLane = 7.35f;

    /// <summary>Where each lane starts, and the way it runs along z: the first bank towards -z, the second towards +z.</summary>
    static readonly (Spot Start, int Towards)[] Lanes =
    [
        .. Enumerable.Range(0, 2 * Bank).Select(lane =>
        {
            var (bank, place) = (lane / Bank, lane % Bank);
            var x = FirstLane - (place * Pitch);
            return bank == 0 ? (new Spot(x, Middle + Start), -1) : (new Spot(x, Middle - Start, Toward.Left), 1);
        }),
    ];

    /// <summary>The bed of each bank, from a step behind its starts to its finish in the middle.</summary>
    static readonly Rect[] Beds =
    [
        Area.Between(FirstLane - ((Bank - 0.5f) * Pitch), Middle, FirstLane + (Pitch / 2), Middle + Start + 1),
        Area.Between(FirstLane - ((Bank - 0.5f) * Pitch), Middle - Start - 1, FirstLane + (Pitch / 2), Middle),
    ];

    /// <summary>The walk along the front wall, beside the lanes, that joins the walks behind the two banks' starts.</summary>
    static readonly Rect Walk = Area.Between(FirstLane + (Pitch / 2) + 0.1f, 0.3f - Inside, 12.2f, Inside - 0.3f);

    /// <summary>Where the walk behind the first bank's starts begins.</summary>
    static readonly float Aisle = Middle + Start + Behind;

    /// <summary>
    /// Where the line waits, across the room beyond the walk behind the first bank's starts and the bed between them, a body's
    /// breadth from the bed: the head walks down from it to the walk, and along under his line to his lane, two round bodies and the
    /// lane that either may keep to away from those who wait.
    /// </summary>
    static readonly float LineZ = Aisle + 2.4f + 0.95f;

    /// <summary>The line's head, at the infield end, from which the line runs towards the door in the front corner.</summary>
    const float Head = -2.5f;

    /// <summary>
    /// A flower bed between the line and the walk below it, from just past the head to the front walk: the head steps down round its
    /// end, away from the one who steps up behind him, and goes on along the walk under his line, and nobody bound for the far bank
    /// cuts back across the line to the front walk.
    /// </summary>
    static readonly Rect Bed = Area.Between(Head + 1.2f, Aisle + 1.4f, Walk.Min.X, Aisle + 2.4f);

    /// <summary>Each lane's start line, and a chequered finish across it where its runners turn.</summary>
    static Shape Lines(Shape s)
    {
        const int Squares = 5;
        const float Square = SprintLanes.Width / Squares;
        foreach (var (start, towards) in Lanes)
        {
            s.Floor(Area.Around(start.X, start.Z + (towards * 0.6f), SprintLanes.Width, 0.14f), 0.012f, Chalk);
            var line = start.Z + (towards * (SprintLanes.Run - 0.6f + 0.07f + Square));
            for (var column = 0; column < Squares; column++)
            {
                for (var row = 0; row < 2; row++)
                {
                    var square = Area.Around(start.X + ((column + 0.5f - (Squares / 2f)) * Square), line + (towards * (row - 0.5f) * Square), Square, Square);
                    s.Floor(square, 0.014f, (column + row) % 2 == 0 ? Charcoal : Chalk);
                }
            }
        }

        return s;
    }

    /// <summary>The bed of each bank, striped lane by lane, with a chalk line down either side of every lane.</summary>
    static Shape Banks(Shape s)
    {
        foreach (var bed in Beds)
        {
            s.Floor(bed.Grow(0.2f), 0.004f, Limestone)
                .At(new(0, 0.008f, 0), s => Floorings.Stripes(Gravel, Gravel.Darker(0.04f), Pitch)(s, bed))
                .Times(Bank + 1, (s, line) => s.Floor(Area.Around(bed.Max.X - (Pitch * line), bed.Center.Y, 0.08f, bed.Height - 0.4f), 0.012f, Chalk));
        }

        return s;
    }

    /// <summary>The walk beside the lanes and, behind each bank's starts, the walk along to every lane's blocks.</summary>
    static Shape Walks(Shape s) => s
        .Floor(Walk, 0.004f, Limestone)
        .Floor(Area.Between(Beds[0].Min.X, Aisle, Walk.Max.X, Walk.Max.Y), 0.004f, Limestone)
        .Floor(Area.Between(Beds[0].Min.X, Walk.Min.Y, Walk.Max.X, Middle - Start - Behind), 0.004f, Limestone);

    /// <summary>The hurdles between neighbouring lanes' starts, each set along the lanes, in both banks.</summary>
    static readonly Spot[] Dividers =
    [
        .. Enumerable.Range(1, Bank - 1).SelectMany(lane => (Spot[])
        [
            new(FirstLane - ((lane - 0.5f) * Pitch), Middle + Start + HurdleBehind, Toward.Front),
            new(FirstLane - ((lane - 0.5f) * Pitch), Middle - Start - HurdleBehind, Toward.Front),
        ]),
    ];

    public static readonly Room Design = new(25, 34)
    {
        Color = Blue,
        Floor = Lawn,
        Walls = Railings,
        // Every lane is chalked out with its start line from the first, so that the bed reads as a track before its lanes are laid.
        Groundwork = s => Lines(Banks(Walks(s))),
        Slots = [.. Lanes.Select(lane => lane.Start)],
        // Each lane, and the gap to the next, from a little ahead of its blocks to the middle, where the other bank's lanes take
        // over: nobody cuts across the lanes, and each runner steps up to his blocks, and off them, from the walk behind them.
        Footprint = Area.Between(-Pitch / 2, -(SprintLanes.Run + (Turnaround / 2) + 0.05f), Pitch / 2, -0.6f),
        // Those coming in from the avenue join the line at its end by the door without passing it, and those bound for the far
        // bank, or done, walk round by the front walk.
        Doors = [new(Side.Right, 10.4f, 3.2f)],
        Queues = [Spot.Line(Head, LineZ, Room.QueueStep, 0, Room.QueueLength)],
        // The infield's corner by the line is kept for the track's gear, so that nobody takes the long way round the lanes there.
        Blocked = [Area.Between(-12.5f, Aisle, Beds[0].Min.X - 0.2f, 17), Bed],
        Coach = new(-6.2f, 4.6f, Toward.Front),
        Emblem = TrackProps.Runway,
        Fixtures =
        [
            TrackProps.Grandstand.OnBack(-3.4f, 3.4f, 10.2f),
            TrackProps.Hurdle.At(Dividers),
            ParkPlants.Bed(Bed.Width, Bed.Height, Red, Yellow).At(Bed.Center.X, Bed.Center.Y),
            TrackProps.Banner.At(new(-11.3f, -14.5f, 48), new(-11.3f, 14.5f, 48)),
        ],
        Decorations =
        [
            TrackProps.StartingBlocks.Scaled(1.4f).At(Spot.Line(-6.4f, 13.4f, -1.2f, 0, 2)),
            TrackProps.CrashMat.At(-10.6f, 14.9f),
            Rugs.Oblong(2.4f, 1.4f, Teal).At(-7, 6.8f),
            TrackProps.Runway.At(-7, 9.8f, Toward.Front),
            TrackProps.Stopwatch.At(-7, -12.8f, 25),
            TrackProps.Volleyballs.At(-10.4f, -12.2f),
            KitchenProps.SnackTable.At(-10.4f, -9),
            TrackProps.Runway.At(-7, -9, Toward.Front).Grade(2) + TrackProps.Runway.At(-7.6f, 0, Toward.Front).Grade(2),
            TrackProps.Medal.At(-7, -4.6f, 20) + GymProps.Rostrum.At(-10.6f, 0).Grade(2),
            Rugs.Oblong(2.6f, 1.5f, Red).At(-7, -4.6f).Grade(2) + Rugs.Oblong(1.8f, 3.4f, Red).At(-7.6f, 0).Grade(2),
        ],
    };
}
