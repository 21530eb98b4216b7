namespace Kalvenor.Engine;

/// <summary>The one live tree of nodes.</summary>
public static class Scene
{
    /// <summary>Scene recipes are assets under this prefix.</summary>
    public const string Folder = "Scenes/";

    internal static readonly Node Top = new("") { ActiveInTree = true };
    static readonly Queue<Node> Doomed = new();

    /// <summary>The name of the scene last loaded.</summary>
    public static string Name { get; private set; } = "";

    public static IReadOnlyList<Node> Roots => Top.Children;

    /// <summary>Makes an empty node in the scene; components added to it wake at once.</summary>
    public static Node Create(string name, Node? parent = null) => (parent ?? Top).AddChild(new Node(name));

    /// <summary>Puts a loose tree in the scene as a top-level node, which wakes it.</summary>
    public static T Add<T>(T node) where T : Node => Top.AddChild(node);

    /// <summary>Lets a top-level node outlive scene loads.</summary>
    public static void Keep(Node node) => node.SurvivesLoads = true;

    /// <summary>The first active node at a slash path that starts at the top or, failing that, at any depth.</summary>
    public static Node? Find(string path) => FindFrom(Top, path.AsSpan().TrimStart('/'));

    /// <summary>The first component of a kind on an active node.</summary>
    public static T? Find<T>() where T : class => Top.GetInChildren<T>();

    /// <summary>Replaces the scene over the next two frames, so that a loading screen is drawn first.</summary>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad();
        Replace(name, load).Forget();
        return load;
    }

    internal static void DestroyLater(Node node) => Doomed.Enqueue(node);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    static async Task Replace(string name, SceneLoad load)
    {
        try
        {
            await MainThread.NextFrame();
            var recipe = AssetLibrary.Load<SceneRecipe>(Folder + name) ?? throw new InvalidOperationException($"There is no scene '{name}'.");
            var roots = recipe.Build().ToList();
            load.Progress = 0.9f;

            await MainThread.NextFrame();
            foreach (var old in Roots.Where(root => !root.SurvivesLoads).ToList())
                old.DestroyNow();
            Name = name;

            // All the new nodes can be found before any of them wakes.
            roots.ForEach(root => root.EnterAsleep());
            roots.ForEach(root => root.Wake());
        }
        finally
        {
            load.Progress = 1;
        }
    }

    static Node? FindFrom(Node node, ReadOnlySpan<char> path)
    {
        var found = node.Find(path, activeOnly: true);
        for (var i = 0; found is null && i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                found = FindFrom(node.Children[i], path);
        }
        return found;
    }
}

/// <summary>Builds the top-level nodes of a scene, loose.</summary>
public sealed record SceneRecipe(Func<IEnumerable<Node>> Build);

/// <summary>How far a scene load has come.</summary>
public sealed class SceneLoad
{
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
