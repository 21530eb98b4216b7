using Kalvenor.Game.World;

namespace Kalvenor.Content;

/// <summary>
/// A closed curve on the floor: a track, a garden walk, a shore. It starts on its +x side and sets off towards +z.
/// Offsets are measured outwards from it.
/// </summary>
public sealed class Course
{
    const int Steps = 96, ControlPoints = 32;

    readonly Vector3 center;
    readonly RidePointData line;

    /// <param name="squareness">2 is an ellipse; the higher, the straighter its sides.</param>
    /// <param name="lobes">How many times it swings out and in again on the way round, by a fraction <paramref name="swing"/>.</param>
    public Course(float x, float z, float halfWidth, float halfDepth, float squareness = 2, int lobes = 0, float swing = 0)
    {
        center = new(x, 0, z);
        line = new([.. Enumerable.Range(0, 4 * Steps).Select(i => Point(i / (2f * Steps)))]);
        Length = line.Distances.Sum();

        Vector3 Point(float halfTurns)
        {
            var (sin, cos) = float.SinCosPi(halfTurns);
            var measure = MathF.Pow(MathF.Abs(cos / halfWidth), squareness) + MathF.Pow(MathF.Abs(sin / halfDepth), squareness);
            return center + new Vector3(cos, 0, sin) * MathF.Pow(measure, -1 / squareness) * (1 + swing * float.CosPi(lobes * halfTurns));
        }
    }

    public float Length { get; }

    /// <summary>The spot at a distance from the start, or before it if negative, facing the way round.</summary>
    public Spot At(float distance, float offset = 0)
    {
        var ahead = Vector3.Normalize(PointAt(distance + 0.2f) - PointAt(distance - 0.2f));
        var point = PointAt(distance) + new Vector3(ahead.Z, 0, -ahead.X) * offset;
        return new(point.X, point.Z, Turn.YawOf(ahead));
    }

    /// <summary>Spots evenly spaced all the way round, the first a distance on from the start.</summary>
    public Spot[] Spots(int count, float offset = 0, float from = 0) => [.. Enumerable.Range(0, count).Select(i => At(from + (Length * i / count), offset))];

    /// <summary>Paints the band between two offsets.</summary>
    public void Band(Shape shape, float inner, float outer, float y, Color color) =>
        shape.Surface(Steps, 1, color, (u, v) => (Step(u, v == 0 ? inner : outer) with { Y = y }, Vector3.UnitY));

    /// <summary>Paints everything inside an offset.</summary>
    public void Fill(Shape shape, float offset, float y, Color color) =>
        shape.Surface(Steps, 1, color, (u, v) => ((v == 0 ? center : Step(u, offset)) with { Y = y }, Vector3.UnitY));

    /// <summary>An upright face along it, seen from outside, or from inside if it goes down from <paramref name="from"/>.</summary>
    public void Face(Shape shape, float offset, float from, float to, Color color) => shape.Surface(Steps, 1, color, (u, v) =>
        (Step(u, offset) with { Y = v == 0 ? from : to }, (Step(u, 1) - Step(u, 0)) * MathF.Sign(to - from)));

    /// <summary>Makes a rectangular pit take its shape: covers the corners, and lines it with a rim and a wall down to a depth.</summary>
    public void Embank(Shape shape, Rect pit, float bottom, Color ground, Color rim, Color wall)
    {
        shape.Surface(Steps, 1, ground, (u, v) => (v == 0 ? Step(u, 0) : Edge(u), Vector3.UnitY));
        Band(shape, 0, 0.45f, 0.03f, rim);
        Face(shape, 0, 0.03f, bottom, wall);

        Vector3 Edge(int step) =>
            Vector3.Clamp(center + 3 * (Step(step, 0) - center), new(pit.X, 0, pit.Y), new(pit.Max.X, 0, pit.Max.Y));
    }

    /// <summary>Gives a venue's model the loops that its customers follow, one at each offset.</summary>
    public void AddLoops(Node model, float y, params float[] offsets) => AddLoopsFrom(model, y, 0, offsets);

    /// <summary>Gives a venue's model the loops that its customers follow, one at each offset, each setting off a distance on from the start.</summary>
    public void AddLoopsFrom(Node model, float y, float from, params float[] offsets) =>
        AddLaps(model, y, [.. offsets.Select(offset => Spots(ControlPoints, offset, from))]);

    /// <summary>
    /// Gives a venue's model a loop along each of some courses: a course drawn smaller, unlike a line kept at a distance inside one,
    /// never doubles back on itself at a tight corner.
    /// </summary>
    public static void AddLaps(Node model, float y, params Course[] courses) =>
        AddLaps(model, y, [.. courses.Select(course => course.Spots(ControlPoints))]);

    static void AddLaps(Node model, float y, Spot[][] laps)
    {
        var loops = model.AddChild("RidePoints");
        foreach (var lap in laps)
        {
            var loop = loops.AddChild("loop");
            foreach (var spot in lap)
                loop.AddChild("point", spot.Position with { Y = y });
            loop.Add<CurvePoint>();
        }
    }

    Vector3 Step(int step, float offset) => At(Length * step / Steps, offset).Position;

    Vector3 PointAt(float distance)
    {
        var (index, left) = (0, (distance % Length + Length) % Length);
        return line.Locate(ref index, ref left);
    }
}
