namespace Kalvenor.Content;

/// <summary>
/// Collects coloured primitives into one mesh. Things stand on their origin and face +z. A colour with alpha below 1 makes glass.
/// </summary>
public sealed partial class Shape
{
    readonly List<Vertex> vertices = [];
    readonly List<int> solid = [], clear = [];
    Matrix4x4 frame = Matrix4x4.Identity, normalFrame = Matrix4x4.Identity;
    byte glow, tintable = 255;

    /// <summary>
    /// Multiplies the sides of everything round: above 1 for a second mesh that is seen close up, below 1 for one that is seen only
    /// from afar or by the sun.
    /// </summary>
    public float Fineness { get; init; } = 1;

    /// <summary>
    /// Made for the shadow map only, in place of the mesh that is seen: it leaves out the <see cref="Markings"/>, which throw no
    /// shadow of their own.
    /// </summary>
    public bool IsCaster { get; init; }

    /// <summary>
    /// Made for something seen only a few dozen pixels tall, where a small feature need only keep its outline and its shading: what
    /// lies half sunk in a surface can leave out the half that never shows.
    /// </summary>
    public bool IsFar { get; init; }

    public bool IsEmpty => vertices.Count == 0;

    /// <summary>Draws a mesh in one go. Keep the result wherever the same thing is shown twice: instances of one mesh share a draw call.</summary>
    public static Mesh Of(Action<Shape> draw)
    {
        var shape = new Shape();
        draw(shape);
        return shape.ToMesh();
    }

    /// <summary>
    /// Draws flat layers, each lying on those drawn before it, into a mesh that lists them the other way round: the depth test then
    /// spares the painting of whatever the upper ones cover.
    /// </summary>
    public static Mesh OfLayers(Action<Shape> draw)
    {
        var shape = new Shape();
        draw(shape);
        var solid = shape.solid;
        var topFirst = new int[solid.Count];
        for (var i = 0; i < solid.Count; i += 3)
            solid.CopyTo(i, topFirst, solid.Count - i - 3, 3);
        return new([.. shape.vertices], [.. topFirst, .. shape.clear], solid.Count);
    }

    /// <param name="caster">A coarser mesh to draw into the shadow map in its place.</param>
    public Mesh ToMesh(Mesh? caster = null) => new([.. vertices], [.. solid, .. clear], solid.Count) { Caster = caster };

    /// <summary>
    /// For a mesh that never shows a texture: corners that differ only in where they would read one are a single vertex. Every sheet
    /// repeats the corners along its seam and at its poles, and each is worked out again for every instance drawn.
    /// </summary>
    /// <param name="caster">A coarser mesh to draw into the shadow map in its place.</param>
    public Mesh ToUntexturedMesh(Mesh? caster = null)
    {
        var shared = new Dictionary<Vertex, int>(vertices.Count);
        var corners = new List<Vertex>(vertices.Count);
        var moved = new int[vertices.Count];
        for (var i = 0; i < vertices.Count; i++)
        {
            var corner = vertices[i] with { Uv = default };
            if (!shared.TryGetValue(corner, out moved[i]))
            {
                shared.Add(corner, moved[i] = corners.Count);
                corners.Add(corner);
            }
        }
        return new([.. corners], [.. solid.Select(i => moved[i]), .. clear.Select(i => moved[i])], solid.Count) { Caster = caster };
    }

    /// <summary>
    /// So many sides or rows at this fineness, or at a coarser one of the caller's. A coarse mesh keeps at least three, or as many as
    /// there were if fewer.
    /// </summary>
    public int Divisions(int count, float coarsest = float.MaxValue) =>
        Math.Max(Math.Min(count, 3), (int)MathF.Round(count * MathF.Min(Fineness, coarsest)));

    /// <summary>Draws something moved, turned and scaled.</summary>
    public Shape At(Vector3 position, float yaw, Action<Shape> draw, float pitch = 0, float roll = 0, float scale = 1) =>
        Within(Matrix4x4.CreateScale(scale) * Turn.Matrix(yaw, pitch, roll) * Matrix4x4.CreateTranslation(position), draw);

