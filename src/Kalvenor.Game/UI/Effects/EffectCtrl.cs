namespace Kalvenor.Game.UI;

/// <summary>Plays effects from a pool for each template. An effect whose root is a widget belongs on the screen, any other on the map.</summary>
public static partial class EffectCtrl
{
    public const int NoSound = -1;

    /// <summary>
    /// How far towards the camera a map effect is drawn. Effects are played at the feet or the middle of what they belong to, and drawn there
    /// they would be hidden inside it; the camera looks straight along this line, so on the screen they stay in place.
    /// </summary>
    private const float InFront = 12;

    private static readonly Dictionary<string, List<EffectController>> Pools = [];

    /// <summary>How many places show each effect, one at a time each, for each of which its pool holds one more.</summary>
    private static readonly Dictionary<string, int> Places = [];

    private static Node? rootEffect;

    /// <summary>Where free effects wait, and where those on the map play unless given a parent.</summary>
    public static Node RootEffect()
    {
        rootEffect ??= Scene.Create(nameof(RootEffect));
        Scene.Keep(rootEffect);
        return rootEffect;
    }

    /// <summary>Plays an effect at a world position; gives nothing when it was not worth playing.</summary>
    /// <param name="checkPos">Skip a map effect that is out of view, or that a weak machine has too many of.</param>
    public static EffectController? Play(
        string effectPath, Vector3 position, float scale = 1, int audioId = NoSound, Node? root = null, bool checkPos = true)
    {
        var pool = Pools.GetOrAdd(effectPath);

        // An effect that was playing on something goes with it when that is destroyed.
        pool.RemoveAll(static effect => effect.IsDestroyed);
        var sample = pool.Count > 0 ? pool[0] : Stock(pool, effectPath);
        bool onScreen = sample.Node is Widget || root?.IsWithin(UICtrl.UICanvas) == true;
        var free = pool.Find(static effect => !effect.isPlaying);
        bool isOneTooMany = free == null && QualityCtrl.Instance.IsLowPhone && pool.Count >= sample.poolNumber;
        if (checkPos && !onScreen && (isOneTooMany || !IsInView(position)))
        {
            return null;
        }

        if (free is null && Places.GetValueOrDefault(effectPath) > 0)
        {
            LogUtils.Error($"{effectPath} is shown in more places at once than made room for it ({pool.Count} made)");
        }

        var played = free ?? Grow(pool, effectPath);
        played.Node.SetParent(root ?? (onScreen ? UICtrl.GetGroupNode(UIGroupEnum.Tip) : RootEffect()));
        played.Node.Position = root is null && !onScreen && CameraCtrl.Instance != null ? CameraCtrl.Instance.TowardsViewer(position, InFront) : position;
        played.Node.LocalScale = new Vector3(scale);
        played.audioId = audioId;
        played.Play();
        return played;
    }

    /// <summary>Makes room in an effect's pool for one more place that shows it, one at a time: the pool grows as the place is built, not in play.</summary>
    public static void MakeRoom(string effectPath)
    {
        var places = Places[effectPath] = Places.GetValueOrDefault(effectPath) + 1;
        var pool = Pools.GetOrAdd(effectPath);
        pool.RemoveAll(static effect => effect.IsDestroyed);
        var sample = pool.Count > 0 ? pool[0] : Stock(pool, effectPath);
        while (pool.Count < sample.startNumber + places)
        {
            Grow(pool, effectPath);
        }
    }

    /// <summary>Gives back the room of a place that has gone. The pool keeps its size, for the place that is built next.</summary>
    public static void GiveRoomBack(string effectPath) => Places[effectPath]--;

    /// <summary>
    /// Plays an effect that a place keeps on show until it hides it, seen or not. More of it on show than places made room for is an error:
    /// the pool would grow in play.
    /// </summary>
    internal static EffectController PlayKept(string effectPath, Vector3 position, float scale)
    {
        var onShow = 0;
        foreach (var effect in Pools.GetOrAdd(effectPath))
        {
            onShow += effect.IsKept && !effect.IsDestroyed ? 1 : 0;
        }

        if (onShow >= Places.GetValueOrDefault(effectPath))
        {
            LogUtils.Error($"{effectPath} is kept on show by more places than made room for it ({onShow} on show)");
        }

        var played = Play(effectPath, position, scale, checkPos: false)!;
        played.Keep();
        return played;
    }

    /// <summary>The place on the interface over which a point of the map is seen.</summary>
    public static Vector3 MapToInterface(Vector3 point) => UICtrl.UICamera.ScreenToWorld(CameraCtrl.Instance.mainCamera.WorldToScreen(point).AsVector2());

    private static bool IsInView(Vector3 point) =>
        CameraCtrl.Instance != null && Vector2.LessThanOrEqualAll(Vector2.Abs(MapToInterface(point).AsVector2()), Screen.Center);

    /// <summary>Fills an empty pool with as many instances as its template says are played at once, a weak machine's most at the most.</summary>
    private static EffectController Stock(List<EffectController> pool, string effectPath)
    {
        var sample = Grow(pool, effectPath);
        var room = QualityCtrl.Instance.IsLowPhone ? Math.Min(sample.startNumber, sample.poolNumber) : sample.startNumber;
        while (pool.Count < room)
        {
            Grow(pool, effectPath);
        }

        return sample;
    }

    private static EffectController Grow(List<EffectController> pool, string effectPath)
    {
        var node = LoaderCtrl.Instance.LoadAndInstantiate(effectPath, RootEffect());
        if (node is Widget widget)
        {
            (widget.IgnoresPointer, widget.IgnoresLayout) = (true, true);
        }

        node.SetActive(false);

        // Any play of an effect may sound; its source is made with it rather than at the first play that does.
        AudioCtrl.Instance.WorldSourceOf(node);
        pool.Add(node.GetOrAdd<EffectController>());
        return pool[^1];
    }
}
