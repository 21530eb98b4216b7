namespace Kalvenor.Game.World;

// What all kinds of equipment do with their customer, their model and their timers.
public partial class EquipmentBase
{
    protected const float SmallPuff = 2.5f;
    protected const float BigPuff = 4;

    private string subModelPath = "";

    /// <summary>The customer who holds the slot, if he is still on the map.</summary>
    protected Customer? User => CustomerMgr.GetCustomerByID(usingCustomerID);

    protected VenueBase? Venue => VenueCtrl.GetVenueByType(venueType);

    protected int SlotIndex => equipmentID - 1;

    protected bool IsOdd => int.IsOddInteger(equipmentID);

    /// <summary>The model that equipment without staged models has built under its slot.</summary>
    protected Node? SubModel => Model.Find("equip");

    /// <summary>The smoke that covers a customer's jump on or off.</summary>
    public const string PuffEffect = "EffectRes/fx_smoke";

    /// <summary>The coins over a customer who pays as his use ends, and the bigger shower of them for one who has just been weighed.</summary>
    public const string PaidEffect = "EffectRes/fx_getmoney", WeighedEffect = "EffectRes/fx_firemoney";

    protected static void Puff(Vector3 point, float scale)
    {
        if (scale > 0)
        {
            VenueUtil.Play(PuffEffect, point + new Vector3(0, 0.8f, 0), scale);
        }
    }

    /// <summary>
    /// A puff or a payment lasts a moment, less than any use, so a machine shows at most one of each at a time: each machine makes
    /// room for one of each in their pools as it is set up, and gives it back as it goes, so that however many of them are in view at
    /// once, none is first made in the middle of play.
    /// </summary>
    private static void MakeRoomForEffects(EnumVenue venue, bool gives)
    {
        foreach (var effect in (ReadOnlySpan<string>)[PuffEffect, VenueCtrl.IsWeighingScale(venue) ? WeighedEffect : PaidEffect])
        {
            if (gives)
            {
                EffectCtrl.GiveRoomBack(effect);
            }
            else
            {
                EffectCtrl.MakeRoom(effect);
            }
        }
    }

    /// <summary>Dresses a customer for the occasion, until his own clothes are put back.</summary>
    protected static void Dress(Customer customer, Func<Data_CustomerClass, string> outfitPath)
    {
        if (LoaderCtrl.Instance.Load<Outfit>(outfitPath(Data_Customer.data[customer.roleType])) is { } outfit)
        {
            customer.SetMaterial(outfit);
        }
    }

    /// <summary>The step of its user on to it or off it, under way or done.</summary>
    private readonly Stepping step = new();

    /// <summary>Whether its user is still stepping on to it or down from it: he sets off only once he stands beside it.</summary>
    public bool IsStepping => step.IsTaking;

    /// <summary>Has its user, who is stepping down, take up a pose once he stands beside it.</summary>
    public void PoseOnceDown(CustomerAnim pose) => step.Then(pose);

    /// <summary>
    /// Where its user, who is stepping down, then walks on to before he does anything else: he takes up his pose there, not beside it.
    /// </summary>
    public Vector3? WalksOnTo => step.WalksOnTo;

    /// <summary>How long after its use ends its user waits before he sets off, whatever his own pose asks: he stands beside it first.</summary>
    public virtual float LeavesAfter => IsStepping ? Stepping.Seconds : 0;

    /// <summary>
    /// Its user has been taken off the map, on his way to it or on it: it stops what it does with him at once, without a step down,
    /// and is free for the next.
    /// </summary>
    public void LetGoOfUser()
    {
        if (User is { } customer)
        {
            customer.Node.KillTweens();
        }

        step.End();
        EndUse();
    }

    /// <summary>Takes a customer off his feet, puts him in place at once and poses him.</summary>
    protected void Mount(Customer customer, Vector3 place, CustomerAnim pose, bool keepsShadow)
    {
        step.End();
        customer.SetNavDisable();
        customer.SetPosition(place);
        customer.ShowShadow(keepsShadow);
        customer.ShowAnim(pose);
    }

    /// <summary>Takes a customer off his feet and steps him from where he stands on to the machine, where he takes up his pose.</summary>
    protected void StepOn(Customer customer, Func<Vector3> place, CustomerAnim pose, bool keepsShadow)
    {
        customer.SetNavDisable();
        customer.ShowShadow(keepsShadow);
        step.Take(customer, place, pose);
    }

    /// <summary>
    /// Steps a customer down from the machine to a place beside it, where he stands on the floor again, or from where he walks on at
    /// once to a place farther off.
    /// </summary>
    protected void Dismount(Customer customer, Vector3 place, Vector3? walkOn = null)
    {
        customer.Node.KillTweens();
        step.End();
        customer.SetNavDisable();
        customer.ShowShadow(true);
        customer.StepsDownTo(walkOn ?? place);
        if (walkOn is { } farther)
        {
            step.TakeAndWalkOn(customer, place, farther);
        }
        else
        {
            step.Take(customer, place, CustomerAnim.Idle);
        }

        Later(Stepping.Seconds, landed!, customer.id);
    }

    /// <summary>Made with the machine: every use ends with a step down.</summary>
    private Action<int>? landed;

    private void Land(int customerId)
    {
        step.End();
        if (CustomerMgr.GetCustomerByID(customerId) is { IsOnFoot: false } customer)
        {
            customer.SetNavEnable();
        }
    }

    /// <summary>Stands a customer on the floor again, at once.</summary>
    protected void Release(Customer customer, Vector3 place)
    {
        customer.Node.KillTweens();
        step.End();
        customer.SetPosition(place);
        customer.SetNavEnable();
        customer.ShowShadow(true);
        customer.ShowAnim(CustomerAnim.Idle);
    }

