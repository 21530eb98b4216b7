namespace Kalvenor.Desktop;

/// <summary>
/// Which of a small mesh's solid triangles can face a viewer from each of a few dozen narrow cones of directions. A crowd turns every
/// way, so no one list of the triangles facing the camera serves all of its instances; but each instance sees its mesh from one
/// direction, and the instances that fall in one cone share that cone's list, which leaves out most of the far side for each of them.
/// </summary>
/// <remarks>
/// The cones are the cells of a cube round the mesh's middle, <see cref="Side"/> by <see cref="Side"/> on each face. A direction
/// within a cell is a sum, with weights of at least nothing, of the directions through the cell's corners; a triangle that faces
/// away from all four corners by more than <see cref="FrontFaces.Margin"/> faces away from every direction within the cell by more
/// than that too, so a cone's list holds every triangle that <see cref="FrontFaces.Keep"/> would keep for any direction in it.
/// </remarks>
public sealed class FacingCones
{
    /// <summary>
    /// The cells along a face's edge. Each cell is about 30 degrees across, so a round part sends some two thirds of its triangles
    /// instead of all of them; finer cells send fewer, but split a crowd into more draws.
    /// </summary>
    public const int Side = 3;

    /// <summary>How many cones there are; <see cref="Whole"/> follows them.</summary>
    public const int Count = 6 * Side * Side;

    /// <summary>Not a cone: the whole list, for an instance flattened so that no direction can be told for it.</summary>
    public const int Whole = Count;

    /// <summary>The largest mesh that gets cones: the lists of one take some forty times its indices, which a close-up figure's parts would make megabytes.</summary>
    public const int MostTriangles = 1024;

    /// <summary>Where each cone's list starts, the whole list's after them, and the end.</summary>
    readonly int[] starts;

    FacingCones(int[] starts) => this.starts = starts;

    /// <summary>How many indices the lists hold together.</summary>
    public int Length => starts[^1];

    /// <summary>Where a cone's list starts among the lists, and how many indices it holds; <see cref="Whole"/> is the whole list.</summary>
    public (int First, int Count) this[int cone] => (starts[cone], starts[cone + 1] - starts[cone]);

    /// <summary>Whether a mesh is small enough to be given cones.</summary>
    public static bool Fits(Mesh mesh) => mesh.SolidIndexCount <= 3 * MostTriangles && mesh.Vertices.Length <= ushort.MaxValue + 1;

    /// <summary>The cones of a mesh's solid triangles, counted. The mesh must <see cref="Fits"/>.</summary>
    public static FacingCones Of(Mesh mesh)
    {
        var starts = new int[Count + 2];
        Span<Vector3> corners = stackalloc Vector3[4];
        for (var cone = 0; cone < Count; cone++)
        {
            CornersOf(cone, corners);
            starts[cone + 1] = Listed(mesh, corners, []);
        }
        starts[Whole + 1] = SolidOf(mesh).Length;
        for (var cone = 1; cone < starts.Length; cone++)
            starts[cone] += starts[cone - 1];
        return new(starts);
    }

