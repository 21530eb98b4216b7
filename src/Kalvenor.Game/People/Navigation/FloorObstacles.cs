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

    /// <summary>What the survey found, in its order: a place taken, or a mesh standing somewhere whose footprint is taken.</summary>
    private readonly List<Piece> pieces = [];

    /// <summary>The footprint of each piece, by its place in <see cref="found"/>, or -1 for a place taken outright.</summary>
    private readonly List<int> footprintOf = [];

    /// <summary>Every footprint that the survey needs, each once, known before or taken now.</summary>
    private List<Rect>[] found = [];
    private readonly Dictionary<(Mesh Mesh, Matrix4x4 Place, float Floor), int> foundAt = [];

    /// <summary>The pieces whose footprints were not known, and where theirs go.</summary>
    private readonly List<(Piece Piece, int At)> unknown = [];

    /// <summary>How many poses of a machine's movement are taken to find the floor that it sweeps.</summary>
    private const int SweepSteps = 8;

    /// <summary>
    /// What each mesh covers wherever it has stood, so that a map entered again and a machine put back where it stood take no
    /// working out. Models are made once, so a mesh is the same wherever and whenever it is shown; it is forgotten with its mesh.
    /// </summary>
    private readonly ConditionalWeakTable<Mesh, Dictionary<(Matrix4x4 Place, float Floor), List<Rect>>> footprints = [];

    /// <summary>
    /// Every venue's machines, each slot one thing, shown or about to pop in, with the places where their users and those in line
    /// stand, and the map's wall pieces as they are shown. The venues' walls and furnishings are left out of the floors themselves.
    /// </summary>
    public List<Obstacle> Survey()
    {
        pieces.Clear();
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
                    pieces.Add(new(new(Rect.Between(new Vector2(place.X, place.Z) - Waiting, new Vector2(place.X, place.Z) + Waiting), group, IsPlace: true)));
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
                    pieces.Add(new(new(Rect.Between(new Vector2(user.X, user.Z) - Waiting, new Vector2(user.X, user.Z) + Waiting), group)));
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

        return Footprints();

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

                pieces.Add(new(new(default, thing), view.Mesh, view.Node.WorldMatrix, floor));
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

    /// <summary>
    /// The obstacles of what the survey found, in its order. The footprints not yet known are taken side by side on other cores: at a
    /// start every machine and wall piece of the gym is new, some five hundred meshes, which took the main thread forty milliseconds.
    /// </summary>
    private List<Obstacle> Footprints()
    {
        if (found.Length < pieces.Count)
        {
            found = new List<Rect>[pieces.Count];
        }

        footprintOf.Clear();
        foundAt.Clear();
        unknown.Clear();
        foreach (var piece in pieces)
        {
            if (piece.Mesh is not { } mesh)
            {
                footprintOf.Add(-1);
                continue;
            }

            if (!foundAt.TryGetValue((mesh, piece.Place, piece.Floor), out var at))
            {
                foundAt[(mesh, piece.Place, piece.Floor)] = at = foundAt.Count;
                if (Known(mesh).TryGetValue((piece.Place, piece.Floor), out var areas))
                {
                    found[at] = areas;
                }
                else
                {
                    unknown.Add((piece, at));
                }
            }

            footprintOf.Add(at);
        }

        Parallel.For(0, unknown.Count, () => new Measure(), (i, _, measure) =>
        {
            found[unknown[i].At] = measure.Footprint(unknown[i].Piece);
            return measure;
        }, _ => { });

        foreach (var (piece, at) in unknown)
        {
            // A part that moves, a wheel or a pedal, would leave a footprint at every rebuild.
            var known = Known(piece.Mesh!);
            if (known.Count >= MostPlacesKnown)
            {
                known.Clear();
            }

            known[(piece.Place, piece.Floor)] = found[at];
        }

        obstacles.Clear();
        for (var i = 0; i < pieces.Count; i++)
        {
            if (footprintOf[i] < 0)
            {
                obstacles.Add(pieces[i].Taken);
                continue;
            }

            foreach (var area in found[footprintOf[i]])
            {
                obstacles.Add(new(area, pieces[i].Taken.Group));
            }
        }

        Array.Clear(found, 0, foundAt.Count);
        return obstacles;
    }

    private Dictionary<(Matrix4x4 Place, float Floor), List<Rect>> Known(Mesh mesh) => footprints.GetOrCreateValue(mesh);

    /// <summary>A place taken outright, or a mesh standing somewhere, part of a thing, whose footprint on a floor is taken.</summary>
    private readonly record struct Piece(Obstacle Taken, Mesh? Mesh = null, Matrix4x4 Place = default, float Floor = 0);

    /// <summary>Takes footprints, one at a time, with room of its own for the work.</summary>
    private sealed class Measure
    {
        /// <summary>The corners of the mesh whose footprint is being taken, where it stands, and the rectangles of its faces.</summary>
        private Vector3[] corners = [];
        private readonly List<Rect> faces = [];

        /// <summary>The left, bottom, right and top of each rectangle kept so far as outermost.</summary>
        private Vector4[] keptCorners = [];

        /// <summary>What one mesh covers of the floor, face by face.</summary>
        public List<Rect> Footprint(Piece piece)
        {
            var (mesh, place, floor) = (piece.Mesh!, piece.Place, piece.Floor);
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

            return Outermost(faces);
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

            // A mesh has a hundred faces or so, and each is held against every rectangle kept before it: with the corners worked out
            // once and side by side, that goes quickly even before the runtime has optimised it, which at a start it has not.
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