    /// <summary>
    /// Whether its customer is still walking in to it, or the one who has just used it is still within reach of where he stood: a
    /// door or a curtain waits for each of them to be through. The one who has used it is bound for his next room as soon as he is
    /// done, so it is where he is that counts, not where he is going.
    /// </summary>
    protected bool IsComingOrGoing(int leaverId, float reach) =>
        User is { State: CustomerState.GoToEquipment, IsWalking: true }
        || (CustomerMgr.GetCustomerByID(leaverId) is { IsEnable: true } leaver && leaver.Position.Distance2D(GetJoinPosition()) < reach);

    /// <summary>A point near the model, in world axes.</summary>
    protected Vector3 At(float x, float y, float z) => GetPosition() + new Vector3(x, y, z);

    protected int ItemLevel(int item) => CheckingMgr.GetPropertyLv(venueType, item);

    protected int ItemStage(int item) => VenueUtil.ItemStage(venueType, item);

    /// <summary>Makes a model the <see cref="SubModel"/>. Answers false when it already was.</summary>
    protected bool ShowSubModel(string path, float yaw = 0)
    {
        if (path == subModelPath)
        {
            return false;
        }

        subModelPath = path;
        SubModel?.DestroyNow();
        VenueUtil.Spawn(path, Model, yaw)?.Name = "equip";
        return true;
    }

    /// <summary>
    /// Calls back once, unless the equipment has ended by then. Equipment in use schedules over and over, so the action is best made
    /// once and kept.
    /// </summary>
    protected TimerEvent Later(float seconds, Action action) => Schedule(seconds, repeats: false, NextCue(action));

    /// <summary>Calls back once with a customer, who may no longer be the one in the slot by then.</summary>
    protected TimerEvent Later(float seconds, Action<int> action, int customerId)
    {
        var cue = NextCue(null);
        (cue.ForCustomer, cue.CustomerId) = (action, customerId);
        return Schedule(seconds, repeats: false, cue);
    }

    /// <summary>Calls back from the next frame on, until it is cancelled or the equipment ends.</summary>
    protected TimerEvent Every(float seconds, Action action) => Schedule(seconds, repeats: true, NextCue(action));

    /// <summary>Calls back once, when a customer has come within reach of a point.</summary>
    protected TimerEvent WhenNear(int customerId, Vector3 point, float reach, Action action)
    {
        const float CheckSeconds = 0.05f;
        var cue = NextCue(action);
        (cue.CustomerId, cue.Point, cue.Reach, cue.Watches) = (customerId, point, reach, true);
        return Schedule(CheckSeconds, repeats: true, cue);
    }

    /// <summary>The key of its timers, spelled as it is set up: equipment in use schedules over and over.</summary>
    private string? timerKey;

    /// <summary>The calls it has put off, each used again once its timer is done with.</summary>
    private readonly List<Cue> cues = [];

    /// <summary>How many calls a machine has put off at once in a use: one for its user, and one for him who steps down as he comes.</summary>
    private const int StockedCues = 2;

    /// <summary>
    /// A machine makes what a use needs as it is set up: one in a room that a full gym seldom reaches is first used long after, in
    /// the middle of play.
    /// </summary>
    private void StockCues()
    {
        while (cues.Count < StockedCues)
        {
            cues.Add(new Cue(this));
        }

        step.Prepare();
        landed = Land;
    }

    private Cue NextCue(Action? action)
    {
        var cue = cues.Find(static cue => !cue.Timer.IsScheduled);
        if (cue is null)
        {
            cues.Add(cue = new Cue(this));
        }

        (cue.Action, cue.ForCustomer, cue.Watches) = (action, null, false);
        return cue;
    }

    private TimerEvent Schedule(float seconds, bool repeats, Cue cue)
    {
        cue.IsOnce = !repeats;
        return cue.Timer = TimerCtrl.Instance
            .AddTimer(timerKey ??= $"{venueType}/{equipmentID}", seconds, repeats ? TimerCtrl.Forever : 0, cue.Run, isRunOnce: repeats)
            .AttachToNode(Model.Parent);
    }

    /// <summary>A call put off by the equipment, with what it needs to know when it comes; its timer's callback is made once.</summary>
    private sealed class Cue
    {
        private readonly EquipmentBase owner;

        public Cue(EquipmentBase owner) => (this.owner, Run) = (owner, Fire);

        public Action Run { get; }

        public TimerEvent Timer { get; set; }

        /// <summary>Calls back once: it is free again as soon as it does, for what the call puts off in its turn.</summary>
        public bool IsOnce { get; set; }

        public Action? Action { get; set; }

        public Action<int>? ForCustomer { get; set; }

        public int CustomerId { get; set; }

        /// <summary>Waits for the customer to come within <see cref="Reach"/> of <see cref="Point"/>.</summary>
        public bool Watches { get; set; }

        public Vector3 Point { get; set; }

        public float Reach { get; set; }

        private void Fire()
        {
            if (!owner.IsEnable)
            {
                return;
            }

            if (Watches)
            {
                var customer = CustomerMgr.GetCustomerByID(CustomerId);
                if (customer is not null && customer.Position.Distance2D(Point) >= Reach)
                {
                    return;
                }

                Timer.Cancel();
                if (customer is null)
                {
                    return;
                }
            }

            // Read before calling: what the call puts off may take this very cue.
            var (action, forCustomer, customerId) = (Action, ForCustomer, CustomerId);
            if (IsOnce)
            {
                Timer.Cancel();
            }

            if (forCustomer is not null)
            {
                forCustomer(customerId);
            }
            else
            {
                action?.Invoke();
            }
        }
    }
}
