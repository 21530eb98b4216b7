namespace Kalvenor.Game.People;

/// <summary>A visitor to the gym, who walks the map's venues in order, queues, exercises, pays and leaves.</summary>
/// <remarks>This file: who the customer is, its life in the pool, and how it walks and talks.</remarks>
public sealed partial class Customer : RoleMesh
{
    private const float ArrivalDistance = 0.1f;
    private const float ViewMargin = 0.1f;

    /// <summary>Seconds that a walker waits for others, frame after frame, before he walks on regardless.</summary>
    private const float Patience = 2;

    /// <summary>How far beside the middle of a way a walker may keep: a body's width, so that two in neighbouring lanes pass clear.</summary>
    public const float LaneWidth = 0.5f;

    /// <summary>Walkers within this distance, going the same way, keep to different lanes.</summary>
    private const float CompanyDistance = 3;

    private static readonly float[] Lanes = [LaneWidth, -LaneWidth, 0];

    /// <summary>The goal that weighing scales test, among the type's target weights.</summary>
    private const int ScaleGoal = 2;

    private WalkAgent _agent = null!;

    /// <summary>
    /// Game time before which he cannot have come within arriving distance of where he is going, walking, pushed aside or carried,
    /// from where he was when last asked: hundreds walk in to a full gym and out again, and each was asked every frame where he
    /// stood. Being put somewhere or sent somewhere else starts it again.
    /// </summary>
    private double farUntil;

    private float waited;
    private bool isImpatient;
    private FSM<CustomerState> fsm = null!;
    private Node? shadowGo;
    private int[] personalityIds = [];
    private WidgetHandle<AutoFollowTalkEmojiBubble> talkEmojiBubble;
    private WidgetHandle<StrengthTip> m_strengthTipCtrl;

    /// <summary>The calls put off by <see cref="After"/>, given out again to anybody once done with.</summary>
    private static readonly Spares<LaterCall> spareCalls = new(static () => new LaterCall());

    /// <summary>The changes of weight and strength still to be shown over the head, oldest first; with room from the start.</summary>
    private readonly Queue<(float Change, Color Color, int Icon)> dueTips = new(4);

    /// <summary>The chance that a customer who is turned away says so in words instead of an emoji.</summary>
    public static float BubblePercent { get; set; } = 0.2f;

    public int id { get; private set; }

    public Vector3 targetPos { get; private set; }

    public float defaultWeight { get; private set; }

    public float currentWeight { get; private set; }

    public float defaultStrength { get; private set; }

    public float currentStrength { get; set; }

    public EnumVenue currentVenueType { get; private set; }

    /// <summary>Set by a main weighing scale that found the customer too heavy; it earns a second try at the end of the visit.</summary>
    public bool IsFirstWeighingScaleFail { get; set; }

    public bool IsTwiceFirstWeighingScale { get; private set; }

    /// <summary>
    /// The state his machine is in, kept beside the rest of him: the crowd reads it of everybody every frame, and reading the machine
    /// as well cost a full gym a read of memory far off for each of hundreds of customers.
    /// </summary>
    public CustomerState State { get; private set; }

    public bool IsExerciseInVenue => State == CustomerState.UsingEquipment;

    /// <summary>Walking somewhere of its own accord, not standing, sitting or carried by a machine.</summary>
    public bool IsWalking => _agent.Enabled && _agent.HasPath;

    /// <summary>He stands on his own feet, not on a machine that holds him, nor on his way on to or off it.</summary>
    public bool IsOnFoot => _agent.Enabled;

    /// <summary>
    /// He stands where he is only for a moment before he walks on: turned away at a full desk, just down from a machine, looking at a
    /// shelf or buying a drink. Whoever comes his way waits for him rather than walk through him.
    /// </summary>
    public bool PausesForAMoment => !IsWalking && StandsAMomentIn(State);

