namespace Kalvenor.Game.Core;

/// <summary>Base of the managers that need frames or other engine services: one component, kept across scene loads.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private const string RootName = "Root";

    private static T? instance;

    /// <summary>The top-level node under which the managers and the interface live.</summary>
    public static Node root
    {
        get
        {
            var node = Scene.Roots.FirstOrDefault(top => top.Name == RootName) ?? Scene.Create(RootName);
            Scene.Keep(node);
            return node;
        }
    }

    /// <summary>
    /// The manager, found or made on first use. It is never made twice: while the game closes, whoever is destroyed later
    /// gets the spent one, and can tidy up against it without a check.
    /// </summary>
    public static T Instance => instance ??= FindOrCreate();

    public static void ReleaseInstance() => instance?.Node.Destroy();

    /// <summary>The manager's clean-up.</summary>
    public virtual void Dispose()
    {
    }

    protected override void OnWake()
    {
        instance ??= (T)this;
        Scene.Keep(Node);
    }

    private static T FindOrCreate()
    {
        var found = root.GetAllInChildren<T>();
        if (found is [var only])
        {
            only.Node.Name = typeof(T).Name;
            return only;
        }

        found.ForEach(rival => rival.Node.Destroy());
        return Scene.Create(typeof(T).Name, root).Add<T>();
    }
}
