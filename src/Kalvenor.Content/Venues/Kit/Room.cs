using Kalvenor.Game.World;

namespace Kalvenor.Content;

/// <summary>
/// The design of a venue, about its own centre. Its model, its walkable floor, its queues and its icons all come from this.
/// Another map reuses a design with <c>with { Color = ..., Floor = ... }</c>.
/// </summary>
/// <param name="Width">Along x.</param>
/// <param name="Depth">Along z.</param>
public sealed record Room(int Width, int Depth)
{
    public const float WallThickness = 0.3f, TallWall = 2.7f, LowWall = 0.55f;
    public const int QueueLength = VenueCatalogue.UsualQueue;

    /// <summary>
    /// The step from one place of a line to the next: the depth from belly to back of the roundest customer who walks in, as he is
    /// drawn, and a hand's breadth between him and the next.
    /// </summary>
    public static float QueueStep => FloorOutline.Roundest.Along + HandsBreadth;

    /// <summary>
    /// How far apart two seats side by side stand: the breadth across the arms of the roundest customer who walks in, as he is drawn,
    /// and a hand's breadth between him and the next.
    /// </summary>
    public static float Abreast => FloorOutline.Roundest.Across + HandsBreadth;

    /// <summary>What is left between one body and the next, in a line or side by side.</summary>
    const float HandsBreadth = 0.12f;

    /// <summary>
    /// How far apart two places stand where machines set their users down side by side, each of whom may face any way as he steps
    /// off: twice the farthest that the roundest customer who walks in reaches across the floor, as he is drawn, and a finger's
    /// breadth to spare.
    /// </summary>
    public static float Clear => (2 * FloorOutline.Reach) + FingersBreadth;

    const float FingersBreadth = 0.02f;

    /// <summary>
    /// How far apart two who go round a course together keep, side by side on neighbouring loops or one behind another: twice the
    /// roundest customer's reach, and a little for the chord of a bend being shorter than the way round it.
    /// </summary>
    public static float Passing => (2 * FloorOutline.Reach) + 0.1f;

    /// <summary>
    /// The step at which a room's design marks out the course of a line, as far as the room holds it; its places stand along that
    /// course as far apart as the bodies need (<see cref="QueueStep"/>), so a course holds fewer places than it has marks.
    /// </summary>
    public const float MarkStep = 1.3f;

    /// <summary>The colour of the walls and the floor markings.</summary>
    public Color Color { get; init; } = Paints.Sky;

    /// <summary>By default, checks in a pale shade of <see cref="Color"/>.</summary>
    public Flooring Floor { get => field ?? Floorings.Checks(Color.Lighter(0.72f)); init; }

    public Walling Walls { get; init; } = Wallings.Plaster;

    /// <summary>The sides with a full wall. The others have a low one.</summary>
    public Side Tall { get; init; } = Side.Back | Side.Left;

    /// <summary>The sides with no wall at all.</summary>
    public Side Open { get; init; }

    /// <summary>By default one in the left and one in the right wall, at the front, which suits either side of a path.</summary>
    public Doorway[] Doors { get => field ?? [new(Side.Left, Width / 2f - 1.75f), new(Side.Right, Width / 2f - 1.75f)]; init; }

    /// <summary>Holes through the floor and the ground, for pools. Nobody walks there.</summary>
    public Rect[] Pits { get; init; } = [];

    /// <summary>Whatever lies in the floor and casts no shadow: basins, water, tracks, markings.</summary>
    public Action<Shape>? Groundwork { get; init; }

    /// <summary>
    /// Where people walk higher than the floor. Draw the platform itself as groundwork, with upright sides, and lay the deck of one
    /// that is not a row of whole cells with <see cref="Decking"/>.
    /// </summary>
    public (Rect Area, float Height)[] Decks { get; init; } = [];

    /// <summary>Where nobody walks, besides walls, furnishings and slots: round what <see cref="Extras"/> adds.</summary>
    public Rect[] Blocked { get; init; } = [];

    /// <summary>Where the equipment goes, in the order in which it is bought.</summary>
    public required Spot[] Slots { get; init; }

    /// <summary>Whether each pair of slots, first and second, third and fourth, holds the two halves of one machine that meet in the middle.</summary>
    public bool Paired { get; init; }

    /// <summary>What walkers keep out of at each slot; it turns with the slot.</summary>
    public Rect Footprint { get; init; }

    /// <summary>Builds what a slot carries in itself, as showers and suites do, given the slot's node and its index.</summary>
    public Action<Node, int>? FillSlot { get; init; }

    /// <summary>
    /// Each line's places, head first, as many as the room holds: the line runs the way it is drawn here, but its places stand at
    /// least a <see cref="QueueStep"/> apart, so a short line holds fewer and the rest wait outside. By default one line inside the
    /// front wall.
    /// </summary>
    public Spot[][] Queues
    {
        get => [.. (field ?? [Spot.Line(Width / 2f - 1.5f, 2 * MarkStep, 0, -QueueStep, QueueLength)]).Select(SpacedForBodies)];
        init;
    }