    /// <summary>Whether one who stands, in a state, stands there only for a moment (<see cref="PausesForAMoment"/>).</summary>
    public bool StandsAMomentIn(CustomerState state) => state switch
    {
        CustomerState.CommonDelay or CustomerState.UseFinish or CustomerState.HangInStore => true,
        CustomerState.GoOut => isBuying,
        _ => false,
    };

    /// <summary>How far he walks in this frame.</summary>
    public float Stride => _agent.Speed * FrameTime.Delta;

    /// <summary>The way it walks now; zero while it stands.</summary>
    public Vector3 Heading => IsWalking ? _agent.Heading : Vector3.Zero;

    /// <summary>Where it stands, which way it walks and whether it does, read at once: the crowd reads this of everybody every frame.</summary>
    public (Vector3 At, Vector3 Heading, bool IsWalking) Pose()
    {
        var (at, walking) = (Position, IsWalking);
        return (at, walking ? _agent.HeadingFrom(at) : Vector3.Zero, walking);
    }

    public bool IsEnable => isEnable;

    private static Data_NormalClass Constants => Data_Normal.data[0];

    private static Data_TerrainCfgClass Map => Data_TerrainCfg.data[DataCtrl.Instance.Data.CurrentScene];

    private Data_BuildingClass Building => Data_Building.data[(int)currentVenueType];

    private BuildGroupTypeEnum VenueGroup => (BuildGroupTypeEnum)Building.groupType;

    /// <summary>Starts a visit, on a new object or on one from the pool.</summary>
    public void Init(int id, int type, Vector3 point)
    {
        this.id = id;
        Node.NameNumbered(NamePrefix, id);
        SetRoleType(type);
        personalityIds = CustomerPersonalityHelper.GetPersonalityIds(type);
        currentWeight = defaultWeight = Row.DefaultWeight;
        defaultStrength = Map.DefaultStrength;
        currentStrength = CustomerPersonalityHelper.GetAdditionalStrength(defaultStrength, personalityIds)
            + CheckingMgr.CardEffect(UpgradeCards.StartingStrength);
        joinedVenueList.Clear();
        dueTips.Clear();
        SetPosition(point);
        SetEnable();
        LoadMeshConfig(type);
        if (reshapeTarget.Length != Row.blendValues[0].Length)
        {
            reshapeTarget = new float[Row.blendValues[0].Length];
        }

        Body?.Variation = id;
        IsGuide = IsFirstWeighingScaleFail = IsTwiceFirstWeighingScale = false;
        InitVenueList();

        // Room for every venue of the visit at once, rather than growing by steps along the way.
        joinedVenueList.EnsureCapacity(venueList.Count);
    }

    /// <summary>
    /// Gives a body made ahead, before anybody wears it, the room that a first visit would make: for his changes of shape and for his
    /// round of the gym's venues, so that whoever first wears it in the middle of play makes nothing.
    /// </summary>
    public void MakeRoomFor(int type)
    {
        SetRoleType(type);
        LoadMeshConfig(type);
        reshapeTarget = new float[Row.blendValues[0].Length];
        InitVenueList();
        joinedVenueList.EnsureCapacity(venueList.Count);
    }

    private const string NamePrefix = "Customer";

    public static string NodeNameOf(int id) => NamePrefix + id;

    public override void SetPosition(Vector3 pos)
    {
        base.SetPosition(pos);
        Crowd.Moved(this);
        farUntil = 0;
    }

    public override void SetEnable()
    {
        base.SetEnable();
        SetNavEnable();
        fsm.StartFsm();
    }

    /// <summary>
    /// Taken off the map, whatever he was doing, he lets go of all he holds: his state is left as any move leaves it, and what no state
    /// gives back on leaving is given back here (see <see cref="LetGoOfAll"/>).
    /// </summary>
    public override void SetDisable()
    {
        if (isEnable)
        {
            LetGoOfAll();
        }

        SetNavDisable();
        fsm.EndFsm();
        talkEmojiBubble.Hide();
        Arrow?.Hide();
        base.SetDisable();
    }

