using Kalvenor.Game.Config;
using Kalvenor.Game.People;

namespace Kalvenor.Content;

/// <summary>
/// Where a standing customer covers the floor as he is drawn: the outline seen from above of his figure, arms and clothes
/// included, in the units of his body's own node (facing +z), measured once on a loose copy of the model. The places of lines are
/// spaced from it, and the crowd is judged by it, so that both go by the bodies a player sees rather than by a figure written down.
/// </summary>
public static class FloorOutline
{
    static readonly Dictionary<(bool IsWoman, Outfit? Clothes, int Blend), Vector2[]> measured = [];

    /// <summary>The outline of a figure in some clothes at a whole blend weight, as the corners of its hull, anticlockwise.</summary>
    public static Vector2[] Of(bool isWoman, Outfit? clothes, float blend)
    {
        var key = (isWoman, clothes, (int)MathF.Round(blend));
        if (!measured.TryGetValue(key, out var outline))
            measured[key] = outline = Measure(isWoman, clothes, key.Item3);
        return outline;
    }

    /// <summary>Where a customer's body covers the floor as he stands now, at the blend that he has now and facing his way.</summary>
    public static Vector2[] Of(Customer customer)
    {
        var body = customer.Body!;
        return Placed(Of(Data_Customer.data[customer.roleType].Sex != (int)SexEnum.Man, body.Outfit, body.BlendWeights[0]), body.Node.WorldMatrix);
    }

    /// <summary>An outline in a body's own units, where that body stands.</summary>
    public static Vector2[] Placed(Vector2[] own, in Matrix4x4 world)
    {
        var placed = new Vector2[own.Length];
        for (var i = 0; i < own.Length; i++)
        {
            var point = Vector3.Transform(new Vector3(own[i].X, 0, own[i].Y), world);
            placed[i] = new(point.X, point.Z);
        }

        return placed;
    }

    /// <summary>Whether two convex outlines overlap: they do unless some side of one has the whole of the other beyond it.</summary>
    public static bool Overlap(Vector2[] a, Vector2[] b) => !Parts(a, b) && !Parts(b, a);

    static bool Parts(Vector2[] sides, Vector2[] other)
    {
        for (var i = 0; i < sides.Length; i++)
        {
            var (from, to) = (sides[i], sides[(i + 1) % sides.Length]);
            var outward = new Vector2(to.Y - from.Y, from.X - to.X);
            if (AllBeyond(other, from, outward))
                return true;
        }

        return false;
    }

    // A loop rather than a predicate: lines laid at the start try many thousands of pairs of figures, and a predicate that holds
    // the side would be made anew for every side of every one.
    static bool AllBeyond(Vector2[] points, Vector2 from, Vector2 outward)
    {
        foreach (var point in points)
        {
            if (Vector2.Dot(point - from, outward) < 0)
                return false;
        }

        return true;
    }

    /// <summary>The outline of the broadest of the roundest figures that walk in (see <see cref="Roundest"/>).</summary>
    public static Vector2[] Broadest
    {
        get
        {
            _ = Roundest;
            return broadest;
        }
    }

    static Vector2[] broadest = [];

    /// <summary>
    /// How far from his feet the roundest figure that walks in reaches across the floor, in any of his clothes and any way: two who
    /// stand nearer than twice this may touch, whichever ways they face.
    /// </summary>
    public static float Reach
    {
        get
        {
            _ = Roundest;
            return reach;
        }
    }

    static float reach;

    /// <summary>The outlines of the roundest figure in each of the clothes that customers arrive in (see <see cref="Roundest"/>).</summary>
    public static IReadOnlyList<Vector2[]> RoundestFigures
    {
        get
        {
            _ = Roundest;
            return roundestFigures;
        }
    }

    static readonly List<Vector2[]> roundestFigures = [];

