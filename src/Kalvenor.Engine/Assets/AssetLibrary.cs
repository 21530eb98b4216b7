namespace Kalvenor.Engine;

/// <summary>Every asset by kind and resource path, made on first use and then kept. Paths ignore case and may hold backslashes.</summary>
public static class AssetLibrary
{
    public static void Register<T>(string path, Func<T> make) where T : class
    {
        if (!Shelf<T>.Assets.TryAdd(Normalize(path), new Lazy<T>(make, LazyThreadSafetyMode.None)))
            throw new InvalidOperationException($"The {typeof(T).Name} '{path}' is registered twice.");
        Shelf<T>.Recipes[Normalize(path)] = make;
    }

    /// <summary>Registers a template, named after the last part of its path.</summary>
    public static void RegisterTemplate(string path, Func<Node> build) => Register(path, () => new Template(NameOf(path), build));

    /// <summary>A template whose copies may differ with the node that they are made under; a loose copy is made under none.</summary>
    public static void RegisterTemplate(string path, Func<Node?, Node> build) => Register(path, () => new Template(NameOf(path), build));

    /// <summary>Null when there is no such asset.</summary>
    public static T? Load<T>(string path) where T : class => Shelf<T>.Assets.GetValueOrDefault(Normalize(path))?.Value;

    /// <summary>Lets go of a made asset; the next load makes it afresh from its recipe.</summary>
    public static void Unload<T>(T asset) where T : class
    {
        foreach (var (path, made) in Shelf<T>.Assets)
        {
            if (made.IsValueCreated && ReferenceEquals(made.Value, asset))
            {
                Shelf<T>.Assets[path] = new Lazy<T>(Shelf<T>.Recipes[path], LazyThreadSafetyMode.None);
                return;
            }
        }
    }

    public static bool Has<T>(string path) where T : class => Shelf<T>.Assets.ContainsKey(Normalize(path));

    public static IEnumerable<string> Paths<T>() where T : class => Shelf<T>.Assets.Keys;

    public static string NameOf(string path) => path[(path.LastIndexOfAny(['/', '\\']) + 1)..];

    static string Normalize(string path) => path.Replace('\\', '/');

    static class Shelf<T>
    {
        public static readonly Dictionary<string, Lazy<T>> Assets = new(StringComparer.OrdinalIgnoreCase);
        public static readonly Dictionary<string, Func<T>> Recipes = new(StringComparer.OrdinalIgnoreCase);
    }
}

/// <summary>A text file among the assets.</summary>
public sealed record TextResource(string Text);
