namespace Kalvenor.Engine;

/// <summary>
/// A named place in the scene tree, carrying components. A new node is loose: nothing on it wakes until it, or the tree that it was
/// built into, is put in the scene by <see cref="SetParent"/> or <see cref="Scene.Add"/>.
/// </summary>
public partial class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;
    bool isDying;

    string? name = name;
    (string Prefix, int Number) numbered;

    public string Name
    {
        get => name ??= string.Concat(numbered.Prefix, numbered.Number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        set => (this.name, numbered) = (value, default);
    }

    /// <summary>
    /// Names it by a word and a number, such as a visitor's "Customer" and his visit, spelled only when the name is read: a busy gym
    /// names somebody new every second and seldom looks anybody up by name.
    /// </summary>
    public void NameNumbered(string prefix, int number) => (name, numbered) = (null, (prefix, number));

    /// <summary>Cameras draw only the layers in their mask.</summary>
    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>Null for a top-level or loose node.</summary>
    public Node? Parent => parent == Scene.Top ? null : parent;

    /// <summary>In order, which is also the drawing order of widgets.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own flag; see also <see cref="ActiveInTree"/>.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>In the scene, with its own flag and those of all its ancestors set.</summary>
    public bool ActiveInTree { get; internal set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// How many times this node or one below it has come into the tree's view or gone from it: a change here says that something
    /// appeared or went somewhere below, without looking over all of it.
    /// </summary>
    public int ShownOrHiddenBelow { get; private set; }

    /// <summary>Heard as the node begins to be destroyed, while it and all below it are still whole.</summary>
    public event Action? Destroying;

    /// <summary>The names from the top of the tree down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : Name.Length == 0 ? Parent.Path : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    internal bool SurvivesLoads { get; set; }

    /// <summary>Under a screen canvas, which then draws its models and particles in place of the cameras.</summary>
    internal bool IsOnScreenCanvas
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var child in children)
                child.IsOnScreenCanvas = value;
        }
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (Liveness.IsTooLate(this, null, active ? "show" : "hide") || Active == active)
            return;
        Active = active;
        RefreshActive();
        parent?.OnChildrenChanged();
    }

    /// <summary>Becomes the last child of a node, or top-level for null, keeping its local placement unless told to keep its place in the world.</summary>
    public void SetParent(Node? newParent, bool keepWorld = false)
    {
        newParent ??= Scene.Top;
        if (IsDestroyed || newParent.IsDestroyed)
            throw new InvalidOperationException($"Cannot put '{Name}' under '{newParent.Name}': one of them is destroyed.");
        if (newParent == parent)
            return;
        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        parent = newParent;
        parent.children.Add(this);
        InvalidateWorld();
        IsOnScreenCanvas = parent.IsOnScreenCanvas;
        OnParentChanged();
        parent.OnChildrenChanged();
        if (keepWorld)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActive();
    }

    /// <summary>Adopts a node as the last child and returns that child.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string name, Vector3 position = default, float yaw = 0) =>
        AddChild(new Node(name) { LocalPosition = position, LocalEuler = new(0, yaw, 0), Layer = Layer });

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to the destroyed node '{Name}'.");
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        var destroying = Destroying;
        Destroying = null;
        Log.Guard(destroying);

        RefreshActive();
        foreach (var component in components.ToArray())
            component.Destroy();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Detach();
        IsDestroyed = true;
    }

    public override string ToString() => Name;

    /// <summary>A child came, went, moved in the order or changed its active flag.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    internal void Forget(Component component) => components.Remove(component);

    internal void EnterAsleep()
    {
        parent = Scene.Top;
        parent.children.Add(this);
    }

    internal void Wake() => RefreshActive();

    void Detach()
    {
        parent?.children.Remove(this);
        parent?.OnChildrenChanged();
        parent = null;
    }

    /// <summary>The whole subtree knows its new state before any component hears of it.</summary>
    void RefreshActive()
    {
        if (!SpreadActive())
            return;
        for (var node = this; node is not null; node = node.parent)
            node.ShownOrHiddenBelow++;
        RefreshComponents();
    }

    bool SpreadActive()
    {
        var active = Active && !isDying && parent is { ActiveInTree: true };
        if (active == ActiveInTree)
            return false;
        ActiveInTree = active;
        foreach (var child in children)
            child.SpreadActive();
        return true;
    }

    void RefreshComponents()
    {
        // A hook may take its own component or node away, and the next one then slides into its place.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            component.Refresh();
            if (i < components.Count && components[i] != component)
                i--;
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Active)
                child.RefreshComponents();
            if (i < children.Count && children[i] != child)
                i--;
        }
    }
}
