using System.Runtime.CompilerServices;

namespace Kalvenor.Desktop;

/// <summary>A mesh on the graphics card, wired to the buffer through which all instances stream.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int FirstInstanceAttribute = 5, InstanceAttributes = 5;

    /// <summary>The views that keep a list of the solid triangles facing them: the map's camera and the sun.</summary>
    public const int FacingViews = 2;

    /// <summary>How close two directions must be for one's list of facing triangles to serve the other.</summary>
    const float SameDirection = 1e-5f;

    static int[] kept = [];

    /// <summary>One cone's list at a time, on its way to the card.</summary>
    static ushort[] list = [];

    readonly uint array = Gl.Create(Gl.GenVertexArrays), vertices = Gl.Create(Gl.GenBuffers), indices = Gl.Create(Gl.GenBuffers);
    readonly Mesh mesh;

    /// <summary>For each view, the direction its list was made for, the one last seen, and the list's length.</summary>
    readonly Vector3[] madeFor = new Vector3[FacingViews], lastSeen = new Vector3[FacingViews];
    readonly int[] facingCounts = new int[FacingViews];
    readonly SeenRuns?[] runs = new SeenRuns?[FacingViews];
    bool hasRoomForFacing;

    /// <summary>The crowd's wiring, which reads the cones' lists: made the first time that the mesh is drawn as a crowd.</summary>
    uint conesArray, conesIndices;
    FacingCones? cones;
    bool hasTriedCones;

    /// <summary>The instance from which the crowd's wiring reads, where the card cannot be told where to start.</summary>
    int conesFrom;

    readonly uint instances;

    public GpuMesh(Mesh mesh, uint instances)
    {
        (this.mesh, this.instances) = (mesh, instances);
        Bind();
        Gl.Fill<int>(Gl.IndexBuffer, indices, mesh.Indices, Gl.StaticDraw);
        Gl.Fill<Vertex>(Gl.VertexBuffer, vertices, mesh.Vertices, Gl.StaticDraw);
        Wire();
    }

    /// <summary>Describes the vertices' fields and the instances' to the bound wiring.</summary>
    void Wire()
    {
        Gl.BindBuffer(Gl.VertexBuffer, vertices);
        var stride = Unsafe.SizeOf<Vertex>();
        Gl.Attribute(0, 3, Gl.Float, stride, 0);
        Gl.Attribute(1, 3, Gl.Float, stride, 12);
        Gl.Attribute(2, 2, Gl.Float, stride, 24);
        Gl.Attribute(3, 4, Gl.Byte, stride, 32);
        Gl.Attribute(4, 2, Gl.Byte, stride, 36);

        Gl.BindBuffer(Gl.VertexBuffer, instances);
        for (var i = 0; i < InstanceAttributes; i++)
            Gl.Attribute(FirstInstanceAttribute + i, 4, Gl.Float, Unsafe.SizeOf<DrawList.Instance>(), i * sizeof(Vector4), perInstance: true);
    }

    public void Bind() => Gl.BindVertexArray(array);

    /// <summary>
    /// Binds the crowd's wiring, whose index buffer holds the mesh's lists for a crowd as 16-bit indices (see <see cref="FacingCones"/>),
    /// and returns the cones; none for a mesh too big to be given them, with nothing bound.
    /// </summary>
    public FacingCones? BindCones()
    {
        if (!hasTriedCones)
        {
            hasTriedCones = true;
            if (FacingCones.Fits(mesh))
            {
                cones = FacingCones.Of(mesh);
                (conesArray, conesIndices) = (Gl.Create(Gl.GenVertexArrays), Gl.Create(Gl.GenBuffers));
                Gl.BindVertexArray(conesArray);
                Gl.BindBuffer(Gl.IndexBuffer, conesIndices);
                Gl.BufferData(Gl.IndexBuffer, cones.Length * sizeof(ushort), null, Gl.StaticDraw);
                if (list.Length < mesh.SolidIndexCount)
                    list = new ushort[FacingCones.MostTriangles * 3];
                for (var cone = 0; cone <= FacingCones.Whole; cone++)
                {
                    var length = cones.List(mesh, cone, list);
                    fixed (ushort* first = list)
                        Gl.BufferSubData(Gl.IndexBuffer, cones[cone].First * sizeof(ushort), length * sizeof(ushort), first);
                }
                Wire();
            }
        }
        if (cones is not null)
            Gl.BindVertexArray(conesArray);
        return cones;
    }

    /// <summary>
    /// Points the crowd's wiring at the instance of this number in the instance buffer, which must be bound, as must the wiring: for a
    /// card that cannot be told in the draw where the instances start.
    /// </summary>
    public void ConesFrom(int first)
    {
        if (first == conesFrom)
            return;
        var stride = Unsafe.SizeOf<DrawList.Instance>();
        for (var i = 0; i < InstanceAttributes; i++)
            Gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, Gl.Float, 0, stride, (first * stride) + (i * sizeof(Vector4)));
        conesFrom = first;
    }

    /// <summary>
    /// The solid triangles that face a view which sees the mesh's own space from this direction (see <see cref="FrontFaces.Away"/>): how
    /// many indices, and the byte where they start in the bound index buffer. A direction seen for the first time, as something turns,
    /// gets no list until it is seen a second time in a row. The mesh must be bound. A long list comes with its runs, to leave out
    /// those outside the picture.
    /// </summary>
    public bool TryFacing(int view, Vector3 away, out int count, out nint start, out SeenRuns? seen)
    {
        (count, start, seen) = (0, (mesh.Indices.Length + (view * mesh.SolidIndexCount)) * sizeof(int), null);
        if (!Same(madeFor[view], away))
        {
            var isSteady = Same(lastSeen[view], away);
            lastSeen[view] = away;
            if (!isSteady)
                return false;
            MakeFacing(view, away);
        }
        (count, seen) = (facingCounts[view], runs[view]);
        return true;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
        if (cones is not null)
        {
            Gl.Delete(Gl.DeleteVertexArrays, conesArray);
            Gl.Delete(Gl.DeleteBuffers, conesIndices);
        }
    }

    static bool Same(Vector3 one, Vector3 other) => Vector3.DistanceSquared(one, other) < SameDirection * SameDirection;

    /// <summary>The lists follow the whole mesh's indices in one buffer, with room for every solid triangle in each.</summary>
    void MakeFacing(int view, Vector3 away)
    {
        var solid = mesh.SolidIndexCount;
        if (!hasRoomForFacing)
        {
            Gl.BufferData(Gl.IndexBuffer, (mesh.Indices.Length + (FacingViews * solid)) * sizeof(int), null, Gl.StaticDraw);
            fixed (int* all = mesh.Indices)
                Gl.BufferSubData(Gl.IndexBuffer, 0, mesh.Indices.Length * sizeof(int), all);
            hasRoomForFacing = true;
        }
        if (kept.Length < solid)
            kept = new int[solid];
        var count = FrontFaces.Keep(mesh.Vertices, mesh.Indices.AsSpan(0, solid), away, kept);
        fixed (int* first = kept)
            Gl.BufferSubData(Gl.IndexBuffer, (mesh.Indices.Length + (view * solid)) * sizeof(int), count * sizeof(int), first);
        (madeFor[view], facingCounts[view]) = (away, count);
        runs[view] = count > 3 * SeenRuns.MostTriangles ? SeenRuns.Of(mesh.Vertices, kept.AsSpan(0, count)) : null;
    }
}
