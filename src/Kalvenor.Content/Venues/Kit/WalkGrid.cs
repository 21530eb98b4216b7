using Kalvenor.Game.People;

namespace Kalvenor.Content;

/// <summary>Works out a walkable floor: open some areas, block what stands in them, and take the mesh of what is left.</summary>
public sealed class WalkGrid(Rect bounds)
{
    const float Cell = 0.5f;

    /// <summary>How far a walker's middle stays from anything solid.</summary>
    const float Clearance = 0.35f;

    readonly Vector2 origin = new(MathF.Floor(bounds.X), MathF.Floor(bounds.Y));
    readonly float?[,] heights = new float?[(int)(bounds.Width / Cell) + 3, (int)(bounds.Height / Cell) + 3];

    /// <summary>
    /// How high a face may start and still stand in a walker's way; higher ones are walked under. A room's floor is held to the top
    /// of the tallest customer, hat and hair included, so that nothing it draws has heads through it.
    /// </summary>
    public float Overhead { get; init; } = FloorObstacles.Head;

    public void Open(Rect area, float height = 0) => Set(area, height);

    public void Block(Rect area)
    {
        if (!area.IsEmpty)
            Set(area.Grow(Clearance), null);
    }

    /// <summary>Keeps walkers out from under every face of a mesh that stands between their ankles and <see cref="Overhead"/>.</summary>
    public void Block(Mesh mesh, in Matrix4x4 place)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var box = Bounds.Empty;
            foreach (var index in mesh.Indices.AsSpan(i, 3))
                box = box.Including(Vector3.Transform(mesh.Vertices[index].Position, place));
            if (box.Max.Y > FloorObstacles.Ankle && box.Min.Y < Overhead)
                Set(Area.Under(box).Grow(Clearance), null);
        }
    }

    /// <summary>The floor that can be reached from some entrances. Pockets are left out, or a walker might aim for one.</summary>
    public Mesh ToMesh(IEnumerable<Rect> entrances)
    {
        var reached = Flood(entrances.SelectMany(CellsOf));
        return Shape.Of(shape =>
        {
            for (var x = 0; x < heights.GetLength(0); x++)
            {
                for (int from = 0, z = 1; z <= heights.GetLength(1); z++)
                {
                    if (z < heights.GetLength(1) && reached[x, z] == reached[x, from])
                        continue;
                    if (reached[x, from] is { } y)
                        shape.Floor(origin.X + x * Cell, origin.Y + from * Cell, Cell, (z - from) * Cell, y, Color.White);
                    from = z;
                }
            }
        });
    }

    float?[,] Flood(IEnumerable<(int X, int Z)> seeds)
    {
        var reached = new float?[heights.GetLength(0), heights.GetLength(1)];
        for (var next = new Stack<(int X, int Z)>(seeds); next.TryPop(out var cell);)
        {
            var (x, z) = cell;
            if ((uint)x >= heights.GetLength(0) || (uint)z >= heights.GetLength(1) || heights[x, z] is null || reached[x, z] is not null)
                continue;
            reached[x, z] = heights[x, z];
            foreach (var neighbour in (ReadOnlySpan<(int, int)>)[(x + 1, z), (x - 1, z), (x, z + 1), (x, z - 1)])
                next.Push(neighbour);
        }
        return reached;
    }

    void Set(Rect area, float? height)
    {
        foreach (var (x, z) in CellsOf(area))
            heights[x, z] = height;
    }

    /// <summary>The cells whose middles lie in an area.</summary>
    IEnumerable<(int X, int Z)> CellsOf(Rect area)
    {
        var (min, max) = (Vector2.Round((area.Min - origin) / Cell), Vector2.Round((area.Max - origin) / Cell));
        for (var x = Math.Max(0, (int)min.X); x < Math.Min(max.X, heights.GetLength(0)); x++)
        {
            for (var z = Math.Max(0, (int)min.Y); z < Math.Min(max.Y, heights.GetLength(1)); z++)
                yield return (x, z);
        }
    }
}
