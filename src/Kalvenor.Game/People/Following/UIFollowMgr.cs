namespace Kalvenor.Game.People;

/// <summary>Pins interface objects that belong to their callers, such as the gift bubble, over things on the map.</summary>
public static class UIFollowMgr
{
    private static readonly List<Follow> followsStatic = [], followsUpdate = [];
    private static TimerEvent timer;

    /// <summary>The view that the objects with still anchors were last placed for.</summary>
    private static (Vector3 Origin, float? Zoom) placedFor;

    /// <summary>Pins an object until either node is destroyed.</summary>
    /// <param name="offset">In screen units.</param>
    /// <param name="update">Whether the anchor can move; if not, the object costs nothing while the camera rests.</param>
    public static void Add(Node obj2d, Node obj3d, Vector3 offset, bool update)
    {
        if (!timer.IsScheduled)
        {
            timer = TimerCtrl.Instance.AddLateUpdate(nameof(UIFollowMgr), LateUpdate);
        }

        obj2d.SetParent(UICtrl.GetGroupNode(UIGroupEnum.None));
        obj2d.LocalScale = Vector3.One;
        var follow = new Follow(obj2d, obj3d, offset);
        follow.Place();
        (update ? followsUpdate : followsStatic).Add(follow);
    }

    /// <summary>Where on the map the pinned object holding a node is pinned; nothing for a node of no such object.</summary>
    public static Vector3? AnchorOf(Node node) =>
        followsUpdate.Concat(followsStatic).FirstOrDefault(follow => !follow.obj3d.IsDestroyed && node.IsWithin(follow.obj2d))?.obj3d.Position;

    /// <summary>Where a world point is on the canvas.</summary>
    public static Vector3 ToPosition2D(Vector3 point) => new(MapView.Current?.ToCanvas(point) ?? default, 0);

    /// <summary>The boxes of what the pinned objects draw now, for the follow widgets to keep clear of.</summary>
    internal static void PinnedBoxes(List<Rect> boxes, List<Graphic> parts)
    {
        boxes.Clear();
        foreach (var follows in (ReadOnlySpan<List<Follow>>)[followsUpdate, followsStatic])
        {
            foreach (var follow in follows)
            {
                if (follow.obj2d.IsDestroyed || !follow.obj2d.ActiveInTree)
                {
                    continue;
                }

                foreach (var graphic in follow.obj2d.GetAllInChildren(parts))
                {
                    if (AutoFollowEntity.Draws(graphic, null) is { IsEmpty: false } box)
                    {
                        boxes.Add(box);
                    }
                }
            }
        }
    }

    private static void LateUpdate()
    {
        var view = (ToPosition2D(Vector3.Zero), Camera.Main?.HalfHeight);
        if (view != placedFor)
        {
            placedFor = view;
            UpdatefollowsStatic();
        }

        UpdateFollowUpdate();
    }

    private static void UpdatefollowsStatic() => Replace(followsStatic);

    private static void UpdateFollowUpdate() => Replace(followsUpdate);

    private static void Replace(List<Follow> follows)
    {
        follows.RemoveAll(static follow => follow.obj2d.IsDestroyed || follow.obj3d.IsDestroyed);
        follows.ForEach(static follow => follow.Place());
    }

    private sealed record Follow(Node obj2d, Node obj3d, Vector3 offset)
    {
        public void Place() => obj2d.Position = ToPosition2D(obj3d.Position) + offset;
    }
}
