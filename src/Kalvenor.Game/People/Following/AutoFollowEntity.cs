namespace Kalvenor.Game.People;

/// <summary>
/// A pooled piece of interface that floats over a character or a place on the map until its time is up. Out of sight it only counts down.
/// Whoever keeps one for later keeps a <see cref="WidgetHandle{T}"/>.
/// </summary>
public abstract class AutoFollowEntity
{
    /// <summary>The lifetime of a widget that stays until it is hidden.</summary>
    public const float Forever = 2147483648f;

    private const float RiseSeconds = 0.8f;

    /// <summary>How far it keeps from a place that it must not cover.</summary>
    private const float ClearMargin = 8;

    /// <summary>What one of them draws, gathered afresh where it is needed: they are placed one at a time, on the main thread.</summary>
    private static readonly List<Graphic> Graphics = [];

    protected static readonly TextStyle Amount = TextStyle.Number.Sized(34).Left;

    private static int ID_GENERATOR = 1;

    private Node? _followTransform;
    private Vector3 _followPos, _offSet;
    private Action? hideAction;
    private float takenAt;

    /// <summary>How far past the screen's lower left and upper right the followed point can be with the widget still showing.</summary>
    private Vector2 reachBelow, reachAbove;

    public int ID { get; } = ID_GENERATOR++;

    /// <summary>A desk or scale whose weight, shown to its customer, it steps aside from rather than cover.</summary>
    public EquipmentBase? KeepsClearOf { get; set; }

    /// <summary>The character or thing that it was shown for, while it is live; nothing for one shown over a place.</summary>
    public Node? Owner { get; private set; }

    /// <summary>Out on the map rather than in the pool.</summary>
    public bool IsEnable { get; private set; }

    public bool IsTimeStop { get; set; }

    public bool IsOnScreen { get; private set; } = true;

    public float LeftTime { get; protected set; }

    public float TotalTime { get; private set; }

    public Widget Widget { get; private set; } = null!;

    internal string path { get; private set; } = "";

    /// <summary>Counts the times it has been taken from the pool.</summary>
    internal int Use { get; private set; }

    /// <summary>Whether <see cref="AutoFollowMgr"/> steps it.</summary>
    internal bool IsListed { get; set; }

    protected float speedFactor { get; private set; } = 1;

    /// <summary>Its size in screen units.</summary>
    protected abstract Vector2 RectSize { get; }

    /// <summary>The spot of its rectangle that sits on the followed point.</summary>
    protected virtual Vector2 AnchorPos => new(0.5f);

    /// <summary>When false it stays where its character was when it appeared.</summary>
    protected virtual bool IsMoveable => true;

    /// <summary>Whether it takes taps; the rest let them through to the map.</summary>
    protected virtual bool IsTappable => false;

    /// <summary>Seconds since it appeared.</summary>
    protected float Age => FrameTime.Elapsed - takenAt;

    /// <summary>
    /// Which give way when widgets would cover one another: those of lower standing are placed first and keep their place; the others
    /// move aside or wait. What can be tapped comes first, then what marks a customer's use of a machine, then what he says, then passing tips, then faces.
    /// </summary>
    protected internal virtual int Standing => IsTappable ? 0 : 2;

    /// <summary>
    /// How far the layout may move it from its point, in its own widths and heights: a little more than its width sideways and half as
    /// much again as its height up or down, so that it still reads as its owner's.
    /// </summary>
    protected internal virtual Vector2 Reach => new(1.1f, 1.5f);

    /// <summary>When it was taken from the pool.</summary>
    internal float TakenAt => takenAt;

    /// <summary>
    /// Whether, kept out of sight by others, its time stands still until it has been seen for its whole lifetime, or has waited as long.
    /// What tells of a moment, such as coins paid, is not shown late.
    /// </summary>
    protected virtual bool WaitsItsTurn => false;

    /// <summary>Seconds it has waited, unseen, for room.</summary>
    private float waited;

    /// <summary>Whether it was seen in the last frame; those seen keep their place before those still waiting.</summary>
    internal bool WasShown { get; private set; }

    /// <summary>Where on the canvas the point it floats over was, when it was last placed.</summary>
    protected Vector2 HangsFrom { get; private set; }

    /// <summary>How far the layout moved it from its point in the last frame.</summary>
    internal Vector2 LastShift { get; private set; }

    /// <summary>How many frames in a row it has waited, unseen, for room; 0 once it is seen.</summary>
    internal int WaitedFrames { get; private set; }

