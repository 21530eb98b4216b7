namespace Kalvenor.Game.People;

/// <summary>The stages of the tired-customer event.</summary>
public enum StuckState
{
    None = 0,
    InCD = 1,

    /// <summary>Waiting for a customer to tire.</summary>
    CanStuck = 2,
    IsStuck = 3,
}

/// <summary>
/// Now and then a customer on one of the first three machines tires half-way. A tap helps it finish and pays a bonus;
/// without one it gives up.
/// </summary>
public static class CustomerStuckCtrl
{
    private static readonly HashSet<EnumVenue> StuckVenues = [EnumVenue.RunMachine, EnumVenue.Rope, EnumVenue.JumpingJack];
    private static readonly Vector3 CircleOffset = new(0, 3.5f, 0);

    private static FSM<StuckState>? fsm;
    private static bool canStuck, isContinue;
    private static float leftCDTime;
    private static int stuckCustomerID;
    private static EnumVenue stuckVenue;
    private static WidgetHandle<StuckCircle> stuckCircle;
    private static Vector3 flyCoinPos;

    /// <summary>Seconds until the tired customer's pause ends.</summary>
    public static float LeftStuckTime { get; set; }

    public static StuckState State => fsm?.State ?? StuckState.None;

    private static Data_NormalClass Constants => Data_Normal.data[0];

    private static Customer? TiredCustomer => CustomerMgr.GetCustomerByID(stuckCustomerID);

    public static void Start() => CheckAndStart();

    /// <summary>Starts the event, for the rest of the run, once the treadmills have the level for it.</summary>
    public static void CheckAndStart()
    {
        if (fsm is not null || CheckingMgr.GetVenueLevel(EnumVenue.RunMachine) < Constants.StuckModeUnLockLv)
        {
            return;
        }

        fsm = new FSM<StuckState>("CustomerStuck");
        fsm.AddState(new FsmState<StuckState>(StuckState.InCD).OnEnter(StartCoolDown).OnUpdate(CoolDown));
        fsm.AddState(new FsmState<StuckState>(StuckState.CanStuck).OnEnter(() => canStuck = true).OnLeave(() => canStuck = false));
        fsm.AddState(new FsmState<StuckState>(StuckState.IsStuck).OnEnter(StartCountdown).OnUpdate(CountDown).OnLeave(HideSigns));
        fsm.SetState(StuckState.InCD);
        fsm.StartFsm();
    }

    public static void Dispose()
    {
        (stuckCustomerID, stuckVenue) = (0, default);
        fsm?.SetState(StuckState.InCD);
    }

    /// <summary>Whether a customer starting at this venue may be the next to tire.</summary>
    public static bool CanStuck(EnumVenue venue) =>
        canStuck && !GuideCtrl.isGuide && StuckVenues.Contains(venue) && CoachCtrl.CoachCanStuck(venue);

    public static void SetCustomerStuckData(int customerId, EnumVenue venue)
    {
        if (CanStuck(venue))
        {
            (canStuck, stuckCustomerID, stuckVenue) = (false, customerId, venue);
        }
    }

    /// <summary>The chosen customer finished before it could tire, so another may be chosen.</summary>
    public static void ReleaseCustomer(int customerId)
    {
        if (IsCustomerStuck(customerId) && State == StuckState.CanStuck)
        {
            (canStuck, stuckCustomerID, stuckVenue) = (true, 0, default);
        }
    }

    /// <summary>
    /// The customer has been taken off the map: if he was the one chosen to tire, another may be, and a pause of his under way ends
    /// with its signs, unpaid.
    /// </summary>
    public static void LetGo(int customerId)
    {
        if (!IsCustomerStuck(customerId))
        {
            return;
        }

        var wasPausing = State == StuckState.IsStuck;
        (canStuck, stuckCustomerID, stuckVenue) = (State == StuckState.CanStuck, 0, default);
        if (wasPausing)
        {
            fsm?.SetState(StuckState.InCD);
        }
    }

    /// <summary>Whether this is the customer chosen last; it stays so after its pause.</summary>
    public static bool IsCustomerStuck(int customerId) => customerId == stuckCustomerID;

    /// <summary>The chosen customer has stopped.</summary>
    public static void BeginStuckAnim() => fsm?.SetState(StuckState.IsStuck);

    /// <summary>The player's tap: the customer finishes within a second and the venue pays a share of a minute's income.</summary>
    public static void ClickAddSpeed(int clickNumber)
    {
        if (State != StuckState.IsStuck)
        {
            return;
        }

        (isContinue, LeftStuckTime) = (true, 1);
        TiredCustomer?.StuckAddSpeed2(LeftStuckTime);
        if (clickNumber == 1)
        {
            TiredCustomer?.StopStuck2(finishNow: false);
        }

        var reward = UnitUtils.MultiplyBigIntegerWithFloat(CheckingMgr.GetVenueMinuteIncome(stuckVenue), Constants.ClickEventTiredMoney, 100);
        EffectCtrl.PlayFly(Claim.Again("tired customer"), CurrencyPropsIdEnum.Coin, reward, flyCoinPos, is3d: true);
    }

    public static void ClickJumpToCustomer()
    {
        if (TiredCustomer is { } customer)
        {
            CameraCtrl.Instance?.SetTarget(customer.Position);
        }
    }

    private static void StartCoolDown() => leftCDTime = Constants.ClickEventTiredCD;

    private static void CoolDown()
    {
        leftCDTime -= FrameTime.Delta;
        if (leftCDTime <= 0)
        {
            fsm?.SetState(StuckState.CanStuck);
        }
    }

    private static void StartCountdown()
    {
        (isContinue, LeftStuckTime) = (false, Constants.ClickEventTiredTime);
        if (TiredCustomer is { } customer)
        {
            stuckCircle = AutoFollowMgr.CreateAutoFollowEntity<StuckCircle>(PrefabName.StuckCircle, customer.Node, LeftStuckTime, CircleOffset);
            flyCoinPos = customer.Position + CircleOffset;
        }
    }

    private static void CountDown()
    {
        LeftStuckTime -= FrameTime.Delta;
        if (LeftStuckTime > 0)
        {
            return;
        }

        fsm?.SetState(StuckState.InCD);
        if (!isContinue)
        {
            TiredCustomer?.StopStuck2(finishNow: true);
        }
    }

    private static void HideSigns()
    {
        UICtrl.GetOpenWindow<MainWindow>()?.HideStuckIcon(true);
        stuckCircle.Hide();
    }
}
