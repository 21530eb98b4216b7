using System.Runtime.InteropServices;

namespace Kalvenor.Engine;

/// <summary>One corner of a triangle.</summary>
/// <param name="Color">Packed; see <see cref="Engine.Color.Pack"/>.</param>
/// <param name="Glow">255 ignores light and shadow: screens, lamps, fire.</param>
/// <param name="Tintable">255 takes the instance's tint, 0 keeps its own colour.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, byte Glow = 0, byte Tintable = 255);

/// <summary>Triangles, clockwise seen from outside, shared by any number of instances. The see-through ones come last.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, int solidIndexCount)
{
    /// <summary>A glowing unit square facing -z, with the top of its texture up: particles, posters and signs.</summary>
    public static readonly Mesh Card = new(
        [CardCorner(0, 1), CardCorner(0, 0), CardCorner(1, 0), CardCorner(1, 1)], [0, 1, 2, 0, 2, 3], solidIndexCount: 0);

    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public int SolidIndexCount => solidIndexCount;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    /// <summary>A coarser mesh of the same thing that the shadow map draws instead: a shadow shows no small facets.</summary>
    public Mesh? Caster { get; init; }

    static Vertex CardCorner(float u, float v) => new(new(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, new(u, v), uint.MaxValue, Glow: 255);
}