    /// <summary>The share of its lifetime that has gone.</summary>
    protected float Progress => TotalTime > 0 ? Math.Clamp(1 - (LeftTime / TotalTime), 0, 1) : 1;

    /// <summary>The point on the map that it floats over.</summary>
    public Vector3 MapPoint => _followPos + _offSet;

    /// <summary>Where it is on the canvas; coins fly from here.</summary>
    public Vector3 GetPosition() => Widget.Position;

    public void Hide() => HideSelf();

    public void HideSelf()
    {
        if (IsEnable)
        {
            hideAction?.Invoke();
            AutoFollowMgr.RemoveAutoFollowEntity(this);
        }
    }

    public void SetHideCallBack(Action? action) => hideAction = action;

    public void SetTimeScale(float factor) => speedFactor = factor;

    /// <summary>Changes the lifetime and keeps the share of it that has gone.</summary>
    public void ResetTotalTime(float seconds) => (LeftTime, TotalTime) = ((1 - Progress) * seconds, seconds);

    public void UpdateFollowTarget(Node? target) => _followTransform = target;

    internal void Awake(string path, Node layer)
    {
        this.path = path;
        Widget = new Widget(AssetLibrary.NameOf(path) + "(Clone)") { Size = RectSize, Pivot = AnchorPos, IgnoresPointer = !IsTappable };
        Widget.AddChild(OnAwake());

        // The layer may go before the characters that show it, as when the game closes: it is then out, and no longer to be hidden.
        Widget.Destroying += () => (IsEnable, _followTransform, hideAction) = (false, null, null);
        CaculateScreenRange();
        Widget.SetParent(layer);

        // Bars and numbers stay under the bubbles that have to be read or tapped.
        if (!IsTappable)
        {
            Widget.MoveToFirst();
        }
    }

    internal void Init(Node? followTarget, float leastTime, Vector3 offset, Vector3 followPos)
    {
        Owner = followTarget;
        _followPos = followTarget?.Position ?? followPos;
        _followTransform = IsMoveable ? followTarget : null;
        (LeftTime, TotalTime, _offSet) = (leastTime, leastTime, offset);
        (IsTimeStop, speedFactor, takenAt, LastShift, WasShown, waited, WaitedFrames) = (false, 1, FrameTime.Elapsed, Vector2.Zero, false, 0, 0);
        SetPos(MapView.Current);
        SetEnable();
        OnInit();
    }

    internal void Update(in MapView? view)
    {
        if (!IsTimeStop && LeftTime <= 0)
        {
            HideSelf();
            return;
        }

        if (!IsTimeStop)
        {
            LeftTime = MathF.Max(0, LeftTime - (speedFactor * FrameTime.Delta));
        }

        SetPos(view);
        OnUpdate();
        if (IsOnScreen)
        {
            Animate();
            Widget.Position = new(StepAside(Widget.Position.AsVector2()), 0);
        }
    }

    /// <summary>The box round what it draws in this frame and round the room it takes when its entrance is over; empty while it draws nothing.</summary>
    internal Rect Footprint(List<Graphic> parts)
    {
        var box = default(Rect);
        foreach (var graphic in Widget.GetAllInChildren(parts))
        {
            if (!Points(graphic) && Draws(graphic, Widget) is { IsEmpty: false } part)
            {
                box = box.IsEmpty ? Rect.Between(Vector2.Min(part.Min, Widget.WorldRect.Min), Vector2.Max(part.Max, Widget.WorldRect.Max))
                    : Rect.Between(Vector2.Min(box.Min, part.Min), Vector2.Max(box.Max, part.Max));
            }
        }

        return box;
    }

    /// <summary>The box of what a graphic shows, cut by what clips it; empty when it shows nothing. Looks up no farther than the given node.</summary>
    internal static Rect Draws(Graphic graphic, Node? within)
    {
        if (!graphic.IsRunning || graphic.Color.A <= 0)
        {
            return default;
        }

        var box = graphic.Widget.WorldRect;
        for (var node = (Node?)graphic.Node; node is not null && box is { IsEmpty: false }; node = node == within ? null : node.Parent)
        {
            if (node is Widget { Alpha: <= 0 })
            {
                return default;
            }

            if (node is Widget { Clips: true } clip && node != graphic.Node)
            {
                box = box.Intersect(clip.WorldRect);
            }
        }

        return box.IsEmpty ? default : box;
    }

    /// <summary>Moves it aside by the layout's shift.</summary>
    internal void Shift(Vector2 shift)
    {
        (LastShift, WasShown, WaitedFrames) = (shift, true, 0);
        if (shift != Vector2.Zero)
        {
            Widget.Position += new Vector3(shift, 0);
        }

        OnPlaced();
    }

