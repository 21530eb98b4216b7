using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>A blue cycle track, with its twenty bicycles in two racks on the infield.</summary>
public static class Velodrome
{
    /// <summary>
    /// Where the places of the two racks lie across the infield: the long one along its front, whose bicycles alternate a bay apart
    /// between those mounted behind them, along its front, and those mounted ahead of them, in the aisle behind it; and the one beyond
    /// that aisle, whose riders all get on ahead of their bicycles, on the walk inside the back straight, and whose bays lie that much
    /// farther apart, as far as two riders waiting side by side need.
    /// </summary>
    const float FrontRack = 2.6f, BackRack = -1.55f, BackBay = 1.86f;

    /// <summary>How far ahead of his bicycle's place the rider of the first four of every eight walks on to get on it.</summary>
    const float MountedAhead = 3.8f;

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

    /// <summary>
    /// Where riders set off, as a distance on from the finish arch: at the start lights beyond the crossing, so that nobody on foot
    /// crosses the lanes before a rider in his first seconds under way. Set off at the arch, each rode on into the crossing just
    /// beyond it, as those who had got off their bicycles in the rack beside him crossed it on their way out.
    /// </summary>
    const float SetOff = 5;

    public static readonly Room Design = new(22, 26)
    {
        Color = Yellow,
        Floor = Lawn,
        Walls = Railings,
        Groundwork = DrawTrack,

        Slots = Bays(),
        Footprint = Bicycles.ParkedAhead,
        Blocked = TrackBand(),
        Coach = new(9.3f, 5.2f, Toward.Left),
        Emblem = Bicycles.Whole,
        Extras = model => Track.AddLoopsFrom(model, 0.02f, SetOff, -Lane / 2, Lane / 2),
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
            Rugs.Round(0.9f, Blue).At(-1.2f, 0.55f),
            Rugs.Oblong(2.4f, 1.2f, Blue).At(-1.3f, 7.7f),
            OnShow(-4, 7).Grade(2),
            SoundProps.Speaker.At(new(4.8f, -11.6f, 30), new(-6.4f, 12, 60)),
            TrackProps.Toolbox.At(-1.3f, 7.7f, 20),
        ],
    };

    /// <summary>
    /// The track and its verges, where nobody walks, but for the crossing: those bound for the back rack walk up to it along the
    /// infield, out of reach of the back straight.
    /// </summary>
    static Rect[] TrackBand()
    {
        var (front, back) = (TrackX + HalfLength - OffTrack, TrackX - HalfLength + OffTrack);
        var (beyond, side) = (TrackX + HalfLength + OffTrack, HalfWidth - OffTrack);
        return
        [
            Area.Between(-11, side, beyond, 13),
            Area.Between(-11, -13, beyond, -side),
            Area.Between(front, -side, beyond, CrossingFrom),
            Area.Between(front, CrossingTo, beyond, side),
            Area.Between(-11, -side, back, side),
        ];
    }

    /// <summary>
    /// The twenty bays in the order they are bought, every bicycle nose to -x. In each eight, the riders of the first four get on
    /// ahead of their bicycles and the others behind theirs, so the front rack alternates the two, a bay apart, with a gap at the
    /// crossing to walk through to the aisle behind it; the back rack's riders all get on ahead, along the back straight, and the
    /// last two bays, turned round, close the aisle's ends. No two riders who wait for a start stand within two bodies' reach.
    /// </summary>
    static Spot[] Bays()
    {
        // Behind and ahead in the front rack, from the crossing outwards.
        float[] behind = [-1.5f, 1.5f, -3.7f, 3.7f, -5.9f, 5.9f], ahead = [-0.4f, 2.6f, -2.6f, 4.8f, -4.8f];
        Spot Front(float z) => new(FrontRack, z);
        Spot Back(int index) => new(BackRack, (index - 3) * BackBay);
        Spot End(float z) => new(FrontRack - MountedAhead, z, 180);
        return
        [
            .. ahead[..4].Select(Front),
            .. behind[..4].Select(Front),
            Front(ahead[4]), Back(3), Back(4), Back(2),
            .. behind[4..].Select(Front), End(7), End(-7),
            Back(5), Back(1), Back(6), Back(0),
        ];
    }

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
