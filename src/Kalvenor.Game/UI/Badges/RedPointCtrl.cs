namespace Kalvenor.Game.UI;

/// <summary>The tree of badge keys. A key is lit by its own value or by any child's, and shows the badges bound to it.</summary>
public sealed class RedPointCtrl : Singleton<RedPointCtrl>
{
    private readonly Dictionary<string, RedPointEventInfo> eventInfoMap = [];
    private readonly Dictionary<Node, TransformBindInfo> transformBindInfoMap = [];
    private readonly Dictionary<string, List<TransformBindInfo>> quickEvent2TransMap = [];

    public RedPointEventInfo? GetEventInfo(string targetEvent) => eventInfoMap.GetValueOrDefault(targetEvent);

    public bool GetEventValue(string targetEvent) => GetEventInfo(targetEvent)?.GetState() ?? false;

    /// <summary>Hangs a key under a parent, or with an empty parent just makes it. Badges catch up at the branch's next change.</summary>
    public void BindRedPointRelation(string? parentEvent, string? targetEvent)
    {
        if (string.IsNullOrEmpty(targetEvent))
        {
            return;
        }

        var target = InfoOf(targetEvent);
        if (target.Parent is { } oldParent)
        {
            if (oldParent.targetEvent != parentEvent)
            {
                Log.Warning("重复关联了红点事件，只能有一个父级事件。"
                    + $"newParentEvent={parentEvent}；targetEvent={targetEvent} ; oldParentEvent={oldParent.targetEvent}");
            }
        }
        else if (!string.IsNullOrEmpty(parentEvent))
        {
            InfoOf(parentEvent).BindChildEvent(target);
        }
    }

    public void SetEventState(string? targetEvent, bool value)
    {
        if (!string.IsNullOrEmpty(targetEvent))
        {
            InfoOf(targetEvent).SetState(value);
        }
    }

    /// <summary>Cuts a key's children loose and gives it a new value of its own.</summary>
    public void ClearRedPointChildEvent(string targetEvent, bool redPointState)
    {
        var info = GetEventInfo(targetEvent);
        info?.ClearChildEvent();
        info?.SetState(redPointState);
    }

    /// <summary>Makes a node show a key's badge: itself or its child when named "RedPoint", otherwise a new one at the position.</summary>
    public void SetTransformWithEvent(Node targetTrans, string? targetEvent, Vector3 redPointLocalPos = default)
    {
        UnBindTransformWithEvent(targetTrans);
        if (string.IsNullOrEmpty(targetEvent))
        {
            return;
        }

        var binding = new TransformBindInfo(targetEvent, targetTrans, redPointLocalPos);
        quickEvent2TransMap.GetOrAdd(targetEvent).Add(binding);
        transformBindInfoMap[targetTrans] = binding;
        binding.UpdateShow();
    }

    public void UnBindTransformWithEvent(Node targetTrans)
    {
        if (transformBindInfoMap.Remove(targetTrans, out var binding))
        {
            quickEvent2TransMap[binding.targetEvent].Remove(binding);
            binding.HideRedPoint();
        }
    }

    public void UpdateTransformState(string targetEvent) =>
        quickEvent2TransMap.GetValueOrDefault(targetEvent)?.ForEach(static binding => binding.UpdateShow());

    private RedPointEventInfo InfoOf(string key) => GetEventInfo(key) ?? (eventInfoMap[key] = new RedPointEventInfo(key));
}
