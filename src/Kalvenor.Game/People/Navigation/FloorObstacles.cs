using System.Runtime.CompilerServices;

namespace Kalvenor.Game.People;

/// <summary>
/// What stands on the walkable floor and changes with the venues' levels: machines, the places where people stand at them and in
/// line, and the map's wall pieces. Remembers each model's footprint, which is all the work of a survey.
/// </summary>
public sealed class FloorObstacles
{
    /// <summary>
    /// Lower things are stepped over, higher ones walked under, from the floor they stand on: the walkable floor's rule, which
    /// whatever measures where people may stand reads from here.
    /// </summary>
    public const float Ankle = 0.26f, Head = 1.9f;

    /// <summary>The most places of one mesh whose footprints are remembered.</summary>
    private const int MostPlacesKnown = 64;

    /// <summary>Half the room taken by somebody standing in a line, or at a machine's side as he steps on or off.</summary>
    private static readonly Vector2 Waiting = new(0.3f);

    private readonly List<Obstacle> obstacles = [];
    private readonly List<MeshView> views = [];
    private readonly List<Animator> animators = [];

    /// <summary>How many poses of a machine's movement are taken to find the floor that it sweeps.</summary>
    private const int SweepSteps = 8;

    /// <summary>
    /// What each mesh covers wherever it has stood, so that a map entered again and a machine put back where it stood take no
    /// working out. Models are made once, so a mesh is the same wherever and whenever it is shown; it is forgotten with its mesh.
    /// </summary>
    private readonly ConditionalWeakTable<Mesh, Dictionary<(Matrix4x4 Place, float Floor), List<Rect>>> footprints = [];

    /// <summary>The corners of the mesh whose footprint is being taken, where it stands, and the rectangles of its faces.</summary>
    private Vector3[] corners = [];
    private readonly List<Rect> faces = [];

    /// <summary>The left, bottom, right and top of each rectangle kept so far as outermost.</summary>
    private Vector4[] keptCorners = [];

    /// <summary>
    /// Every venue's machines, each slot one thing, shown or about to pop in, with the places where their users and those in line
    /// stand, and the map's wall pieces as they are shown. The venues' walls and furnishings are left out of the floors themselves.
    /// </summary>
    public List<Obstacle> Survey()
    {
        obstacles.Clear();
        var group = 0;
        foreach (var venue in VenueCtrl.Venues)
        {
            if (!venue.IsEnable || venue.GetTransform() is not { } model)
            {
                continue;
            }

            // Those waiting in a line stand where others would rather not walk; each line is a row of places, up which its own step.
            foreach (var line in WaitLineMgr.GetWaitLines(venue.venue))
            {
                ++group;
                foreach (var place in line.queuePosList.Take(line.MaxQueueCount))
                {
                    obstacles.Add(new(Rect.Between(new Vector2(place.X, place.Z) - Waiting, new Vector2(place.X, place.Z) + Waiting), group, IsPlace: true));
                }
            }

            var slots = model.Find("Upgrade");
            foreach (var slot in slots?.Children ?? [])
            {
                if (int.TryParse(slot.Name, out var id) && venue.GetEquipmentByID(id) is { } equipment)
                {
                    Add(slot, slot.Position.Y, ++group);
                    AddSweeps(slot, slot.Position.Y, group);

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

        return obstacles;

        // What a machine's moving parts sweep as they go round, an oar through its stroke, say, and not only where they rest now.
        void AddSweeps(Node slot, float floor, int thing)
        {
            foreach (var animator in slot.GetAllInChildren(animators))
            {
                if ((animator.Current ?? animator.Clips.FirstOrDefault()) is not { Loops: true } clip)
                {
                    continue;
                }

                for (var step = 1; step < SweepSteps; step++)
                {
                    clip.Pose(step / (float)SweepSteps);
                    Add(animator.Node, floor, thing);
                }

                clip.Pose(animator.Current is null ? 0 : animator.Phase);
            }
        }

        void Add(Node root, float floor, int thing)
        {
            foreach (var view in root.GetAllInChildren(views))
            {
                if (IsWalkedOn(view.Node) || IsDoor(view.Node) || view.Node.GetInParents<RoleMesh>() is not null)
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

    /// <summary>
    /// The places outside each room where its lines carry on, as many of them as its lines may fill, laid out on the current walk
    /// mesh.
    /// </summary>
    public List<Obstacle> WaitingOutside()
    {
        obstacles.Clear();
        var group = int.MinValue;
        foreach (var venue in VenueCtrl.Venues)
        {
            if (!venue.IsEnable)
            {
                continue;
            }

            ++group;
            foreach (var place in WaitLineMgr.GetWaitingOutside(venue.venue))
            {
                obstacles.Add(new(Rect.Between(new Vector2(place.X, place.Z) - Waiting, new Vector2(place.X, place.Z) + Waiting), group, IsPlace: true));
            }
        }

        return obstacles;
    }

    /// <summary>What one mesh covers of the floor, face by face, remembered while it stays where it is.</summary>
    private List<Rect> Footprint(MeshView view, float floor)
    {
        var (mesh, place) = (view.Mesh, view.Node.WorldMatrix);
        var known = footprints.GetOrCreateValue(mesh);
        if (known.TryGetValue((place, floor), out var areas))
        {
            return areas;
        }

        // A part that moves, a wheel or a pedal, would leave a footprint at every rebuild.
        if (known.Count >= MostPlacesKnown)
        {
            known.Clear();
        }

        if (corners.Length < mesh.Vertices.Length)
        {
            corners = new Vector3[mesh.Vertices.Length];
        }

        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            corners[i] = Vector3.Transform(mesh.Vertices[i].Position, place);
        }

        faces.Clear();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));

            // An upright face covers nothing of the floor.
            if (max.Y > floor + Ankle && min.Y < floor + Head && max.X > min.X && max.Z > min.Z)
            {
                faces.Add(Rect.Between(new(min.X, min.Z), new(max.X, max.Z)));
            }
        }

        return known[(place, floor)] = Outermost(faces);
    }

    /// <summary>
    /// The rectangles that lie inside no other, each once: the two halves of a face cover one, and a bevelled model's faces mostly
    /// cover parts of its top; the floor is kept clear of the whole the same without them.
    /// </summary>
    private List<Rect> Outermost(List<Rect> areas)
    {
        areas.Sort(static (a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
        var outermost = new List<Rect>();
        if (keptCorners.Length < areas.Count)
        {
            keptCorners = new Vector4[areas.Count];
        }

        // A mesh has a hundred faces or so, and each is held against every rectangle kept before it: with the corners worked out once
        // and side by side, that goes quickly even before the runtime has optimised it, which at a start it has not.
        foreach (var area in areas)
        {
            var (x, y, right, top) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
            var inside = false;
            for (var i = 0; i < outermost.Count; i++)
            {
                var outer = keptCorners[i];
                if (x >= outer.X && y >= outer.Y && right <= outer.Z && top <= outer.W)
                {
                    inside = true;
                    break;
                }
            }

            if (!inside)
            {
                keptCorners[outermost.Count] = new(x, y, right, top);
                outermost.Add(area);
            }
        }

        return outermost;
    }

    /// <summary>
    /// A booth's door and a shower's curtain open for whoever goes in or out, so they bar nobody's way: counted where they stand
    /// shut, they made the way through the opening as dear as one through the cubicle's side.
    /// </summary>
    private static bool IsDoor(Node node) => node.Name == "MenLian" || node.Parent?.Name == "MenLian"
        || node.GetInParents<Animator>()?.Node.Name == "dressAnim";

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
}