    /// <summary>
    /// Where the lines start side by side at one mouth, as at scales: the places, front first, where those who find every line's
    /// room full wait in one file, in the order they came, for whichever line moves up first; its front stands clear of the lines'
    /// ends, so that he walks to any of them past nobody, and beyond its last the file carries on out towards the gate. None
    /// where each line waits for itself, as where each runs to a door of its own.
    /// </summary>
    public Spot[] File { get; init; } = [];

    /// <summary>Where the coach or the cook stands.</summary>
    public Spot Coach { get; init; }

    /// <summary>What the room has from the day it is built.</summary>
    public Furnishing[] Fixtures { get; init; } = [];

    /// <summary>What its stages add, in order.</summary>
    public Furnishing[] Decorations { get; init; } = [];

    /// <summary>
    /// Its ten items. Where the levels of one show together, its places are dealt out among them in turn, so give it three;
    /// otherwise each level takes them all.
    /// </summary>
    public Furnishing[] Items { get; init; } = [];

    /// <summary>Adds the named nodes that this kind of venue looks for in its model.</summary>
    public Action<Node>? Extras { get; init; }

    /// <summary>What stands for the venue in lists, where its finest equipment or its first item would not do.</summary>
    public Prop? Emblem { get; init; }

    /// <summary>The part of its equipment that icons show, where the whole is too long to make out.</summary>
    public Bounds? Closeup { get; init; }

    /// <summary>Pictured, at grades 1 and 2, for the stages that bring finer equipment, where the slot's own model would not show it.</summary>
    public Prop? FinerEquipment { get; init; }

    public Rect Outline => Area.Around(0, 0, Width, Depth);

    public Rect Inside => Outline.Grow(-WallThickness);

    /// <summary>
    /// A line in front of each slot, for booths and scales, starting this far from it towards the street, as many places of it as
    /// the room holds a step apart; the rest wait outside (see <see cref="HeavyStep"/>).
    /// </summary>
    public static Spot[][] LinesAt(Spot[] slots, float gap, float? step = null, int places = QueueLength) =>
        [.. slots.Select(slot => Spot.Line(slot.X + gap, slot.Z, step ?? QueueStep, 0, places))];

    /// <summary>
    /// A line in front of each slot, for desks and booths, from this far in front of it towards the street to the last place,
    /// this far along; as many places as stand there a body's step apart are in the room, and the rest wait outside, on the one
    /// trail that the room's lines take turns of, a step apart from one another.
    /// </summary>
    public static Spot[][] LinesTo(Spot[] slots, float gap, float last, int places = QueueLength) =>
        [.. slots.Select(slot => Spot.Line(slot.X + gap, slot.Z, (last - slot.X - gap) / (places - 1), 0, places))];

    /// <summary>The step of a line that newcomers, still very round, stand in, with a gap between one body and the next.</summary>
    public const float HeavyStep = 2.1f;

    /// <summary>
    /// The places of a line laid out as drawn, from its head along the way through its places, each a step from the one before
    /// (where the line is drawn with a longer step, that one), as far as it is drawn. A line keeps two places at least, the second a
    /// step on, for the rest wait outside beyond its last.
    /// </summary>
    static Spot[] SpacedForBodies(Spot[] drawn)
    {
        if (drawn.Length < 2)
            return drawn;
        var places = new List<Spot> { drawn[0] };
        var (at, leg) = (drawn[0].Position, 1);
        while (leg < drawn.Length)
        {
            var (from, to) = (drawn[leg - 1].Position, drawn[leg].Position);
            var step = MathF.Max(QueueStep, Flat(to - from).Length());
            var last = places[^1].Position;
            var facing = places.Count >= 2 ? places[^2].Position : last;
            if (Flat(to - last).Length() < StepBehind(last, facing, to, step) - 1e-3f)
            {
                (at, leg) = (to, leg + 1);
                continue;
            }

            // The first point on from here along this leg that lies far enough from the last place; round a turn that is farther
            // than a step, and how much farther depends on where the point lies, so it is looked for again from there.
            var (offset, along) = (Flat(at - last), Flat(to - at));
            var (next, apart) = (at, step);
            for (var tries = 0; tries < 8; tries++)
            {
                var (a, b, c) = (Vector2.Dot(along, along), 2 * Vector2.Dot(offset, along), offset.LengthSquared() - (apart * apart));
                var t = (-b + MathF.Sqrt(MathF.Max(0, (b * b) - (4 * a * c)))) / (2 * a);
                next = Vector3.Lerp(at, to, Math.Clamp(t, 0, 1));
                var wanted = StepBehind(last, facing, next, step);
                if (wanted <= apart + 1e-4f)
                    break;
                apart = wanted;
            }

            at = next;
            places.Add(drawn[leg] with { X = at.X, Z = at.Z, Y = at.Y });
        }

        if (places.Count < 2)
        {
            var ahead = Vector3.Normalize(drawn[1].Position - drawn[0].Position) * QueueStep;
            places.Add(drawn[1] with { X = drawn[0].X + ahead.X, Z = drawn[0].Z + ahead.Z });
        }

        return [.. places.Take(drawn.Length)];
    }

