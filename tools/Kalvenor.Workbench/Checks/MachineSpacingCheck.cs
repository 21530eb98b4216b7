using System.Globalization;

namespace Kalvenor.Workbench;

/// <summary>
/// No two machines of a room run into each other or stand all but touching, and no machine runs into one of its room's furnishings,
/// its walls or what is fixed to them: an oar through the next boat, two swans wing to wing, a bench through the lockers, a cubicle
/// through the window behind it. A room shows each grade of its machines with every seat open, since a player may buy all the seats
/// before any finer model, so every grade is built on every map and looked at.
/// </summary>
public sealed class MachineSpacingCheck : MapCheck
{
    /// <summary>
    /// How far two drawn things may run into each other before it shows: the thickness of a coat of paint. Pieces that are meant to
    /// meet, cubicles that share a wall or a seat set down on its table, meet within it.
    /// </summary>
    public const float Touch = 0.03f;

    /// <summary>
    /// The least gap between two machines that do not meet: narrower than this, and a hand's breadth between them, they read as
    /// jammed together, or as one machine drawn through the other, rather than as two that stand side by side.
    /// </summary>
    public const float Gap = 0.2f;

    /// <summary>
    /// How far a machine may reach into its room's walls and what is fixed to them: a coat of paint, as between two pieces that meet.
    /// A machine set back against a wall, or one with a mirror or a rail of its own on the wall, meets the wall within it.
    /// </summary>
    public const float Flush = Touch;

    /// <summary>How high a rug, a mat or a marking on the room's floor rises at most: things stand on one, not in it.</summary>
    const float Rug = 0.08f;

    protected override IEnumerable<string> FaultsOn(GameDriver game, MapPlan plan)
    {
        var found = new Dictionary<string, int>();
        for (var grade = 0; game.BuildMapAtGrade(grade) || grade == 0; grade++)
        {
            game.LetRoomsSettle();
            foreach (var venue in VenueCtrl.Venues.Where(venue => venue.IsEnable && venue.GetTransform() is not null))
            {
                var paired = plan.Plots.FirstOrDefault(plot => plot.Venue == venue.venue)?.Room.Paired == true;
                foreach (var fault in Faults(venue.GetTransform()!, paired))
                    found.TryAdd($"{venue.venue} {fault}", grade);
            }
        }
        game.BuildMap();
        return found.Select(fault => $"{fault.Key} at grade {fault.Value + 1}");
    }

    /// <summary>What is wrong with one room's machines as it stands, each fault told as it follows the room's name.</summary>
    public static IEnumerable<string> Faults(Node model, bool paired)
    {
        var floor = model.Position.Y;
        var machines = (model.Find("Upgrade")?.Children ?? []).Where(slot => slot.ActiveInTree)
            .Select(slot => Shape.Of(slot.Name, slot, floor)).Where(shape => shape.Faces.Count > 0).ToList();
        for (var i = 0; i < machines.Count; i++)
        {
            for (var j = i + 1; j < machines.Count; j++)
            {
                // The two halves of a paired room's machine are drawn as one.
                if (paired && Pair(machines[i].What) == Pair(machines[j].What))
                    continue;
                var apart = machines[i].Apart(machines[j], Gap);
                if (apart < -Touch)
                    yield return $"has machines {machines[i].What} and {machines[j].What} reaching {-apart:0.00} into each other";
                else if (apart > Touch && apart < Gap)
                    yield return $"has machines {machines[i].What} and {machines[j].What} only {apart:0.00} apart, nearer than {Gap:0.00}";
            }
        }

        var furnishings = (model.Find("Little")?.GetAllInChildren<MeshView>() ?? []).Where(view => view.Node.ActiveInTree)
            .Select(view => Shape.Of(view.Node.Path[(model.Path.Length + 1)..], view.Node, floor)).Where(shape => shape.Faces.Count > 0).ToList();
        foreach (var machine in machines)
        {
            foreach (var piece in furnishings)
            {
                var apart = machine.Apart(piece, 0);
                if (apart < -Touch)
                    yield return $"has machine {machine.What} reaching {-apart:0.00} into {piece.What}";
            }
        }

        if (model.Find("walls") is not { } shell)
            yield break;
        // The walls and the fixtures are drawn as one, rugs and markings with them, so what only lies on the floor is left out face by
        // face.
        var walls = Shape.Of("its walls or fixtures", shell, floor, faceByFace: true);
        foreach (var machine in machines)
        {
            var apart = machine.Apart(walls, 0);
            if (apart < -Flush)
                yield return $"has machine {machine.What} reaching {-apart:0.00} into {walls.What}";
        }
    }

