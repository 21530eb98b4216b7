namespace Kalvenor.Game.World;

/// <summary>
/// One slot of a venue, which one customer at a time reserves, walks to and uses. It outlives its models: a customer keeps his
/// place when an upgrade swaps the machine under him.
/// </summary>
public partial class EquipmentBase
{
    private Node? _transform;
    private Node? speedUpGo;
    private int foodID;

    public bool IsEnable { get; private set; }

    public EnumVenue venueType { get; private set; }

    /// <summary>The slot's number, from 1.</summary>
    public int equipmentID { get; private set; }

    /// <summary>The customer who holds the slot; below 1 while it is free.</summary>
    public int usingCustomerID { get; private set; }

    /// <summary>When its last user let it go, in game seconds; never, for one that nobody has used yet.</summary>
    public float FreeSince { get; private set; } = float.NegativeInfinity;

    /// <summary>The path of the current model; empty when the slot is its own model.</summary>
    public string ResPath { get; private set; } = "";

    /// <summary>The stage of the current model.</summary>
    public int ResLv { get; private set; }

    /// <summary>The venue's exercise speed; above 1 while it is sped up.</summary>
    public float TimeScale { get; private set; } = 1;

    protected Node Model => _transform!;

    /// <summary>From the model to where the customer steps on and off.</summary>
    protected virtual Vector3 JoinOffset => Vector3.Zero;

    /// <summary>A model's stage is the last digit of its path.</summary>
    public static int GetResLvByResPath(string path) => path is [.., >= '0' and <= '9' and var digit] ? digit - '0' : 0;

    /// <summary>Starts the equipment on a model, in place of the one it had.</summary>
    public virtual void Awake(Node transform, EnumVenue venueType, int equipmentID, float timeScale, string resPath)
    {
        if (_transform != null)
        {
            OnRemoveOldModel();
            _transform.DestroyNow();
        }
        else
        {
            StockProgressBar(venueType);
            StockTips();
            StockCues();
            MakeRoomForEffects(venueType, gives: false);
        }

        _transform = transform;
        IsEnable = true;
        this.venueType = venueType;
        this.equipmentID = equipmentID;
        timerKey = $"{venueType}/{equipmentID}";
        ResPath = resPath;
        ResLv = GetResLvByResPath(resPath);
        speedUpGo = transform.Find("speedup");
        OnAwake();
        ChangeTimeScale(timeScale);
    }

    /// <summary>
    /// Every machine whose user shows a progress bar or a dial brings one to the pool when it is first set up, so that a full gym has a bar for
    /// each user ready before it needs them.
    /// </summary>
    private static void StockProgressBar(EnumVenue venueType)
    {
        if (!Data_Building.data.TryGetValue((int)venueType, out var building) || !building.IsShowProgressIcon)
        {
            return;
        }

        if ((BuildGroupTypeEnum)building.groupType is BuildGroupTypeEnum.Exercise or BuildGroupTypeEnum.Relaxation)
        {
            AutoFollowMgr.Stock<WaitingProgress>(PrefabName.WaitingProgress);
        }
        else
        {
            AutoFollowMgr.Stock<WaitingCircle>(PrefabName.WaitingCircle);
        }
    }

    /// <summary>
    /// The tips that rise over a customer as a use ends (his coins, his weight and strength, the strength that he lacks for the next
    /// machine) last a moment each, so a full gym shows only a few at once: every machine brings a share of each to the pool, a few
    /// times what a full gym was seen to show at most, so that none is first made in the middle of play.
    /// </summary>
    private static void StockTips()
    {
        AutoFollowMgr.Stock<GetMoneyTip>(PrefabName.GetMoneyTip, share: 4);
        AutoFollowMgr.Stock<NumberChangeTip>(PrefabName.NumberChangeTip, share: 8);
        AutoFollowMgr.Stock<StrengthTip>(PrefabName.StrengthTip, share: 8);
    }

    /// <summary>Ends the equipment; its model goes with the venue's.</summary>
    public void Destory()
    {
        IsEnable = false;
        OnDestory();
        if (_transform != null)
        {
            MakeRoomForEffects(venueType, gives: true);
        }

        _transform = null;
    }

    public void ChangeTimeScale(float scale)
    {
        TimeScale = scale;
        speedUpGo?.SetActive(scale > 1);
        ShowFood(scale > 1);
        OnChangeTimeScale(scale);
    }

    public bool IsEmpty() => usingCustomerID < 1;

    public bool IsShow() => _transform is { Active: true };

    public bool CanUse() => IsEmpty() && IsShow();

    public void BeginUse(int customerId) => usingCustomerID = customerId;

    public void EndUse()
    {
        usingCustomerID = -1;
        FreeSince = FrameTime.Elapsed;
    }

    public Vector3 GetPosition() => _transform?.Position ?? Vector3.Zero;

    /// <summary>Where on the canvas it shows its user's weight, while it does.</summary>
    public virtual Rect? WeightArea => null;

    public virtual Vector3 GetUnlockEffectPosition() => At(0, 0.5f, 0);

    /// <summary>Where the customer walks to, and where he is put back when he gets up.</summary>
    public virtual Vector3 GetJoinPosition() => GetPosition() + JoinOffset;

    /// <summary>
    /// Where a machine that carries its user sets him down, or beside it when another stands there; none where he gets off himself.
    /// </summary>
    public virtual Vector3? StepOffPlace => null;

    /// <summary>
    /// The straight way that its user is carried along while he uses it: a lane that he runs out and back or swims, or a beam that he
    /// crosses. None for a machine that keeps him in one place, or takes him round a circuit.
    /// </summary>
    public virtual (Vector3 From, Vector3 To)? Run => null;

    /// <summary>Whether its user is served where he stops, on his own feet, rather than seated or carried off round a course.</summary>
    public virtual bool ServesOnFoot => StepOffPlace is null;

    /// <summary>
    /// Which way one served on his own feet faces here; none where he turns his back to the line that he came from, and those
    /// still waiting in it stand a body's depth behind him rather than the breadth of his arms.
    /// </summary>
    public virtual float? ServedYaw => null;

    /// <summary>The venue's decorations have been brought up to its levels.</summary>
    public virtual void OnUpdateLittle(bool showFx)
    {
    }

    /// <summary>A customer has reserved the slot and is on his way.</summary>
    public virtual void OnBeOccupied()
    {
    }

    /// <summary>The use begins and will last <paramref name="time"/> seconds.</summary>
    public virtual void ShowUsingAnim(float time, bool isSuccess)
    {
    }

    /// <summary>The use has ended; the customer still holds the slot.</summary>
    public virtual void StopUsingAnim()
    {
    }

    /// <summary>The customer has tired half-way.</summary>
    public virtual void StuckUsingAnim()
    {
    }

    /// <summary>The tired customer goes on.</summary>
    public virtual void ContinueUsingAnim()
    {
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnDestory()
    {
    }

    protected virtual void OnRemoveOldModel()
    {
    }

    protected virtual void OnChangeTimeScale(float scale)
    {
    }

    /// <summary>Where a snack floats, as a lure, while the venue is sped up; most equipment has none.</summary>
    protected virtual Vector3? GetFoodOffSet() => null;

    private void ShowFood(bool isShow)
    {
        if (GetFoodOffSet() is not { } offset || ActivityTerrainCtrl.IsActivityTerrain())
        {
            return;
        }

        if (!isShow)
        {
            FoodsMgr.HideFood(foodID);
            foodID = 0;
        }
        else if (foodID < 1)
        {
            foodID = FoodsMgr.ShowRandomFood(GetPosition() + offset);
        }
    }
}