    /// <summary>
    /// Writes a cone's list, in the mesh's own order, or the whole list for <see cref="Whole"/>, and says how long it is. The lists are
    /// for the card, which keeps them: they are written one at a time into room for the whole list, and not kept here.
    /// </summary>
    public int List(Mesh mesh, int cone, Span<ushort> list)
    {
        if (cone == Whole)
        {
            var solid = SolidOf(mesh);
            for (var i = 0; i < solid.Length; i++)
                list[i] = (ushort)solid[i];
            return solid.Length;
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        CornersOf(cone, corners);
        return Listed(mesh, corners, list);
    }

    static ReadOnlySpan<int> SolidOf(Mesh mesh) => mesh.Indices.AsSpan(0, mesh.SolidIndexCount - (mesh.SolidIndexCount % 3));

    /// <summary>Lists the triangles that <see cref="FrontFaces.Keep"/> would keep for some direction between the corners, or only counts them into nothing.</summary>
    static int Listed(Mesh mesh, ReadOnlySpan<Vector3> corners, Span<ushort> list)
    {
        var (vertices, count) = (mesh.Vertices, 0);
        var solid = SolidOf(mesh);
        for (var i = 0; i < solid.Length; i += 3)
        {
            var a = vertices[solid[i]].Position;
            var normal = Vector3.Cross(vertices[solid[i + 1]].Position - a, vertices[solid[i + 2]].Position - a);
            var least = -FrontFaces.Margin * normal.Length();
            if (Vector3.Dot(normal, corners[0]) < least && Vector3.Dot(normal, corners[1]) < least
                && Vector3.Dot(normal, corners[2]) < least && Vector3.Dot(normal, corners[3]) < least)
                continue;
            if (!list.IsEmpty)
                (list[count], list[count + 1], list[count + 2]) = ((ushort)solid[i], (ushort)solid[i + 1], (ushort)solid[i + 2]);
            count += 3;
        }
        return count;
    }

    /// <summary>
    /// The cone that holds a direction, which must not be nothing. The largest part of it picks the face of the cube, and the other two,
    /// divided by it, the cell.
    /// </summary>
    public static int Of(Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        var (axis, along, u, v) = size.X >= size.Y && size.X >= size.Z ? (0, direction.X, direction.Y, direction.Z)
            : size.Y >= size.Z ? (1, direction.Y, direction.Z, direction.X)
            : (2, direction.Z, direction.X, direction.Y);
        var face = (2 * axis) + (along < 0 ? 1 : 0);
        var reach = MathF.Abs(along);
        return (face * Side * Side) + (Cell(u / reach) * Side) + Cell(v / reach);

        static int Cell(float across) => Math.Clamp((int)((across + 1) * Side / 2), 0, Side - 1);
    }

    /// <summary>
    /// The cone of the direction from which an instance sees its mesh, given the direction from which the view sees the world (see
    /// <see cref="FrontFaces.Away"/>), or <see cref="Whole"/> for one flattened. The view must not be in perspective: the direction
    /// is then the same at every point.
    /// </summary>
    /// <remarks>
    /// A triangle's normal is taken to the world by the instance's cofactors, so the direction that it must face in the mesh's own
    /// space is the view's taken back by them: a multiple of <c>world⁻¹ · away</c>, the multiple's sign that of the instance's turn.
    /// </remarks>
    public static int Of(in DrawList.Instance instance, Vector3 away)
    {
        var (x, y, z) = (instance.X.AsVector3(), instance.Y.AsVector3(), instance.Z.AsVector3());
        var direction = (away.X * Vector3.Cross(y, z)) + (away.Y * Vector3.Cross(z, x)) + (away.Z * Vector3.Cross(x, y));
        var turn = Vector3.Dot(x, Vector3.Cross(y, z));
        var size = direction.Length();
        return turn != 0 && float.IsFinite(size) && size > 0 ? Of(direction) : Whole;
    }

    /// <summary>The directions through a cone's four corners, of unit length.</summary>
    static void CornersOf(int cone, Span<Vector3> corners)
    {
        var (face, cell) = Math.DivRem(cone, Side * Side);
        var (axis, along) = (face / 2, face % 2 == 0 ? 1f : -1f);
        var (row, column) = Math.DivRem(cell, Side);
        for (var corner = 0; corner < 4; corner++)
        {
            var u = -1 + (2f * (row + (corner / 2)) / Side);
            var v = -1 + (2f * (column + (corner % 2)) / Side);
            var direction = axis switch { 0 => new Vector3(along, u, v), 1 => new Vector3(v, along, u), _ => new Vector3(u, v, along) };
            corners[corner] = Vector3.Normalize(direction);
        }
    }
}