    /// <summary>Slots are named by their place in the room's list, from 1.</summary>
    static int Pair(string slot) => (int.Parse(slot, CultureInfo.InvariantCulture) - 1) / 2;

    /// <summary>Everything drawn under a node, in the world, as triangles seen from above with the heights between which each stands.</summary>
    sealed record Shape(string What, List<Face> Faces, Bounds Reach)
    {
        public static Shape Of(string what, Node root, float floor, bool faceByFace = false)
        {
            var faces = new List<Face>();
            foreach (var view in root.GetAllInChildren<MeshView>())
            {
                var (mesh, place) = (view.Mesh, view.Node.WorldMatrix);
                if (view.Node.GetInParents<RoleMesh>() is not null || mesh.Bounds.Transformed(place).Max.Y < floor + Rug)
                    continue;
                for (var i = 0; i < mesh.Indices.Length; i += 3)
                {
                    var (a, b, c) = (Corner(0), Corner(1), Corner(2));
                    var box = Bounds.Empty.Including(a).Including(b).Including(c);
                    if (box.Min.Y < Room.TallWall && (!faceByFace || box.Max.Y >= floor + Rug))
                        faces.Add(new(new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z), box));

                    Vector3 Corner(int k) => Vector3.Transform(mesh.Vertices[mesh.Indices[i + k]].Position, place);
                }
            }
            return new(what, faces, faces.Aggregate(Bounds.Empty, (all, face) => all.Including(face.Box)));
        }

        /// <summary>
        /// How far apart from above the two stand where they stand at the same heights, at the nearest: less than 0 where they run into
        /// each other, by as much. Anything farther apart than the distance that matters is only known to be so.
        /// </summary>
        public float Apart(Shape other, float matters)
        {
            var nearest = float.PositiveInfinity;
            if (!Face.Near(Reach, other.Reach, matters))
                return nearest;
            foreach (var a in Faces.Where(a => Face.Near(a.Box, other.Reach, matters)))
            {
                foreach (var b in other.Faces.Where(b => Face.Near(a.Box, b.Box, matters)))
                    nearest = MathF.Min(nearest, a.Apart(b));
            }
            return nearest;
        }
    }

    /// <summary>A triangle seen from above, with the heights between which it stands.</summary>
    readonly record struct Face(Vector2 A, Vector2 B, Vector2 C, Bounds Box)
    {
        /// <summary>Whether two boxes stand at the same heights and come within a distance of each other from above.</summary>
        public static bool Near(Bounds one, Bounds other, float distance) =>
            one.Max.Y > other.Min.Y + Touch && other.Max.Y > one.Min.Y + Touch
            && one.Max.X + distance > other.Min.X && other.Max.X + distance > one.Min.X
            && one.Max.Z + distance > other.Min.Z && other.Max.Z + distance > one.Min.Z;

        /// <summary>
        /// The widest gap between the two along any of their edges' normals: how far apart they are, or, below 0, how deep they run into
        /// each other. Along its edges a face standing upright is a line; past a corner the true distance may be more, never less.
        /// </summary>
        public float Apart(Face other) => MathF.Max(MathF.Max(Widest(this, other), Widest(other, this)), MathF.Max(
            MathF.Max(other.Box.Min.X - Box.Max.X, Box.Min.X - other.Box.Max.X), MathF.Max(other.Box.Min.Z - Box.Max.Z, Box.Min.Z - other.Box.Max.Z)));

        static float Widest(Face one, Face other)
        {
            var widest = float.NegativeInfinity;
            ReadOnlySpan<Vector2> corners = [one.A, one.B, one.C];
            for (var k = 0; k < 3; k++)
            {
                var edge = corners[(k + 1) % 3] - corners[k];
                if (edge.LengthSquared() < 1e-8f)
                    continue;
                var axis = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
                var (min1, max1) = Spread(one, axis);
                var (min2, max2) = Spread(other, axis);
                widest = MathF.Max(widest, MathF.Max(min2 - max1, min1 - max2));
            }
            return widest;
        }

        static (float Min, float Max) Spread(Face face, Vector2 axis)
        {
            var (a, b, c) = (Vector2.Dot(face.A, axis), Vector2.Dot(face.B, axis), Vector2.Dot(face.C, axis));
            return (MathF.Min(a, MathF.Min(b, c)), MathF.Max(a, MathF.Max(b, c)));
        }
    }
}
