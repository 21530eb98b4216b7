namespace Kalvenor.Content;

/// <summary>Turns shapes into nodes, templates and clips.</summary>
public static class Model
{
    static readonly Dictionary<object, Mesh> Meshes = [];

    /// <summary>The one mesh of this key, drawn on first use. A key is anything comparable, such as ("treadmill", grade).</summary>
    public static Mesh Shared(object key, Action<Shape> draw) =>
        Meshes.TryGetValue(key, out var mesh) ? mesh : Meshes[key] = Shape.Of(draw);

    /// <summary>The same for a mesh that is made some other way.</summary>
    public static Mesh Shared(object key, Func<Mesh> make) => Meshes.TryGetValue(key, out var mesh) ? mesh : Meshes[key] = make();

    /// <summary>A loose node that shows a mesh.</summary>
    public static Node Of(string name, Mesh mesh) => new Node(name).Showing(mesh);

    /// <summary>Registers a model that is one mesh and nothing else.</summary>
    public static void Register(string path, Action<Shape> draw) => AssetLibrary.RegisterTemplate(path, () => Of(path, Shared(path, draw)));

    public static Node Showing(this Node node, Mesh mesh, bool castsShadow = true)
    {
        node.Add(new MeshView(mesh) { CastsShadow = castsShadow });
        return node;
    }

    /// <summary>Adds a child that shows a mesh, and returns the child.</summary>
    public static Node Part(this Node parent, string name, Mesh mesh, Vector3 position = default, float yaw = 0) =>
        parent.AddChild(name, position, yaw).Showing(mesh);

    /// <summary>A looping clip that turns a node through these Euler degrees.</summary>
    public static Clip Spinning(this Node node, string name, float seconds, Vector3 degrees)
    {
        var rest = node.LocalEuler;
        return new(name, seconds, Loops: true, phase => node.LocalEuler = rest + degrees * phase);
    }

    /// <summary>A looping clip that rocks a node by these Euler degrees to either side.</summary>
    public static Clip Swinging(this Node node, string name, float seconds, Vector3 degrees)
    {
        var rest = node.LocalEuler;
        return new(name, seconds, Loops: true, phase => node.LocalEuler = rest + degrees * float.SinPi(2 * phase));
    }

    /// <summary>A looping clip that slides a node by this much to either side.</summary>
    public static Clip Bobbing(this Node node, string name, float seconds, Vector3 reach)
    {
        var rest = node.LocalPosition;
        return new(name, seconds, Loops: true, phase => node.LocalPosition = rest + reach * float.SinPi(2 * phase));
    }
}
