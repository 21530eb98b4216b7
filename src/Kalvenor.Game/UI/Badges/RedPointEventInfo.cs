/*
 * Keeps a key's own value beside a cached childValue, and lets a change climb the tree. SetState
 * stores the value and calls Refresh, which redraws this key's badges through RedPointCtrl, has
 * the parent recompute its cache, and repeats from there to the root.
 */
namespace Kalvenor.Game.UI;

/// <summary>One key of the badge tree.</summary>
public sealed class RedPointEventInfo(string targetEvent)
{
    private readonly List<RedPointEventInfo> children = [];
    private bool selfValue;
    private bool childValue;

    public string targetEvent { get; } = targetEvent;

    public RedPointEventInfo? Parent { get; private set; }

    public bool GetState() => selfValue || childValue;

    public void SetState(bool value)
    {
        selfValue = value;
        Refresh();
    }

    public void BindChildEvent(RedPointEventInfo child)
    {
        // A key placed under itself or its own descendant would close a ring of parents, and
        // Refresh would then never end.
        if (IsWithin(child))
        {
            Log.Error($"The badge key {child.targetEvent} cannot go under its own branch.");
            return;
        }

        child.Parent = this;
        children.Add(child);
        UpdatChildValue();
    }

    public void ClearChildEvent()
    {
        children.ForEach(child => child.Parent = null);
        children.Clear();
        childValue = false;
    }

    /// <summary>Shows this key's badges again, and those of every key above it.</summary>
    public void Refresh()
    {
        RedPointCtrl.Instance.UpdateTransformState(targetEvent);
        // Has to come before the parent's Refresh, whose badges read the cached value.
        Parent?.UpdatChildValue();
        Parent?.Refresh();
    }

    private void UpdatChildValue() => childValue = children.Exists(static child => child.GetState());

    private bool IsWithin(RedPointEventInfo other) => this == other || Parent?.IsWithin(other) == true;
}
