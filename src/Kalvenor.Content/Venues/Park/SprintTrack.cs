using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>Fourteen straight lanes before a grandstand. The first seven start on the right, the others on the left.</summary>
public static class SprintTrack
{
    const float FirstLane = 8.3f, Start = SprintLanes.Run / 2;
    const int Bank = 7;

    static readonly Rect Bed = Area.Between(FirstLane - 13.5f * SprintLanes.Width, -Start - 1, FirstLane + SprintLanes.Width / 2, Start + 1);

    /// <summary>
    /// A chequered finish across each bank at the end its runners run to: the first bank runs from the right towards the left, the
    /// second the other way.
    /// </summary>
    static Shape Finishes(Shape s)
    {
        const float Square = 0.25f;
        var bankWidth = Bank * SprintLanes.Width;
        foreach (var (right, towards) in new[] { (FirstLane + SprintLanes.Width / 2, -1), (FirstLane + SprintLanes.Width / 2 - bankWidth, 1) })
        {
            var line = towards * (Start - 0.6f + 0.07f + Square);
            for (var column = 0; column < (int)(bankWidth / Square); column++)
            {
                for (var row = 0; row < 2; row++)
                {
                    var square = Area.Around(right - ((column + 0.5f) * Square), line + (towards * (row - 0.5f) * Square), Square, Square);
                    s.Floor(square, 0.014f, (column + row) % 2 == 0 ? Charcoal : Chalk);
                }
            }
        }

        return s;
    }

    public static readonly Room Design = new(25, 18)
    {
        Color = Blue,
        Floor = Lawn,
        Walls = Railings,
        // Every lane is chalked out with its start line from the first, so that the bed reads as a track before its lanes are laid.
        Groundwork = s => Finishes(s.Floor(Bed.Grow(0.2f), 0.004f, Limestone).Floor(Area.Between(9, -8.8f, 12.3f, 8.8f), 0.004f, Limestone)
            .At(new(0, 0.008f, 0), s => Floorings.Stripes(Gravel, Gravel.Darker(0.04f), SprintLanes.Width)(s, Bed))
            .Times(2 * Bank + 1, (s, line) => s.Floor(Area.Around(FirstLane + SprintLanes.Width * (0.5f - line), 0, 0.08f, 2 * Start + 1.6f), 0.012f, Chalk))
            .Floor(Area.Around(Bed.X + Bed.Width / 2, Start - 0.6f, Bed.Width, 0.14f), 0.012f, Chalk)
            .Floor(Area.Around(Bed.X + Bed.Width / 2, 0.6f - Start, Bed.Width, 0.14f), 0.012f, Chalk)),
        Slots =
        [
            .. Spot.Line(FirstLane, Start, -SprintLanes.Width, 0, Bank),
            .. Spot.Line(FirstLane - Bank * SprintLanes.Width, -Start, -SprintLanes.Width, 0, Bank, Toward.Left),
        ],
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
            TrackProps.Runway.At(0.6f, 7.7f),
            TrackProps.Stopwatch.At(-1.2f, -7.8f, 25),
            TrackProps.Volleyballs.At(-9.8f, -7.7f),
            KitchenProps.SnackTable.At(5.9f, -7.8f),
            TrackProps.Runway.At(-6.3f, -7.7f).Grade(2) + TrackProps.Runway.At(-6.8f, 7.7f).Grade(2),
            TrackProps.Medal.At(-3.1f, -7.8f, 20) + GymProps.Rostrum.At(2.2f, -7.9f).Grade(2),
            Rugs.Oblong(2.6f, 1.5f, Red).At(-3.1f, 7.7f).Grade(2) + Rugs.Oblong(4, 1.8f, Red).At(2.2f, -7.7f).Grade(2),
        ],
    };
}
