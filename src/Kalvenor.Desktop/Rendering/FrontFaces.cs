namespace Kalvenor.Desktop;

/// <summary>
/// Which triangles of a mesh face the viewer. The card works that out for every triangle of every instance in every frame, only to
/// throw the far side away; but a venue is never turned and the camera only slides and zooms, so for most of the map the answer stays
/// the same from frame to frame and the far side can be left out before it is handed over.
/// </summary>
public static class FrontFaces
{
    /// <summary>How far past edge-on a triangle may lie and still be kept: beyond what rounding can turn.</summary>
    public const float Margin = 1e-4f;

    /// <summary>
    /// The direction in a mesh's own space that a triangle must face to be drawn through this matrix from its own space to the clip
    /// cube, with the card keeping triangles that run anticlockwise on the screen, or clockwise; none for a matrix that flattens.
    /// </summary>
    /// <remarks>
    /// For an orthographic view the screen area of a triangle with sides a and b is the depth part of (Ma) × (Mb), which is
    /// det(M) times the triangle's normal a × b dotted with the direction that M takes to the depth axis.
    /// </remarks>
    public static Vector3? Away(in Matrix4x4 toClip, bool anticlockwise)
    {
        var turn = MathF.Sign(toClip.GetDeterminant()) * (anticlockwise ? 1 : -1);
        if (turn == 0 || !Matrix4x4.Invert(toClip, out var back))
            return null;
        var along = Vector3.TransformNormal(Vector3.UnitZ, back);
        var length = along.Length();
        return float.IsFinite(length) && length > 0 ? along * (turn / length) : null;
    }

    /// <summary>Copies the indices of the triangles that face <paramref name="away"/>, or nearly, and says how many it copied.</summary>
    public static int Keep(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Vector3 away, Span<int> kept)
    {
        var count = 0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var normal = Vector3.Cross(vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            if (Vector3.Dot(normal, away) < -Margin * normal.Length())
                continue;
            indices.Slice(i, 3).CopyTo(kept[count..]);
            count += 3;
        }
        return count;
    }
}