    /// <summary>
    /// Gives back what he holds for a use still to come or under way, before he goes: a line that counts him as on his way or keeps
    /// him a place, those behind him stepping up; the machine he walks to or uses, which stops with him; the tired pause that he is
    /// the one for; every widget over his head; and what was timed for his use. A line or a seat held by nobody would be kept free
    /// for good, and a widget would float over the spot where he stood.
    /// </summary>
    private void LetGoOfAll()
    {
        approachedLine?.StopApproaching(id);
        approachedLine = null;
        waitLine?.Leave(id);
        if (Equipment is { } machine && machine.usingCustomerID == id)
        {
            machine.LetGoOfUser();
        }

        usingEquipmentID = -1;
        CustomerStuckCtrl.LetGo(id);
        delayTimer.Cancel();
        dynamicFitTimer.Cancel();
        stuckTalkTimer.Cancel();
        AutoFollowMgr.HideAllOver(Node);
    }

    public void Dispose()
    {
        SetDisable();
        fsm.Destory();
        stuckTalkTimer.Cancel();
        delayTimer.Cancel();
        dynamicFitTimer.Cancel();
        Node.Destroy();
    }

    public void SetDestination(Vector3 point) => SetDestination(point, Vector3.Zero);

    /// <summary>Walks to a place where he is to face a given way, turning to it as he walks in, not on the spot once there.</summary>
    public void SetDestination(Vector3 point, Vector3 facing)
    {
        SetNavEnable();
        (targetPos, farUntil) = (point, 0);
        Crowd.Moved(this);
        _agent.Lane = FreeLane(point);
        _agent.SetDestination(point, facing);
        UpdpateWalkSpeed();
        ShowAnim(CustomerAnim.Walk);
    }

    /// <summary>Takes up the customers' common speed; the tutorial's guided customer keeps its own.</summary>
    public void UpdpateWalkSpeed()
    {
        if (!IsGuide || _agent.Speed == 1)
        {
            SetSpeed(CustomerMgr.GetCustomerSpeed());
        }
    }

    public void SetSpeed(float speed) => _agent.Speed = speed;

    public override float ShowAnim(CustomerAnim animType)
    {
        // The legs keep pace with the ground.
        SetAnimationSpeed(animType == CustomerAnim.Walk ? 1 + ((_agent.Speed - 2) * 0.12f) : 1);
        return base.ShowAnim(animType);
    }

    public void SetAnimationSpeed(float speed) => Body?.Speed = speed;

    public void SetNavEnable() => (_agent.Enabled, steppingDown) = (true, false);

    /// <summary>Steps out of somebody's way and walks on from there.</summary>
    public bool StepAside(Vector3 offset) => _agent.Nudge(offset);

    /// <summary>Stands still for this frame, to let somebody go first: one in a narrow place, or one who is just moving off.</summary>
    /// <returns>Whether it was walking.</returns>
    public bool WaitAMoment()
    {
        waited += FrameTime.Delta;
        isImpatient |= waited > Patience;
        return _agent.Hold();
    }

    /// <summary>Walks on this frame without waiting for anybody; he grows patient again as he goes.</summary>
    public void WalkOn()
    {
        waited = MathF.Max(0, waited - FrameTime.Delta);
        isImpatient &= waited > 0;
    }

    /// <summary>
    /// Whether he still lets others go first. Three or more who each wait for the next would stand for good: whoever has waited too
    /// long walks on for as long again, whoever is in his way, but for one going his way right ahead of him on a walk too narrow to
    /// pass him, whom he still follows.
    /// </summary>
    public bool IsPatient => !isImpatient;

    /// <summary>Whether he has stood for others lately: only then does <see cref="WalkOn"/> change anything.</summary>
    public bool HasWaited => waited > 0 || isImpatient;

