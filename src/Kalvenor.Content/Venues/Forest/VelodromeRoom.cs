using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>An open-air cycle track round a spinney, with the bicycles parked beside it.</summary>
public static class VelodromeRoom
{
    /// <summary>The two lanes lie this far apart, as far as two riders pass abreast.</summary>
    static readonly float Lane = Room.Passing;

    static readonly Oval Track = new(new(-2.9f, 0.9f), 5.4f, 4.2f);

    public static readonly Room Design = new(24, 17)
    {
        Color = Orange,
        Floor = Floorings.Stripes(0x8fd86c, 0x84cf64, 1.5f),
        Walls = Lodge.Fence,
        Groundwork = DrawTrack,
        // Where the riders get on, behind bicycles parked as far apart as two riders need whichever way they face, so that two who
        // wait by their bicycles, or come back together and step off behind them, stand clear of one another, and a little in from
        // the line.
        Slots = Spot.Line(7 + Bicycles.Behind, 2.5f * Room.Passing, 0, -Room.Passing, 6),
        // A parked bicycle, nose to -x, up to its rear hub, ahead of where its rider gets on.
        Footprint = Bicycles.ParkedAhead,
        Blocked = [Area.Between(-12, -8.5f, 5.6f, 8.5f)],
        Coach = new(-0.6f, 1.2f),
        Extras = model => Oval.AddLoops(model, "RidePoints", Track.Wider(-Lane / 2), Track.Wider(Lane / 2)),
        FinerEquipment = (s, grade) => s.Put(grade == 1 ? Bicycles.Wheel : SportProps.Fan, 1, yaw: grade == 1 ? 90 : 0),
        Fixtures =
        [
            Woodland.Sapling.At(new(-5.9f, 0.3f), new(-4.8f, 1.7f)).Grade(2) + Woodland.Toadstools.At(-3.4f, 2.2f) + Woodland.MossyRock.At(-6.9f, 1.6f).Grade(0),
            Woodland.Pine.Scaled(0.75f).At(-10.6f, -7) + Woodland.Birch.Scaled(0.75f).At(-11, -4.4f) + Woodland.Fern.At(-10.8f, 7.2f),
            StreetProps.Flag(Orange).At(new(5.6f, -7.8f, -40), new(-11.2f, 5.6f, -40)),
            SportProps.WheelRack.At(3, -7.6f) + SportProps.Fan.At(-6.6f, -7.5f),
            SportProps.Timer.At(-3.6f, -7.4f),
        ],
        Decorations =
        [
            ShopProps.OnShow(Bicycles.Whole, 1.2f, 2.6f, 0.45f).At(-2.9f, 0.1f, Toward.Back).Grade(2),
            Rugs.Round(0.9f, Yellow).At(-3.6f, -7.4f),
            Pastimes.Computer.At(-0.7f, -7.3f).Grade(2),
            SportProps.StartLights.At(new(1.6f, -5.6f, 40), new(3.8f, 6.6f, 60)),
            SportProps.FinishArch.At(-2.9f, -3.3f, Toward.Front),
            Rugs.Oblong(2, 1, Orange).At(-0.7f, -7.3f),
            SiteProps.Barrier.At(new(-8.3f, -6, 25), new(4, -4.6f, -40)) + SiteProps.Cones.At(new(4.9f, 5.2f), new(4.8f, -2.9f)).Grade(0),
            SportProps.CrashMats.At(Spot.Line(-6.4f, 7.5f, 3, 0, 3)).Grade(0),
        ],
    };

    static void DrawTrack(Shape shape)
    {
        shape.At(new(0, 0.009f, 0), s => Lodge.Cobbles(0xc9b79a, 0xe3d7c0, 0.9f)(s, Area.Between(5.9f, -8.3f, 11.8f, 8.3f)));
        Track.Paint(shape, 2 * Lane + 0.5f, 0.004f, Cream);
        Track.Paint(shape, 2 * Lane, 0.008f, 0xe07a52);
        Track.Paint(shape, 0.08f, 0.012f, Chalk);
        shape.At(new(Track.Middle.X, 0.016f, Track.Middle.Z - Track.Radius), s => Floorings.Checks(Chalk, Charcoal, 0.33f)(s, Area.Around(0, 0, 0.66f, 2 * Lane)));
    }
}
