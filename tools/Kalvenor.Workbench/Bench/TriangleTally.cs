using System.Reflection;
using System.Text.RegularExpressions;
using Kalvenor.Desktop;

namespace Kalvenor.Workbench;

/// <summary>
/// Which things a drawn frame's triangles go to, in the map's picture and in the sun's map apart: the crowd by part, each room's
/// furniture and machines, the walls, the floors and the scenery. The driver's work grows with the triangles sent, so this is where
/// a cut is looked for.
/// </summary>
static partial class TriangleTally
{
    /// <summary>The maps tallied, and the camera's half heights: close, the usual, and as far out as a player may go.</summary>
    static readonly int[] Maps = [1, 12];

    static readonly float[] HalfHeights = [4, 10, 20];

    /// <summary>Rows below this share of a frame's triangles are summed into one.</summary>
    const double SmallestShare = 0.004;

    const string Unknown = "unknown", CrowdRow = "crowd ";

    public static void Run(GameDriver game)
    {
        var parts = NamedParts();
        foreach (var map in Maps)
        {
            game.GoToMap(map);
            game.BuildMap();
            BenchCommand.Crowd(game, 300, frames: BenchCommand.SteadyFrames);
            game.CloseWindows();
            if (map == Maps[0])
            {
                // The frames that the bench draws before it reads its counts, stepped as it steps them, so that this view is its frame.
                for (var frame = 0; frame < BenchCommand.DrawnFrames * 2; frame++)
                {
                    BenchCommand.Crowd(game, 300, frames: 1);
                    game.DrawFrame();
                }
                Tally(game, "the bench's view", parts);
            }
            var rig = CameraCtrl.Instance;
            var home = rig.Node.Position + (rig.mainCamera.Node.Forward * 200);
            foreach (var halfHeight in HalfHeights)
            {
                game.LookAt(home, halfHeight);
                Tally(game, $"map {map}, look {home.X:0.#} {home.Z:0.#} {halfHeight}", parts);
            }
        }
    }

    static void Tally(GameDriver game, string view, Dictionary<Mesh, string> parts)
    {
        // A list of the triangles facing the view is made only once a view has held still for a frame, as the bench's frames do.
        game.DrawFrame();
        var count = game.Renderer.Count;
        count.ByMesh = [];
        game.DrawFrame();
        var sent = count.ByMesh;
        count.ByMesh = null;

        // Each mesh is put down to what drew it: a figure's parts by name, anything else by the first steps of its node's path.
        var owners = new Dictionary<Mesh, string>();
        var facing = new Dictionary<Mesh, (long Kept, long All)>();
        var list = new DrawList();
        var toView = ToView();
        var people = 0;
        foreach (var drawable in Scene.Roots.SelectMany(root => root.GetAllInChildren<Drawable>()))
        {
            if (drawable.Node.Layer != Layers.Default)
                continue;
            people += drawable is Body && IsInPicture(drawable.WorldBounds, toView) ? 1 : 0;
            list.Clear();
            drawable.Draw(list);
            var owner = OwnerOf(drawable.Node);
            foreach (var batch in list.Batches)
            {
                var mesh = batch.Key.Mesh;
                var name = drawable is Body ? CrowdRow + (parts.GetValueOrDefault(mesh) ?? $"other ({mesh.SolidIndexCount / 3} triangles)")
                    : $"{owner} ({mesh.SolidIndexCount / 3} triangles, caster {(mesh.Caster ?? mesh).SolidIndexCount / 3})";
                owners.TryAdd(mesh, name);
                if (drawable is Body)
                    facing[mesh] = Facing(batch, toView, facing.GetValueOrDefault(mesh));
                if (mesh.Caster is { } caster)
                    owners.TryAdd(caster, name);
            }
        }

        var rows = sent.GroupBy(pair => owners.GetValueOrDefault(pair.Key) ?? Unknown)
            .Select(group => (Name: group.Key, Lit: group.Sum(pair => pair.Value.Lit), Shadow: group.Sum(pair => pair.Value.Shadow), Meshes: group.Count(),
                Calls: group.Sum(pair => pair.Value.Calls), Facing: group.Sum(pair => pair.Value.Lit * FacingShare(facing.GetValueOrDefault(pair.Key)))))
            .OrderByDescending(row => row.Lit + row.Shadow).ToList();
        // Every mesh sent must be put down to something, or the table would hide what it is for.
        if (rows.FirstOrDefault(row => row.Name == Unknown) is { Meshes: > 0 } unknown)
            throw new DriverException($"{view}: {unknown.Lit + unknown.Shadow} triangles of {unknown.Meshes} meshes that nothing on the map drew");
        var total = rows.Sum(row => row.Lit + row.Shadow);

        // The rest of the frame's count is the widgets and the interface over the map, which are drawn flat.
        Console.WriteLine($"{view}: {count.Triangles} triangles: {rows.Sum(row => row.Lit)} lit, {rows.Sum(row => row.Shadow)} in the shadow pass, "
            + $"{count.Triangles - total} in the widgets and the interface; {count.Calls} calls");

        // A frame that costs more than another is either more people in the picture, or more of what stands still: rooms, walls,
        // scenery. Which of the two grew, and by how much a head, is the first thing to know of it.
        var crowd = rows.Where(row => row.Name.StartsWith(CrowdRow, StringComparison.Ordinal)).ToList();
        var (crowdTriangles, crowdCalls) = (crowd.Sum(row => row.Lit + row.Shadow), crowd.Sum(row => row.Calls));
        var perHead = people > 0 ? $", {crowdTriangles / people} a head" : "";
        Console.WriteLine($"  the crowd: {people} people in the picture, {crowdTriangles} triangles in {crowdCalls} calls{perHead}; the rest of the map: "
            + $"{total - crowdTriangles} triangles in {rows.Sum(row => row.Calls) - crowdCalls} calls");
        var (small, smallCount) = ((Lit: 0, Shadow: 0), 0);
        foreach (var row in rows)
        {
            if (row.Lit + row.Shadow < total * SmallestShare)
            {
                (small, smallCount) = ((small.Lit + row.Lit, small.Shadow + row.Shadow), smallCount + 1);
                continue;
            }
            var faces = row.Facing > 0 ? $", {row.Facing / row.Lit:P0} of the lit facing the camera" : "";
            Console.WriteLine($"  {row.Lit + row.Shadow,8} {row.Lit,8} {row.Shadow,8}  {row.Name} ({row.Meshes} meshes{faces})");
        }
        Console.WriteLine($"  {small.Lit + small.Shadow,8} {small.Lit,8} {small.Shadow,8}  {smallCount} smaller owners");
    }

