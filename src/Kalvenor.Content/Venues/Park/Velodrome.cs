using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>A blue cycle track, with its twenty bicycles in five racks on the infield.</summary>
public static class Velodrome
{
    const float FrontRacks = 0.8f, BackRacks = -4.1f, Bay = 1.1f;

    /// <summary>Each of the two lanes is as wide as two riders need to pass abreast.</summary>
    static readonly float Lane = Room.Passing;

    const float TrackX = -1.3f, HalfLength = 7.4f, HalfWidth = 10.1f;

    static readonly Course Track = new(TrackX, 0, HalfLength, HalfWidth, squareness: 3.2f);

    /// <summary>
    /// How far from the middle of the track those on foot keep: out of reach of the riders on either lane. They cross it only at the
    /// gap in the front straight, squarely, on the far side of the finish arch from the line; going round its bends to reach a rack,
    /// they would ride along with those going round.
    /// </summary>
    static readonly float OffTrack = (Lane / 2) + Room.Clear;

    /// <summary>Where the front straight is crossed, between the finish arch and the start lights.</summary>
    const float CrossingFrom = 0.8f, CrossingTo = 3.2f;

    public static readonly Room Design = new(22, 26)
    {
        Color = Yellow,
        Floor = Lawn,
        Walls = Railings,
        Groundwork = DrawTrack,

        // Odd racks are reached from the aisle behind them, so they stand at the front. In each the bicycles stand head to tail, so
        // that every rider, who waits behind his own for a clear start, stands clear of the next one's, and all of them as far from
        // the inner lane as two riders need.
        Slots = [.. Rack(FrontRacks, 0), .. Rack(BackRacks, 2.2f), .. Rack(FrontRacks, 4.4f), .. Rack(BackRacks, -2.2f), .. Rack(FrontRacks, -4.4f)],
        // A parked bicycle, nose to -x, up to its rear hub: behind it its rider gets on.
        Footprint = Bicycles.Parked,
        Blocked = TrackBand(),
        Coach = new(-1.65f, 6.5f),
        Emblem = Bicycles.Whole,
        Extras = model => Track.AddLoops(model, 0.02f, -Lane / 2, Lane / 2),
        Fixtures =
        [
            ParkPlants.Topiary.At(new(3.2f, 7.2f), new(3.2f, -7.2f)).Grade(0),
            TrackProps.FinishArch(3.4f, Blue).At(Track.At(0)),
            ParkPlants.Topiary.At(new(6.6f, 11.8f), new(6.6f, -11.8f)).Grade(0),
            SportProps.StartLights.At(Beside(5), Beside(Track.Length - 5)).Grade(0) + TrackProps.Grandstand.At(9.4f, 7.4f, Toward.Back).Grade(0),
            SportProps.WheelRack.At(-1.3f, -7.7f),
            TrackProps.CrashMat.At(-8.8f, 11.3f, 40),
            SiteProps.Barrier.At(4.6f, 11.6f, -25) + SiteProps.Cones.At(new(3.9f, -3), new(3.9f, 4), new(3.7f, -5)).Grade(0),
        ],
        Decorations =
        [
            TrackProps.Hoarding.At([.. Enumerable.Range(0, 7).Select(i => Beside(Track.Length / 2 + (i - 3) * 2, nearer: 0.2f))]),
            Pastimes.Computer.At(-9, -11.2f, 45).Grade(2),
            TrackProps.Banner.At(new(-10.1f, -8.4f, 48), new(-10.1f, 8.4f, 48), new(-5.4f, -12.2f, 48), new(3, -12.2f, 48)).Grade(2),
            OnShow(-4, -7),
            Rugs.Oblong(1.6f, 1.2f, Yellow).At(-9, -11.2f, 45),
            Rugs.Round(0.9f, Blue).At(-4, 0),
            Rugs.Oblong(2.4f, 1.2f, Blue).At(-1.3f, 7.7f),
            OnShow(-4, 7).Grade(2),
            SoundProps.Speaker.At(new(4.8f, -11.6f, 30), new(-6.4f, 12, 60)),
            TrackProps.Toolbox.At(-1.3f, 7.7f, 20),
        ],
    };

    /// <summary>
    /// The track's bends and front straight and their verges, where nobody walks, but for the crossing. The inner verge of the back
    /// straight stays open: riders of the back racks walk up to their places beside it from the ends of the racks.
    /// </summary>
    static Rect[] TrackBand()
    {
        var front = TrackX + HalfLength - OffTrack;
        var (beyond, side) = (TrackX + HalfLength + OffTrack, HalfWidth - OffTrack);
        return
        [
            Area.Between(-11, side, beyond, 13),
            Area.Between(-11, -13, beyond, -side),
            Area.Between(front, -side, beyond, CrossingFrom),
            Area.Between(front, CrossingTo, beyond, side),
        ];
    }

    /// <summary>Four bays side by side, every other one turned round.</summary>
    static Spot[] Rack(float x, float z) =>
        [.. Spot.Line(x, z + 1.5f * Bay, 0, -Bay, 4).Select((bay, index) => int.IsOddInteger(index) ? bay with { Yaw = bay.Yaw + 180 } : bay)];

    static Furnishing OnShow(float x, float z) => ShopProps.OnShow(Bicycles.Whole, 1.2f, 2.6f, 0.45f).At(x, z, Toward.Back);

    /// <summary>A spot facing the track from beyond its outer edge, or this much nearer.</summary>
    static Spot Beside(float distance, float nearer = 0)
    {
        var spot = Track.At(distance, Lane + 0.3f - nearer);
        return spot with { Yaw = spot.Yaw - 90 };
    }

    static void DrawTrack(Shape shape)
    {
        shape.Floor(Area.Between(7.6f, -12.8f, 10.8f, 12.8f), 0.004f, Gravel);
        Track.Fill(shape, -Lane - 0.8f, 0.004f, Steel.Darker(0.08f));
        Track.Band(shape, -Lane - 0.25f, Lane + 0.2f, 0.008f, Limestone);
        Track.Band(shape, -Lane, Lane, 0.012f, 0x4fa3f0);
        Track.Band(shape, -0.05f, 0.05f, 0.016f, Yellow);
        TrackProps.DrawStartLine(shape, Track.At(0), 2 * Lane);
    }
}