    /// <summary>Keeps it out of sight for this frame, while no free place near its point is found.</summary>
    internal void Wait()
    {
        (LastShift, WasShown, Widget.Alpha, Widget.IgnoresPointer) = (Vector2.Zero, false, 0, true);
        WaitedFrames++;
        if (WaitsItsTurn && !IsTimeStop && waited < TotalTime)
        {
            var step = speedFactor * FrameTime.Delta;
            (waited, LeftTime) = (waited + step, MathF.Min(TotalTime, LeftTime + step));
        }
    }

    internal void SetDisable()
    {
        (IsEnable, Owner, _followTransform, hideAction, KeepsClearOf) = (false, null, null, null, null);
        Widget.SetActive(false);
    }

    /// <summary>Builds what it shows, once.</summary>
    protected abstract Widget OnAwake();

    /// <summary>It has been taken from the pool.</summary>
    protected virtual void OnInit()
    {
    }

    /// <summary>Rules that run every frame, seen or not.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>It has found its place for this frame, wherever that is from its point.</summary>
    protected virtual void OnPlaced()
    {
    }

    /// <summary>Whether, moved by this shift from where it hangs, it can still show whom it belongs to.</summary>
    internal virtual bool CanPointFrom(Vector2 shift) => true;

    /// <summary>Whether a part only points at what it belongs to: it may reach across others, so it takes no room of its own.</summary>
    protected virtual bool Points(Graphic part) => false;

    /// <summary>Brings its looks up to date, in the frames in which it is on screen.</summary>
    protected virtual void Animate()
    {
    }

    /// <summary>An entrance: the part grows and floats up from one height to another.</summary>
    protected void Rise(Widget part, float fromY, float toY)
    {
        var share = Ease.OutQuart.At(Age / RiseSeconds);
        part.AnchoredPosition = part.AnchoredPosition with { Y = float.Lerp(fromY, toY, share) };
        part.LocalScale = new(float.Lerp(0.4f, 1, share));
    }

    /// <summary>An entrance and exit: the part springs up, and shrinks away when time runs out.</summary>
    protected void Pop(Widget part) => part.LocalScale = new(Ease.OutBack.At(Age / 0.25f) * Ease.OutQuad.At(LeftTime / 0.15f));

    private void SetEnable()
    {
        IsEnable = true;
        Use++;
        Widget.SetActive(true);
    }

    private void CaculateScreenRange() => (reachBelow, reachAbove) = ((Vector2.One - AnchorPos) * RectSize, AnchorPos * RectSize);

    private void SetPos(in MapView? view)
    {
        if (_followTransform.IsAlive())
        {
            _followPos = _followTransform.Position;
        }

        if (view?.ToCanvas(_followPos + _offSet) is { } point
            && Vector2.GreaterThanAll(point, -Screen.Center - reachBelow)
            && Vector2.LessThanAll(point, Screen.Center + reachAbove))
        {
            OnInScreenView();
            Widget.Position = new(point, 0);
            HangsFrom = point;
        }
        else if (IsOnScreen)
        {
            OnOutScreenView();
        }
    }

    /// <summary>Moves sideways, by the shorter way, until what it draws is clear of the place that it must not cover.</summary>
    private Vector2 StepAside(Vector2 point)
    {
        if (KeepsClearOf?.WeightArea is not { } clear)
        {
            return point;
        }

        // Parts rise and grow inside their widget, so the box is that of what is drawn, as it is drawn in this frame.
        var drawn = new Rect(point.X, point.Y, 0, 0);
        foreach (var graphic in Widget.GetAllInChildren(Graphics))
        {
            if (graphic.IsRunning && !Points(graphic))
            {
                var part = graphic.Widget.WorldRect;
                drawn = Rect.Between(Vector2.Min(drawn.Min, part.Min), Vector2.Max(drawn.Max, part.Max));
            }
        }

        clear = clear.Grow(ClearMargin);
        if (!drawn.Overlaps(clear))
        {
            return point;
        }

        var (toLeft, toRight) = (clear.X - drawn.Max.X, clear.Max.X - drawn.X);
        return point with { X = point.X + (-toLeft < toRight ? toLeft : toRight) };
    }

    // It is made invisible rather than inactive, so that the tutorial can still find it.
    private void OnInScreenView() => (IsOnScreen, Widget.Alpha, Widget.IgnoresPointer) = (true, 1, !IsTappable);

    private void OnOutScreenView() => (IsOnScreen, Widget.Alpha, Widget.IgnoresPointer) = (false, 0, true);
}