    public Shape At(Vector3 position, Action<Shape> draw) => At(position, 0, draw);

    public Shape Stretched(Vector3 scale, Action<Shape> draw) => Within(Matrix4x4.CreateScale(scale), draw);

    /// <summary>Draws something and its mirror image across x = 0.</summary>
    public Shape BothSides(Action<Shape> draw) => Stretched(Vector3.One, draw).Stretched(new(-1, 1, 1), draw);

    /// <summary>Draws something several times, turned evenly about the y axis.</summary>
    public Shape Around(int count, Action<Shape> draw) => Times(count, (s, i) => s.At(default, 360f * i / count, draw));

    /// <summary>Draws something several times, a step apart and centred on the origin.</summary>
    public Shape InRow(int count, Vector3 step, Action<Shape, int> draw) =>
        Times(count, (s, i) => s.At(step * (i - (count - 1) / 2f), placed => draw(placed, i)));

    public Shape Times(int count, Action<Shape, int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(this, i);
        return this;
    }

    /// <summary>Draws something that gives its own light: a screen, a lamp, a flame.</summary>
    public Shape Glowing(Action<Shape> draw)
    {
        (var outer, glow) = (glow, 255);
        draw(this);
        glow = outer;
        return this;
    }

    /// <summary>Draws what lies on a surface drawn already and changes none of its outline, such as eyes, spots and stripes.</summary>
    public Shape Markings(Action<Shape> draw)
    {
        if (!IsCaster)
            draw(this);
        return this;
    }

    /// <summary>
    /// Draws something that throws no shadow of its own from afar, where it is a texel of the shadow map or less beside the shadow of
    /// what it lies on, such as a lock of hair or a hair tie.
    /// </summary>
    public Shape Small(Action<Shape> draw)
    {
        if (!(IsCaster && IsFar))
            draw(this);
        return this;
    }

    /// <summary>Draws something that keeps its colour when the instance is tinted, such as eyes on a face.</summary>
    public Shape Untinted(Action<Shape> draw)
    {
        (var outer, tintable) = (tintable, 0);
        draw(this);
        tintable = outer;
        return this;
    }

    /// <summary>Any surface, as a sheet of columns by rows quads. The normals say which side is outside.</summary>
    public Shape Surface(int columns, int rows, Color color, Func<int, int, (Vector3 Position, Vector3 Normal)> point)
    {
        var first = vertices.Count;
        for (var u = 0; u <= columns; u++)
        {
            for (var v = 0; v <= rows; v++)
            {
                var (position, normal) = point(u, v);
                Corner(position, normal, color, new((float)u / columns, (float)v / rows));
            }
        }
        for (var u = 0; u < columns; u++)
        {
            for (var v = 0; v < rows; v++)
            {
                var corner = first + u * (rows + 1) + v;
                Face(corner, corner + rows + 1, corner + rows + 2);
                Face(corner, corner + rows + 2, corner + 1);
            }
        }
        return this;
    }

    Shape Within(in Matrix4x4 inner, Action<Shape> draw)
    {
        var outer = (frame, normalFrame);
        frame = inner * frame;
        Matrix4x4.Invert(frame, out var inverse);
        normalFrame = Matrix4x4.Transpose(inverse);
        draw(this);
        (frame, normalFrame) = outer;
        return this;
    }

    int Corner(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, normalFrame));
        vertices.Add(new(Vector3.Transform(position, frame), normal, uv, color.Pack(), glow, tintable));
        return vertices.Count - 1;
    }

    /// <summary>Winds the triangle to agree with its normals, so that no primitive has to think about it, mirrored or not.</summary>
    void Face(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-14f)
            return;
        var indices = first.Color >> 24 == 255 ? solid : clear;
        indices.AddRange(Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) > 0 ? [a, b, c] : (ReadOnlySpan<int>)[a, c, b]);
    }
}
