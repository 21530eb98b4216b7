namespace Kalvenor.Engine;

public partial class Node
{
    /// <summary>The node at a slash path below this one, active or not. Names are literal, and siblings may share one.</summary>
    /// <remarks>A node with no name only arranges its children, and paths see through it.</remarks>
    public Node? Find(string path) => Find(path, activeOnly: false);

    /// <summary>The first node of this name at any depth below this one, active or not.</summary>
    public Node? FindDeep(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Every node below this one, depth first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            if (node != this)
                yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || parent is not null && parent.IsWithin(ancestor);

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>The first on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
                found = children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>All on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren(new List<T>(), includeInactive);

    /// <summary>The same into a list of the caller's, emptied first, for a search made every frame.</summary>
    public List<T> GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        Collect(found, includeInactive);
        return found;
    }

    internal Node? Find(ReadOnlySpan<char> path, bool activeOnly)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (activeOnly && !child.Active)
                continue;
            if (child.Name.Length == 0 && child.Find(path, activeOnly) is { } within)
                return within;
            if (!first.SequenceEqual(child.Name))
                continue;
            if ((slash < 0 ? child : child.Find(path[(slash + 1)..], activeOnly)) is { } found)
                return found;
        }
        return null;
    }

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