    /// <summary>
    /// How far behind one who waits at <paramref name="before"/>, facing <paramref name="ahead"/>, the next can stand at a place,
    /// facing him: straight behind him a step, for the two stand belly to back; round a turn the next comes towards his side, where
    /// his arms may reach out farther than his belly and back do, so the step is longer by as much farther as the roundest figures
    /// reach that way, as they are drawn.
    /// </summary>
    static float StepBehind(Vector3 before, Vector3 ahead, Vector3 place, float step)
    {
        var (back, off) = (Flat(before - ahead), Flat(place - before));
        if (back.LengthSquared() < 1e-6f || off.LengthSquared() < 1e-6f)
            return step;
        var (straight, way) = (Vector2.Normalize(back), Vector2.Normalize(off));
        if (Vector2.Dot(straight, way) > 0.999f)
            return step;
        return step + MathF.Max(0, ClearAt(straight, way) - ClearAt(straight, straight));
    }

    /// <summary>
    /// How far from one who stands with his back along <paramref name="back"/> another, standing off that way and facing him, first
    /// keeps clear of him, for any two of the roundest figures in any of their clothes.
    /// </summary>
    static float ClearAt(Vector2 back, Vector2 way) => Clearances.GetOrAdd((back, way), static pair => MeasureClearAt(pair.Back, pair.Way));

    /// <summary>
    /// What <see cref="ClearAt"/> found for each pair of ways asked about. Every figure's outline is tried against every other's, for
    /// each place of a line round a turn and each try at it, as the maps are laid out at the start: the step straight behind is asked
    /// again at every try, and rooms that repeat ask the same of their lines.
    /// </summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<(Vector2 Back, Vector2 Way), float> Clearances = new();

    static float MeasureClearAt(Vector2 back, Vector2 way)
    {
        // Each figure is placed once where the first stands, and once a try where the second does, rather than once for every pair
        // tried; and a pair whose boxes lie apart is not tried at all. Many outfits give the same outline, which is tried once.
        var (figures, standing) = (DistinctFigures, Standing(Vector2.Zero, -back));
        var one = Array.ConvertAll(figures, figure => Placed(figure, standing));
        var other = new Placing[figures.Length];
        var (near, far) = (0f, 2 * FloorOutline.Reach);
        while (far - near > 0.005f)
        {
            var middle = (near + far) / 2;
            var there = Standing(way * middle, -way);
            for (var i = 0; i < figures.Length; i++)
                other[i] = Placed(figures[i], there);
            (near, far) = AnyTouch(one, other) ? (middle, far) : (near, middle);
        }

        return far;
    }

    static bool AnyTouch(Placing[] ones, Placing[] others)
    {
        foreach (var first in ones)
        {
            foreach (var second in others)
            {
                if (!first.IsApartFrom(second) && FloorOutline.Overlap(first.Corners, second.Corners))
                    return true;
            }
        }

        return false;
    }

    /// <summary>An outline where a body stands, and the least and greatest of its corners' coordinates.</summary>
    readonly record struct Placing(Vector2[] Corners, Vector2 Min, Vector2 Max)
    {
        /// <summary>Whether a gap lies between the two boxes, in which case the outlines in them cannot touch.</summary>
        public bool IsApartFrom(Placing other) =>
            Max.X < other.Min.X || other.Max.X < Min.X || Max.Y < other.Min.Y || other.Max.Y < Min.Y;
    }

    static Placing Placed(Vector2[] figure, in Matrix4x4 world)
    {
        var corners = FloorOutline.Placed(figure, world);
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return new(corners, min, max);
    }

    /// <summary>The roundest figures' outlines, each once however many outfits share it.</summary>
    static Vector2[][] DistinctFigures => distinctFigures ??= [.. FloorOutline.RoundestFigures
        .Where((outline, i) => !FloorOutline.RoundestFigures.Take(i).Any(earlier => earlier.SequenceEqual(outline)))];

    static Vector2[][]? distinctFigures;

    /// <summary>Where a body stands on the floor, facing a way.</summary>
    static Matrix4x4 Standing(Vector2 at, Vector2 facing) =>
        Matrix4x4.CreateRotationY(MathF.Atan2(facing.X, facing.Y)) * Matrix4x4.CreateTranslation(at.X, 0, at.Y);

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
