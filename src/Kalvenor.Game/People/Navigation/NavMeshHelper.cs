using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Kalvenor.Game.People;

/// <summary>
/// Rebuilds the walk mesh from the tagged floors, after a map has loaded, after each new venue and after each upgrade, marking
/// what stands on them and changes with the venues' levels: machines, the places where people stand at them and in line, and the
/// map's wall pieces. Walkers keep clear of those wherever there is another way.
/// </summary>
public sealed class NavMeshHelper : Singleton<NavMeshHelper>
{
    /// <summary>Lower things are stepped over, higher ones walked under, from the floor they stand on.</summary>
    private const float Ankle = 0.26f, Head = 1.9f;

    /// <summary>Half the room taken by somebody standing in a line.</summary>
    private static readonly Vector2 Waiting = new(0.3f);

    private static readonly Vector3 BuildCenter = new(-80, 0, 0), BuildSize = new(200, 5, 200);

    private readonly List<(Mesh Mesh, Matrix4x4 World)> _sources = [];
    private readonly List<Obstacle> obstacles = [];
    private readonly List<MeshView> views = [];
    private readonly ConditionalWeakTable<MeshView, Covered> footprints = [];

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
        NavMeshSourceTag.Collect(_sources);
        var box = QuantizedBounds();
        _sources.RemoveAll(floor => floor.Mesh.Bounds.Transformed(floor.World) is var bounds
            && (Vector3.GreaterThanAny(bounds.Min, box.Max) || Vector3.LessThanAny(bounds.Max, box.Min)));
        CollectObstacles();
        WalkMesh.Current = new WalkMesh(_sources, obstacles);

        // Those who wait outside a room stand along the way in, so their places are laid out on the floor as it is and then kept
        // clear of like those inside: whoever moves up a line walks beside the others waiting, not through them.
        obstacles.Clear();
        CollectWaitingOutside();
        WalkMesh.Current.KeepClearOf(obstacles);
        LogUtils.Warning($"RefreshNavMesh plane count:{_sources.Count}, time: {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0} ms");
    }

    /// <summary>
    /// Every venue's machines, each slot one thing, shown or about to pop in, with the places where their users and those in line
    /// stand, and the map's wall pieces as they are shown. The venues' walls and furnishings are left out of the floors themselves.
    /// </summary>
    private void CollectObstacles()
    {
        obstacles.Clear();
        var group = 0;
        foreach (var venue in VenueCtrl.Venues)
        {
            if (!venue.IsEnable || venue.GetTransform() is not { } model)
            {
                continue;
            }

            // Those waiting in a line stand where others would rather not walk; each line is one thing, which its own walk along.
            foreach (var line in WaitLineMgr.GetWaitLines(venue.venue))
            {
                ++group;
                foreach (var place in line.queuePosList.Take(line.MaxQueueCount))
                {
                    obstacles.Add(new(Rect.Between(new Vector2(place.X, place.Z) - Waiting, new Vector2(place.X, place.Z) + Waiting), group));
                }
            }

            var slots = model.Find("Upgrade");
            foreach (var slot in slots?.Children ?? [])
            {
                if (int.TryParse(slot.Name, out var id) && venue.GetEquipmentByID(id) is { } equipment)
                {
                    Add(slot, slot.Position.Y, ++group);

                    // Whoever steps on or off a machine stands at its side for a moment.
                    var user = equipment.GetJoinPosition();
                    obstacles.Add(new(Rect.Between(new Vector2(user.X, user.Z) - Waiting, new Vector2(user.X, user.Z) + Waiting), group));
                }
            }
        }

        // The map's own walls and barriers, each piece one thing.
        foreach (var piece in TerrainCtrl.buildUpgrade?.Parent?.Find("weiqiang")?.Children ?? [])
        {
            if (piece.Active)
            {
                Add(piece, piece.Position.Y, ++group);
            }
        }

        void Add(Node root, float floor, int thing)
        {
            foreach (var view in root.GetAllInChildren(views))
            {
                if (IsWalkedOn(view.Node) || view.Node.GetInParents<RoleMesh>() is not null)
                {
                    continue;
                }

                foreach (var area in Footprint(view, floor))
                {
                    obstacles.Add(new(area, thing));
                }
            }
        }
    }

    /// <summary>The places outside each room where its lines carry on, as many of them as its lines may fill.</summary>
    private void CollectWaitingOutside()
    {
        var group = int.MinValue;
        foreach (var venue in VenueCtrl.Venues)
        {
            var lines = WaitLineMgr.GetWaitLines(venue.venue);
            var beyondRoom = 0;
            foreach (var line in lines)
            {
                if (line.queuePosList.Count >= 2)
                {
                    beyondRoom = Math.Max(beyondRoom, line.MaxQueueCount - line.queuePosList.Count);
                }
            }

            if (!venue.IsEnable || beyondRoom <= 0)
            {
                continue;
            }

            ++group;
            var trail = WaitLineMgr.GetOverflowTrail(venue.venue);
            foreach (var place in trail.AsSpan(0, Math.Min(trail.Length, beyondRoom * lines.Count)))
            {
                obstacles.Add(new(Rect.Between(new Vector2(place.X, place.Z) - Waiting, new Vector2(place.X, place.Z) + Waiting), group));
            }
        }
    }

    /// <summary>What one mesh covers of the floor, face by face, remembered while it stays where it is.</summary>
    private List<Rect> Footprint(MeshView view, float floor)
    {
        var place = view.Node.WorldMatrix;
        if (footprints.TryGetValue(view, out var known) && known.Mesh == view.Mesh && known.Place == place && known.Floor == floor)
        {
            return known.Areas;
        }

        var (mesh, areas) = (view.Mesh, new HashSet<Rect>());
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var index in mesh.Indices.AsSpan(i, 3))
            {
                var corner = Vector3.Transform(mesh.Vertices[index].Position, place);
                (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
            }

            // The two halves of a face cover one rectangle, and an upright face covers nothing of the floor.
            if (max.Y > floor + Ankle && min.Y < floor + Head && max.X > min.X && max.Z > min.Z)
            {
                areas.Add(Rect.Between(new(min.X, min.Z), new(max.X, max.Z)));
            }
        }

        footprints.AddOrUpdate(view, known = new(mesh, place, floor, [.. areas]));
        return known.Areas;
    }

    /// <summary>The floor itself and the markings on it.</summary>
    private static bool IsWalkedOn(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Name is "NavMesh" or "diban")
            {
                return true;
            }
        }

        return false;
    }

    private sealed record Covered(Mesh Mesh, Matrix4x4 Place, float Floor, List<Rect> Areas);
}