    /// <summary>
    /// The roundest figure that walks in, in any of the clothes that customers arrive in: how broad it is across and how deep from
    /// belly to back. Those waiting in a line stand one behind another, so its places are at least this deep apart, and two lines
    /// side by side at least this broad.
    /// </summary>
    public static (float Across, float Along) Roundest => roundest ??= MeasureRoundest();

    static (float Across, float Along)? roundest;

    static (float, float) MeasureRoundest()
    {
        var blend = Data_Customer.data.Values.Where(row => row.Sex != (int)SexEnum.Others).Max(row => row.blendValues[0][0]);
        var (across, along) = (0f, 0f);
        foreach (var isWoman in (bool[])[false, true])
        {
            foreach (var style in Enumerable.Range(1, Wardrobe.Styles))
            {
                foreach (var clothes in (Clothes[])[Wardrobe.Street(isWoman, style), Wardrobe.Winter(isWoman, style)])
                {
                    var outline = Measure(isWoman, clothes, blend);
                    roundestFigures.Add(outline);
                    var breadth = outline.Max(point => point.X) - outline.Min(point => point.X);
                    if (breadth > across)
                        (across, broadest) = (breadth, outline);
                    along = MathF.Max(along, outline.Max(point => point.Y) - outline.Min(point => point.Y));
                    reach = MathF.Max(reach, outline.Max(point => point.Length()));
                }
            }
        }

        return (across, along);
    }

    /// <summary>
    /// How high above his feet any customer may reach as he is drawn, hair and hat included, standing up: whatever stands over the
    /// floor that people walk on must clear this, or their heads pass through it. It is the tallest figure's own top, which the
    /// figures are held to as they are drawn (<see cref="MeasureTallest"/>); building every customer in every outfit to find it
    /// anew would cost each start a quarter of a second and keep every outfit's meshes alive.
    /// </summary>
    public const float Tallest = 2.433f;

    /// <summary>How high above his feet the tallest customer reaches as he is drawn, in any clothes that he arrives or exercises in.</summary>
    public static float MeasureTallest()
    {
        var top = 0f;
        foreach (var (type, row) in Data_Customer.data.Where(row => row.Value.Sex != (int)SexEnum.Others))
        {
            foreach (var clothes in ((string[])[row.enterClothesPath, row.exerciseClothesPath]).Distinct())
            {
                var model = Characters.OfType(type, clothesPath: clothes);
                top = MathF.Max(top, Points(model.Get<Person>()!).Max(point => point.Y));
                model.Destroy();
            }
        }

        return top;
    }

    static Vector2[] Measure(bool isWoman, Outfit? clothes, float blend)
    {
        var model = Characters.CustomerBody(isWoman ? SexEnum.Woman : SexEnum.Man);
        var person = model.Get<Person>()!;
        (person.Outfit, person.BlendWeights[0]) = (clothes, blend);
        var points = Points(person).Select(point => new Vector2(point.X, point.Z)).ToList();
        model.Destroy();
        return Hull(points);
    }

    /// <summary>Every corner of a figure as it is drawn, in the units of its body's own node.</summary>
    static IEnumerable<Vector3> Points(Person person)
    {
        Matrix4x4.Invert(person.Node.WorldMatrix, out var own);
        var list = new DrawList();
        person.Draw(list);
        return list.Batches.Where(batch => batch.Key.CastsShadow).SelectMany(batch => batch.Instances.SelectMany(instance =>
            batch.Key.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, instance.World * own)))).ToList();
    }

    /// <summary>The corners of the smallest convex outline round some points, anticlockwise.</summary>
    static Vector2[] Hull(List<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        var hull = new List<Vector2>();
        foreach (var pass in (IEnumerable<Vector2>[])[sorted, Enumerable.Reverse(sorted)])
        {
            var start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return [.. hull];

        static float Cross(Vector2 o, Vector2 a, Vector2 b) => ((a.X - o.X) * (b.Y - o.Y)) - ((a.Y - o.Y) * (b.X - o.X));
    }
}
