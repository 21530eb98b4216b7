namespace Kalvenor.Game.People;

/// <summary>A pool of invisible nodes for flying widgets to follow. They go with the map's scene.</summary>
public static class AutoFollowVirtualTrackMgr
{
    private static readonly List<Node> transformList = [];
    private static Node? root;

    public static void Start() => root = Scene.Create("AutofollowVirtualTracker");

    public static void Dispose() => transformList.Clear();

    /// <summary>Null while no map is loaded.</summary>
    public static Node? GetVirtualTrackTarget()
    {
        if (!root.IsAlive())
        {
            LogUtils.Error("Error root is null!!!");
            return null;
        }

        if (transformList.Find(node => !node.Active) is not { } tracker)
        {
            tracker = root.AddChild("tracker");
            transformList.Add(tracker);
        }

        tracker.SetActive(true);
        return tracker;
    }

    public static void UnuseTraget(Node? tracker) => tracker?.SetActive(false);
}