    /// <summary>Takes where a step down from a machine will land as where he is going, so that the next one down steps elsewhere.</summary>
    public void StepsDownTo(Vector3 place)
    {
        (targetPos, farUntil, steppingDown) = (place, 0, true);
        Crowd.Moved(this);
    }

    /// <summary>Whether he is on his way down from a machine to where he will stand (<see cref="targetPos"/>), not yet on his feet.</summary>
    public bool IsSteppingDown => steppingDown && !IsOnFoot;

    private bool steppingDown;

    /// <summary>Frees the node for equipment to place.</summary>
    public void SetNavDisable() => _agent.Enabled = false;

    public void ShowShadow(bool show) => shadowGo?.SetActive(show);

    public void SetWeight(float weight) => currentWeight = weight;

    /// <summary>
    /// Turns one frame's worth towards a point: easing in over about a tenth of a second, but never slower than he turns as he walks,
    /// so that the last few degrees do not linger on the spot.
    /// </summary>
    /// <returns>Whether the customer now faces it.</returns>
    public bool FaceToTarget(Vector3 point)
    {
        var facing = Turn.Euler(0, Turn.YawOf(point - Position), 0);
        var left = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(Node.Rotation, facing)))));
        var share = left <= 0 ? 1 : MathF.Max(10 * FrameTime.Delta, _agent.TurnSpeed * FrameTime.Delta / left);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, facing, MathF.Min(1, share));
        return MathF.Abs(Quaternion.Dot(Node.Rotation, facing)) > 0.9999f;
    }

    /// <summary>Says a line, in place of whatever the customer was saying.</summary>
    public void ShowBubble(string textId, float seconds = Speech.Seconds, CustomerEmoji emoji = CustomerEmoji.None)
    {
        if (!UISucai.BlockBubble)
        {
            talkEmojiBubble.Hide();
            talkEmojiBubble = Speech.Say(Node, textId, id, seconds, emoji) is { } bubble ? KeepOffWeight(bubble) : null;
        }
    }

    public void ShowEmoji(CustomerEmoji emoji)
    {
        if (!UISucai.BlockEmoji)
        {
            Attach<AutoFollowEmoji>(PrefabName.TalkEmoji, Speech.Seconds, Speech.OverHead).SetData(emoji);
        }
    }

    public void ShowStrengthTip()
    {
        if (m_strengthTipCtrl.Live is null)
        {
            m_strengthTipCtrl = Attach<StrengthTip>(PrefabName.StrengthTip, 3600, new(1.3f, 3, 0));
        }
    }

    public void HideStrengthTip() => m_strengthTipCtrl.Hide();

    /// <summary>Whether the customer has the strength that a venue takes.</summary>
    public bool CheckVenueStrengthCondition(EnumVenue venue) =>
        venue == default
        || (CheckingMgr.HasUnLock(venue)
            && ((BuildGroupTypeEnum)Data_Building.data[(int)venue].groupType != BuildGroupTypeEnum.Exercise
                || currentStrength >= CheckingMgr.GetVenueTotalStrengthOffset(venue)));

    public bool IsHungry() => currentStrength <= Constants.HungryVal;

    /// <summary>The verdict of a weighing scale or a show stage.</summary>
    public bool IsLoseWeightSuccess(EnumVenue venue)
    {
        if (!VenueCtrl.IsWeighingScale(venue))
        {
            LogUtils.Error("IsLoseWeightSuccess() Error venue :" + venue);
            return false;
        }

        return currentWeight <= Row.TargetWeights[ScaleGoal];
    }

    public bool IsInView() => MapView.Shows(Position, ViewMargin);

    protected override void OnAwake()
    {
        _agent = Node.GetOrAdd<WalkAgent>();
        SetNavDisable();
        shadowGo = Node.Find("shadow");
        InitFsm();
    }

    /// <summary>The lane farthest from those of the customers nearby who are heading the same way; with nobody near, one by turns.</summary>
    private float FreeLane(Vector3 point)
    {
        var at = Position;
        var heading = Vector3.Normalize((point - at) with { Y = 0 });
        if (!float.IsFinite(heading.X))
        {
            return 0;
        }

        // How close each lane comes to one that is taken.
        Span<float> nearest = [float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity];
        var anyTaken = false;
        foreach (var other in Crowd.WalkersAround(at, CompanyDistance))
        {
            if (other != this && other.isEnable && other._agent.HasPath && other.Position is var there && there.Distance2D(at) < CompanyDistance
                && Vector3.Dot(Vector3.Normalize((other.targetPos - there) with { Y = 0 }), heading) > 0.5f)
            {
                anyTaken = true;
                var allTaken = true;
                for (var lane = 0; lane < Lanes.Length; lane++)
                {
                    nearest[lane] = MathF.Min(nearest[lane], MathF.Abs(other._agent.Lane - Lanes[lane]));
                    allTaken &= nearest[lane] == 0;
                }

                // In a throng every lane is soon seen taken, and nobody else can change the choice.
                if (allTaken)
                {
                    break;
                }
            }
        }

        if (!anyTaken)
        {
            return Lanes[id % 2];
        }

        var farthest = 0;
        for (var lane = 1; lane < Lanes.Length; lane++)
        {
            farthest = nearest[lane] > nearest[farthest] ? lane : farthest;
        }

        return Lanes[farthest];
    }

    /// <summary>On arrival the customer steps onto the exact spot, so that the agent does not turn it again afterwards.</summary>
    private bool HasArrived()
    {
        if (FrameTime.ElapsedExactly < farUntil)
        {
            return false;
        }

        // Half the time that the fastest could take, so that no rounding lets him arrive unseen.
        if (Position.Distance2D(targetPos) is var left && left > ArrivalDistance)
        {
            farUntil = FrameTime.ElapsedExactly + ((left - ArrivalDistance) / (2 * Crowd.MostSpeed));
            return false;
        }

        _agent.ClearPath();
        SetPosition(targetPos);
        return true;
    }

    /// <summary>
    /// Does something later, unless this visit is over by then; the object may already be serving another. A busy gym does this
    /// many times a second, so the calls are kept and given out again, and what they do should be a delegate made once.
    /// </summary>
    private void After(float seconds, Action action)
    {
        var later = spareCalls.Take();
        (later.Customer, later.Visit, later.Action) = (this, id, action);
        TimerCtrl.Instance.Delay(seconds, later.Run);
    }

    /// <summary>A call that <see cref="After"/> has put off, with the customer and the visit it belongs to.</summary>
    private sealed class LaterCall
    {
        public LaterCall() => Run = Fire;

        public Action Run { get; }

        public Customer? Customer { get; set; }

        public int Visit { get; set; }

        public Action? Action { get; set; }

        private void Fire()
        {
            var (customer, action) = (Customer, Action);
            (Customer, Action) = (null, null);
            spareCalls.Give(this);
            if (customer is { isEnable: true } && customer.id == Visit)
            {
                action?.Invoke();
            }
        }
    }

    private T Attach<T>(string path, float seconds, Vector3 offset) where T : AutoFollowEntity, new() =>
        KeepOffWeight(AutoFollowMgr.CreateAutoFollowEntity<T>(path, Node, seconds, offset));

    /// <summary>
    /// A desk or a scale shows the customer's weight right by his head, and goes on showing it for a moment after he steps off: what he
    /// shows meanwhile, his dial, his coins or his words, steps aside rather than hide the number.
    /// </summary>
    private T KeepOffWeight<T>(T widget) where T : AutoFollowEntity
    {
        if (Equipment is { } equipment)
        {
            widget.KeepsClearOf = equipment;
        }

        return widget;
    }

    private void SayOneOf(string[] lines, CustomerEmoji emoji = CustomerEmoji.None)
    {
        if (lines.Length > 0)
        {
            ShowBubble(Dice.Pick(lines), Speech.Seconds, emoji);
        }
    }
}
