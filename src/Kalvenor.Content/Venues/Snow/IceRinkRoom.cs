using Kalvenor.Game.World;
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>
/// An oval of ice inside low boards, with benches along its front where the skaters lace up. The walk down the benches, and the
/// floor all round, keep a skater's passing room from the nearer loop, so that those who walk there never go round with those on
/// the ice; and the benches stand back from that walk by as much, so that those who walk it pass clear of those lacing up.
/// </summary>
public static class IceRinkRoom
{
    const uint Boards = 0x3f7bf0;
    const float CenterX = -2.35f, CenterZ = -1.2f, HalfWidth = 6.45f, HalfDepth = 5f, Squareness = 4;
    static readonly Course Rink = new(CenterX, CenterZ, HalfWidth, HalfDepth, Squareness);
    static readonly Spot[] Benches = Spot.Line(8.3f, -6.5f, 0, Room.Abreast, 6);

    /// <summary>Where the walk down the benches runs, as far from them as two who pass need and clear of the rink.</summary>
    const float WalkDown = 5.4f;

    /// <summary>How far in from the boards the nearer loop runs.</summary>
    const float NearInset = 1.4f;

    /// <summary>
    /// Nobody walks on the ice or over its boards, nor nearer the nearer loop than two skaters need to pass: the walk floor stops that
    /// far out from it, all round.
    /// </summary>
    static readonly float Rinkside = (2 * FloorOutline.Reach) - NearInset + 0.05f;

    public static readonly Room Design = new(20, 16)
    {
        Color = Boards,
        Floor = Chalet.PackedSnow(0xe4edf7),
        Walls = Chalet.Fence,
        Groundwork = DrawRink,
        Slots = Benches,
        // The bench, under the whole of the finest one's canopy.
        Footprint = Area.Between(0.45f, -0.85f, 1.2f, 0.85f),
        Blocked = [.. OffTheIce(), .. BetweenTheBenches()],
        // The door opens at the foot of the walk down the benches, so that one on his way out keeps to it past the first bench.
        Doors = [new(Side.Left, WalkDown - 0.2f, 3)],
        Queues = [Spot.Line(7.8f, 6.6f, -Room.QueueStep, 0, Room.QueueLength)],
        Coach = new(5.8f, 6.4f),
        Emblem = Skates,
        FinerEquipment = (s, grade) => s.Put(IceRinks.Bench, grade),
        Extras = model =>
        {
            // Each loop is the rink's own shape drawn smaller, not a line kept at a distance inside its edge: so deep inside, such a
            // line doubles back on itself at the corners, where skaters going opposite ways met and waited for each other. Two loops,
            // as far apart as two of the roundest skaters need to pass abreast.
            var loops = model.AddChild("RinkPoints");
            foreach (var inset in new[] { NearInset, NearInset + 0.15f + (2 * FloorOutline.Reach) })
            {
                var loop = loops.AddChild("loop");
                foreach (var spot in new Course(CenterX, CenterZ, HalfWidth - inset, HalfDepth - inset, Squareness).Spots(32))
                    loop.AddChild("point", spot.Position);
                loop.Add<CurvePoint>();
            }
        },
        Fixtures =
        [
            SnowPine.Scaled(0.6f).At(new(-8.9f, 3.4f), new(-8.9f, -3.6f)).Grade(0),
            SnowPine.Scaled(0.6f).At(new(-8.9f, -6.9f), new(-8.9f, 6.7f)).Grade(1),
            Lamps.Garland(14).At(-9.4f, -0.6f, Toward.Front, 1.2f),
            SkateRack.At(1, -7.2f, Toward.Left).Grade(0) + Seating.Bench.At(-7.2f, -7.1f, Toward.Left).Grade(0),
        ],
        Decorations =
        [
            IceSculpture.At(CenterX, CenterZ).Grade(0),
            KitchenProps.Fridge.At(-4.1f, -7.2f, Toward.Right).Grade(1) + Penguin.At(new(-9.2f, 5.2f, 60), new(-8, 7.1f, 100)).Grade(1),
            Seating.Bench.At(-3.4f, 7.1f, Toward.Left).Grade(1),
            IceSculpture.At(2.6f, -7, 200).Grade(1),
            Seating.Sofa(Boards).At(-6.4f, 7, Toward.Left) + SoundProps.Speaker.At(new(-9, 6.6f, 60), new(-9, -7, 110)),
            SkateRack.At(-2.4f, -7.2f, Toward.Left).Grade(1),
            ChristmasProps.Snowman.Scaled(0.7f).At(-5.5f, -7, Toward.Viewer),
            IceSculpture.At(-0.9f, 6.8f, 70).Grade(2),
            IceSculpture.Scaled(1.3f).At(CenterX, CenterZ).Grade(2),
            WallArt.Painting.OnLeft(-2) + StageProps.Spotlight.At(new(-9, -7.3f, 40), new(1.4f, -7.3f, 140)),
        ],
    };

    /// <summary>
    /// The floor kept clear round the ice, in strips across it, each as deep as the rink is there and that margin more, so that the
    /// walk floor follows the rounded corners rather than cutting them off.
    /// </summary>
    static Rect[] OffTheIce()
    {
        // The rim is traced finely enough that the points a little way either side of a strip hold its deepest.
        const float Strip = 0.5f, Spacing = 0.1f;
        var rim = Rink.Spots(640, Rinkside);
        var (from, to) = (rim.Min(spot => spot.X), rim.Max(spot => spot.X));
        var strips = new List<Rect>();
        for (var x = from; x < to; x += Strip)
        {
            var end = MathF.Min(x + Strip, to);
            var deep = rim.Where(spot => spot.X >= x - Spacing && spot.X <= end + Spacing).Max(spot => MathF.Abs(spot.Z - CenterZ));
            strips.Add(Area.Between(x, CenterZ - deep, end, CenterZ + deep));
        }

        return [.. strips];
    }

    /// <summary>
    /// The floor before the benches, from the walk down them to the benches themselves, kept clear between one bench and the next: so
    /// the walk keeps its distance from those who lace up, and each skater steps off it and back straight before his own bench. Each
    /// is drawn thin, for walkers keep their middles a little way off whatever is kept clear.
    /// </summary>
    static Rect[] BetweenTheBenches() =>
        [.. Benches.Skip(1).Select(bench => Area.Between(WalkDown + 0.85f, bench.Z - (Room.Abreast / 2) - 0.05f, bench.X + 0.45f, bench.Z - (Room.Abreast / 2) + 0.05f))];

    static void DrawRink(Shape shape)
    {
        Rink.Fill(shape, 0.4f, 0.012f, 0x2f6fbf);
        Rink.Fill(shape, 0, 0.02f, Ice);
        Rink.Band(shape, -0.9f, -0.75f, 0.024f, 0xe55b5b);
        Rink.Band(shape, -3.45f, -3.3f, 0.024f, 0x6fb3ef);
        shape.Glowing(s => s.Disc(new(CenterX, 0.026f, CenterZ), 1.6f, 1.6f, 0xd6f1ff, 20));
        Rink.Face(shape, 0.25f, 0, 0.75f, Chalk);
        Rink.Face(shape, 0.4f, 0, 0.8f, Boards);
        Rink.Band(shape, 0.25f, 0.4f, 0.8f, Chalk);
    }
}
