using System.Diagnostics;

namespace Kalvenor.Game.People;

/// <summary>
/// Rebuilds the walk mesh from the tagged floors, after a map has loaded, after each new venue and after each upgrade, marking
/// what stands on them (<see cref="FloorObstacles"/>). Walkers keep clear of that wherever there is another way. An upgrade
/// changes only what stands on the floors, so they are not laid again, and only new models' footprints are worked out.
/// </summary>
public sealed class NavMeshHelper : Singleton<NavMeshHelper>
{
    private static readonly Vector3 BuildCenter = new(-80, 0, 0), BuildSize = new(200, 5, 200);

    private readonly List<(Mesh Mesh, Matrix4x4 World)> _sources = [];
    private readonly FloorObstacles standing = new();

    /// <summary>Each coordinate lowered to a multiple of the matching one of <paramref name="quant"/>.</summary>
    public static Vector3 Quantize(Vector3 v, Vector3 quant) => quant * Vector3.Round(v / quant, MidpointRounding.ToNegativeInfinity);

    /// <summary>The box in which every map's floor lies. Floors outside it are left out, which bounds the work.</summary>
    public static Bounds QuantizedBounds() => Bounds.Around(Quantize(BuildCenter, BuildSize / 10), BuildSize);

    public override void Awake() => InitNavMeshData();

    public void InitNavMeshData() => WalkMesh.Current = new WalkMesh([]);

    public void ClearSource() => _sources.Clear();

    /// <summary>Rebuilds the mesh at once; walkers find their way again by themselves.</summary>
    public void RefreshNavMesh()
    {
        var started = Stopwatch.GetTimestamp();
        Lay(_sources, standing, WalkMesh.Current);
        LogUtils.Warning($"RefreshNavMesh plane count:{_sources.Count}, time: {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0} ms");
    }

    /// <summary>
    /// Makes the walk mesh of the scene as it stands the current one, on the floors of the one before where they are the same.
    /// </summary>
    public static WalkMesh Lay(List<(Mesh Mesh, Matrix4x4 World)> floors, FloorObstacles obstacles, WalkMesh? before)
    {
        NavMeshSourceTag.Collect(floors);
        var box = QuantizedBounds();
        floors.RemoveAll(floor => floor.Mesh.Bounds.Transformed(floor.World) is var bounds
            && (Vector3.GreaterThanAny(bounds.Min, box.Max) || Vector3.LessThanAny(bounds.Max, box.Min)));
        var mesh = WalkMesh.Current = new WalkMesh(floors, obstacles.Survey(), before);

        // Those who wait outside a room stand along the way in, so their places are laid out on the floor as it is and then kept
        // clear of like those inside: whoever moves up a line walks beside the others waiting, not through them.
        mesh.KeepClearOf(obstacles.WaitingOutside());
        return mesh;
    }
}
