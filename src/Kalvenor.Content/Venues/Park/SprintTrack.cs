using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>
/// Fourteen straight lanes in two banks of seven, end to end: the first bank starts by the avenue and runs in, the second starts at
/// the far end and runs back, so that their finishes meet in the middle. The line waits on the walk beside the lanes, and a walk
/// behind each bank's starts takes its runners to their blocks; the infield beyond the lanes holds the grandstands.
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

    /// <summary>
    /// How far behind his blocks a lane keeps walkers out: whoever walks behind the starts to his own lane passes a runner waiting
    /// on his blocks with room to spare, and steps straight up to his own.
    /// </summary>
    const float Behind = 1.4f;

    /// <summary>The first lane of each bank, nearest the walk; the others lie a pitch further in each.</summary>
    const float FirstLane = 7.35f;

    /// <summary>Where each lane starts, and the way it runs along z: the first bank towards -z, the second towards +z.</summary>
    static readonly (Spot Start, int Towards)[] Lanes =
    [
        .. Enumerable.Range(0, 2 * Bank).Select(lane =>
        {
            var (bank, place) = (lane / Bank, lane % Bank);
            var x = FirstLane - (place * Pitch);
            return bank == 0 ? (new Spot(x, Start), -1) : (new Spot(x, -Start, Toward.Left), 1);
        }),
    ];

    /// <summary>The bed of each bank, from a step behind its starts to its finish in the middle.</summary>
    static readonly Rect[] Beds =
    [
        Area.Between(FirstLane - ((Bank - 0.5f) * Pitch), 0, FirstLane + (Pitch / 2), Start + 1),
        Area.Between(FirstLane - ((Bank - 0.5f) * Pitch), -Start - 1, FirstLane + (Pitch / 2), 0),
    ];

    /// <summary>The walk along the front wall, beside the lanes, that joins the walks behind the two banks' starts.</summary>
    static readonly Rect Walk = Area.Between(FirstLane + (Pitch / 2) + 0.1f, -14.9f, 12.2f, 14.9f);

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
        .Floor(Area.Between(Beds[0].Min.X, Start + Behind, Walk.Max.X, Walk.Max.Y), 0.004f, Limestone)
        .Floor(Area.Between(Beds[0].Min.X, Walk.Min.Y, Walk.Max.X, -Start - Behind), 0.004f, Limestone);

    public static readonly Room Design = new(25, 31)
    {
        Color = Blue,
        Floor = Lawn,
        Walls = Railings,
        // Every lane is chalked out with its start line from the first, so that the bed reads as a track before its lanes are laid.
        Groundwork = s => Lines(Banks(Walks(s))),
        Slots = [.. Lanes.Select(lane => lane.Start)],
        // Each lane, and the gap to the next, from a little behind its blocks to the middle, where the other bank's lanes take over:
        // nobody cuts across the lanes, and each runner steps up to his blocks from the walk behind them.
        Footprint = Area.Between(-Pitch / 2, -(SprintLanes.Run + (Turnaround / 2) + 0.05f), Pitch / 2, Behind),
        // The line waits against the front wall from the middle of the walk towards the avenue, so that those coming in from the
        // avenue join it at its end without passing it.
        Queues = [Spot.Line(Walk.Max.X - 0.95f, -2, 0, Room.QueueStep, Room.QueueLength)],
        Coach = new(-6.2f, 4.6f, Toward.Front),
        Emblem = TrackProps.Runway,
        Fixtures =
        [
            TrackProps.Grandstand.OnBack(-3.4f, 3.4f),
            TrackProps.Banner.At(new(-11.3f, -14.5f, 48), new(-11.3f, 14.5f, 48)),
        ],
        Decorations =
        [
            TrackProps.StartingBlocks.Scaled(1.4f).At(Spot.Line(-6.4f, 13.4f, -1.2f, 0, 2)),
            TrackProps.CrashMat.At(-10.4f, 12.2f),
            Rugs.Oblong(2.4f, 1.4f, Teal).At(-10.4f, 9),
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
