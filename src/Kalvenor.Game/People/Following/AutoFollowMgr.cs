namespace Kalvenor.Game.People;

/// <summary>Hands out follow widgets from their pools and steps the live ones, late in each frame, once the camera has moved.</summary>
public static class AutoFollowMgr
{
    private const string AUTOFOLLOW_KEY = nameof(AUTOFOLLOW_KEY);

    // A hidden widget stays listed until the next step, so that hiding one in the middle of a step disturbs nothing.
    private static readonly List<AutoFollowEntity> _entityDic = [];
    private static readonly MyDictQueue<string, AutoFollowEntity> _poolDic = new();
    private static Node? _root;
    private static TimerEvent _timer;

    public static IEnumerable<AutoFollowEntity> Live => _entityDic.Where(entity => entity.IsEnable);

    /// <summary>The point on the map that the widget holding a node floats over; nothing for a node of no such widget.</summary>
    public static Vector3? AnchorOf(Node node) => Live.FirstOrDefault(entity => node.IsWithin(entity.Widget))?.MapPoint;

    /// <summary>Binds the widgets to the canvas layer under all windows.</summary>
    public static Node InitRoot()
    {
        if (!_timer.IsScheduled)
        {
            _timer = TimerCtrl.Instance.AddLateUpdate(AUTOFOLLOW_KEY, Step);
        }

        return _root ??= UICtrl.GetGroupNode(UIGroupEnum.None);
    }

    /// <summary>Shows a widget over a node or, with no node, over a fixed point.</summary>
    /// <param name="path">One of <see cref="PrefabName"/>.</param>
    /// <param name="leastTime">Its lifetime in seconds, or <see cref="AutoFollowEntity.Forever"/>.</param>
    public static T CreateAutoFollowEntity<T>(string path, Node? target, float leastTime, Vector3 offSet = default, Vector3 followPos = default)
        where T : AutoFollowEntity, new()
    {
        var layer = InitRoot();
        var entity = (T?)_poolDic.Dequeue(path);
        while (entity is { Widget.IsDestroyed: true })
        {
            entity = (T?)_poolDic.Dequeue(path);
        }

        if (entity is null)
        {
            entity = new T();
            entity.Awake(path, layer);
        }

        entity.Init(target, leastTime, offSet, followPos);
        if (!entity.IsListed)
        {
            entity.IsListed = true;
            _entityDic.Add(entity);
        }

        return entity;
    }

    /// <summary>Returns a widget to its pool without its hide callback.</summary>
    public static void RemoveAutoFollowEntity(AutoFollowEntity entity)
    {
        if (!entity.IsEnable)
        {
            LogUtils.Error($"AutoFollow error remove same entity :{entity.path}, {entity.ID}");
            return;
        }

        entity.SetDisable();
        _poolDic.Enqueue(entity.path, entity);
    }

    /// <summary>Returns every widget to its pool when a map unloads; the pools outlive the map.</summary>
    public static void Dispose()
    {
        foreach (var entity in Live)
        {
            RemoveAutoFollowEntity(entity);
        }
    }

    private static void Step()
    {
        _entityDic.RemoveAll(static entity => !(entity.IsListed = entity.IsEnable));
        var view = MapView.Current;
        for (var i = 0; i < _entityDic.Count; i++)
        {
            if (_entityDic[i].IsEnable)
            {
                _entityDic[i].Update(view);
            }
        }

        FollowLayout.Arrange(_entityDic);
    }
}