    /// <summary>
    /// The map camera's turn and scale to the clip cube, without its shift, which decides no triangle's facing: the people turn every
    /// way, so the card is sent some of the triangles of their far sides too, and this says how many of those sent face it.
    /// </summary>
    static Matrix4x4 ToView()
    {
        var camera = Camera.Main!;
        return Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(camera.Node.Rotation))
            * Matrix4x4.CreateScale(1 / (camera.HalfHeight * camera.Aspect), 1 / camera.HalfHeight, 1);
    }

    /// <summary>
    /// How many of a figure's part's triangles face the camera, and how many it is sent: the list of the cone that it sees its mesh
    /// from, where the mesh is small enough to have cones, or else the whole mesh.
    /// </summary>
    static (long Kept, long All) Facing(DrawList.Batch batch, in Matrix4x4 toView, (long Kept, long All) sum)
    {
        var mesh = batch.Key.Mesh;
        var kept = new int[mesh.SolidIndexCount];
        var cones = FacingCones.Fits(mesh) ? FacingCones.Of(mesh) : null;
        var seenFrom = FrontFaces.Away(toView, anticlockwise: false)!.Value;
        foreach (var instance in batch.Instances)
        {
            if (FrontFaces.Away(instance.World * toView, anticlockwise: false) is { } away)
            {
                var sent = cones is null ? mesh.SolidIndexCount : cones[FacingCones.Of(instance, seenFrom)].Count;
                sum = (sum.Kept + FrontFaces.Keep(mesh.Vertices, mesh.Indices.AsSpan(0, mesh.SolidIndexCount), away, kept), sum.All + sent);
            }
        }
        return sum;
    }

    /// <summary>Whether a box in the world reaches into the map camera's picture, by the view's turn and scale of <see cref="ToView"/>.</summary>
    static bool IsInPicture(Bounds world, in Matrix4x4 toView)
    {
        var seen = new Bounds(world.Min - Camera.Main!.Node.Position, world.Max - Camera.Main.Node.Position).Transformed(toView);
        return seen.Min.X < 1 && seen.Max.X > -1 && seen.Min.Y < 1 && seen.Max.Y > -1;
    }

    static double FacingShare((long Kept, long All) facing) => facing.All == 0 ? 0 : (double)facing.Kept / facing.All;

    /// <summary>The first five named steps of a node's path, numbers left out so that rows of one kind fall together.</summary>
    static string OwnerOf(Node node) =>
        string.Join('/', node.Path.Split('/').Select(step => Numbers().Replace(step, "#")).Take(5));

    /// <summary>
    /// Every figure's part that the content names, at each detail and in each shadow: a part by its field's name, and the heads of
    /// every mood or the hair of every style together, by their table's.
    /// </summary>
    static Dictionary<Mesh, string> NamedParts()
    {
        var named = new Dictionary<Mesh, string>();
        foreach (var type in typeof(BodyPart).Assembly.GetTypes())
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (field.FieldType != typeof(BodyPart) && field.FieldType != typeof(BodyPart[])
                    && !typeof(IReadOnlyDictionary<string, Hairdo>).IsAssignableFrom(field.FieldType))
                    continue;
                var (name, parts) = field.GetValue(null) switch
                {
                    BodyPart part => (field.Name, [part]),
                    BodyPart[] many => ($"{type.Name}.{field.Name}", many),
                    IReadOnlyDictionary<string, Hairdo> hairdos => (type.Name, hairdos.Values.Select(hairdo => hairdo.Part)),
                    _ => (field.Name, Enumerable.Empty<BodyPart>()),
                };
                foreach (var part in parts)
                {
                    foreach (var detail in Enum.GetValues<Detail>())
                    {
                        var mesh = part.MeshFor(detail);
                        named.TryAdd(mesh, $"{name} {detail}");
                        if (mesh.Caster is { } caster)
                            named.TryAdd(caster, $"{name} {detail}");
                    }
                }
            }
        }
        return named;
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();
}
