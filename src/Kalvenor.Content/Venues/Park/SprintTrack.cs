using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>
/// Fourteen straight lanes before a grandstand, in two banks. The first seven start on the right, the others on the left, and every
/// other lane starts a little behind the lanes beside it.
/// </summary>
public static class SprintTrack
{
    const float FirstLane = 8.3f, Start = SprintLanes.Run / 2;
    const int Bank = 7;

    /// <summary>
    /// How far every other lane starts behind the lanes beside it: enough that two round runners who set off together, one in each,
    /// keep clear of each other all the way out and back, the lanes being narrower than such a runner is broad.
    /// </summary>
    static readonly float Stagger = MathF.Sqrt((Room.Abreast * Room.Abreast) - (SprintLanes.Width * SprintLanes.Width));

    /// <summary>Between the banks, whose runners pass one another going opposite ways, the lanes lie as far apart as two round runners are broad.</summary>
    static readonly float SecondBank = FirstLane - ((Bank - 1) * SprintLanes.Width) - Room.Abreast;

    /// <summary>Half the length of each bank's bed, which runs a step past the farthest start at either end.</summary>
    static readonly float HalfLength = Start + (Stagger / 2) + 1;

    /// <summary>Where each lane starts, and the way it runs along z: the first bank towards -z, the second towards +z.</summary>
    static readonly (Spot Start, int Towards)[] Lanes =
    [
        .. Enumerable.Range(0, 2 * Bank).Select(lane =>
        {
            var (bank, place) = (lane / Bank, lane % Bank);
            var behind = (place % 2 == 0 ? 1 : -1) * Stagger / 2;
            var x = (bank == 0 ? FirstLane : SecondBank) - (place * SprintLanes.Width);
            return bank == 0 ? (new Spot(x, Start + behind), -1) : (new Spot(x, -Start - behind, Toward.Left), 1);
        }),
    ];

    static readonly Rect[] Beds =
    [
        Area.Between(FirstLane - ((Bank - 0.5f) * SprintLanes.Width), -HalfLength, FirstLane + (SprintLanes.Width / 2), HalfLength),
        Area.Between(SecondBank - ((Bank - 0.5f) * SprintLanes.Width), -HalfLength, SecondBank + (SprintLanes.Width / 2), HalfLength),
    ];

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
                .At(new(0, 0.008f, 0), s => Floorings.Stripes(Gravel, Gravel.Darker(0.04f), SprintLanes.Width)(s, bed))
                .Times(Bank + 1, (s, line) => s.Floor(Area.Around(bed.Max.X - (SprintLanes.Width * line), 0, 0.08f, bed.Height - 0.4f), 0.012f, Chalk));
        }

        return s;
    }

    public static readonly Room Design = new(25, 18)
    {
        Color = Blue,
        Floor = Lawn,
        Walls = Railings,
        // Every lane is chalked out with its start line from the first, so that the bed reads as a track before its lanes are laid.
        Groundwork = s => Lines(Banks(s.Floor(Area.Between(9, -8.8f, 12.3f, 8.8f), 0.004f, Limestone))),
        Slots = [.. Lanes.Select(lane => lane.Start)],
        Coach = new(9.8f, 5),
        Emblem = TrackProps.Runway,
        Fixtures =
        [
            TrackProps.Grandstand.OnBack(-3.2f, 3.2f),
            TrackProps.Banner.At(new(-11.5f, -8, 48), new(8, -8.2f, 48)),
        ],
        Decorations =
        [
            TrackProps.StartingBlocks.Scaled(1.4f).At(Spot.Line(7.6f, 7.7f, -1.1f, 0, 2)),
            TrackProps.CrashMat.At(-10.5f, 7.6f),
            Rugs.Oblong(2.4f, 1.4f, Teal).At(4.2f, 7.7f),
            TrackProps.Runway.At(0.6f, 7.82f),
            TrackProps.Stopwatch.At(-1.2f, -7.8f, 25),
            TrackProps.Volleyballs.At(-9.8f, -7.7f),
            KitchenProps.SnackTable.At(5.9f, -7.8f),
            TrackProps.Runway.At(-6.3f, -7.82f).Grade(2) + TrackProps.Runway.At(-6.8f, 7.82f).Grade(2),
            TrackProps.Medal.At(-3.1f, -7.8f, 20) + GymProps.Rostrum.At(2.2f, -7.9f).Grade(2),
            Rugs.Oblong(2.6f, 1.5f, Red).At(-3.1f, 7.7f).Grade(2) + Rugs.Oblong(4, 1.8f, Red).At(2.2f, -7.7f).Grade(2),
        ],
    };
}
