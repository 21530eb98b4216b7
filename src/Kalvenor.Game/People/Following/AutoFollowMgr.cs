namespace Kalvenor.Game.People;

/// <summary>Hands out follow widgets from their pools and steps the live ones, late in each frame, once the camera has moved.</summary>
public static class AutoFollowMgr
{
    private const string AUTOFOLLOW_KEY = nameof(AUTOFOLLOW_KEY);

    // A hidden widget stays listed until the next step, so that hiding one in the middle of a step disturbs nothing.
    private static readonly List<AutoFollowEntity> _entityDic = [];
    private static readonly MyDictQueue<string, AutoFollowEntity> _poolDic = new();

    // Of each kind: how many widgets were ever made, and how many the machines of the map in play asked to have ready.
    private static readonly Dictionary<string, int> _made = [];
    private static readonly Dictionary<string, int> _wanted = [];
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
            Count(_made, path);
        }

        entity.Init(target, leastTime, offSet, followPos);
        if (!entity.IsListed)
        {
            entity.IsListed = true;
            _entityDic.Add(entity);
        }

        return entity;
    }

    /// <summary>
    /// Puts one more widget of a kind in its pool ahead of need, for something that will show one from time to time, so that the first
    /// time the crowd needs more of them at once than ever before makes no garbage in the middle of play. The pools outlive the map, so
    /// a widget is made only while fewer of its kind were ever made than the map in play has asked for: touring the maps grows nothing.
    /// </summary>
    /// <param name="share">How many askers share one widget: for a kind that only a few of them show at a time.</param>
    public static void Stock<T>(string path, int share = 1) where T : AutoFollowEntity, new()
    {
        if ((Count(_wanted, path) + share - 1) / share <= _made.GetValueOrDefault(path))
        {
            return;
        }

        Count(_made, path);
        var entity = new T();
        entity.Awake(path, InitRoot());
        entity.SetDisable();
        _poolDic.Enqueue(path, entity);
    }

    /// <summary>Hides every widget shown over a node, as when what it stands for leaves the map.</summary>
    public static void HideAllOver(Node owner)
    {
        // By index: a widget's hide callback may show another.
        for (var i = 0; i < _entityDic.Count; i++)
        {
            if (_entityDic[i] is { IsEnable: true } entity && entity.Owner == owner)
            {
                entity.Hide();
            }
        }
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

        _wanted.Clear();
    }

    private static int Count(Dictionary<string, int> counts, string path) => counts[path] = counts.GetValueOrDefault(path) + 1;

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
