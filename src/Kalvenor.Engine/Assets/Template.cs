namespace Kalvenor.Engine;

/// <summary>A recipe for a tree of nodes: a model, a view, an effect. Each instance is built whole before anything on it wakes.</summary>
public sealed class Template(string name, Func<Node?, Node> build)
{
    public Template(string name, Func<Node> build)
        : this(name, _ => build())
    {
    }

    public string Name => name;

    /// <summary>A loose copy under the template's plain name, to become part of a bigger tree or to be looked at.</summary>
    public Node Build()
    {
        var node = build(null);
        node.Name = name;
        return node;
    }

    /// <summary>A live copy named "name(Clone)", keeping its local placement under the parent.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = build(parent);
        node.Name = name + "(Clone)";
        node.SetParent(parent);
        return node;
    }
}
