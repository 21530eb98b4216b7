using System.Globalization;

namespace Kalvenor.Game.People;

// One use of a piece of equipment: its outcome, tiring half-way, and the change of weight and strength.
public sealed partial class Customer
{
    private const string CusStuckTalkBubbleKey = "CusStuckTalkBubble";
    private const float TiringChance = 0.5f;

    /// <summary>The number tips show this long before a use ends, one after the other.</summary>
    private const float TipsLead = 1.6f;
    private const float TipSeconds = 0.8f;

    /// <summary>How far below the scale's goal exercise can bring a customer.</summary>
    private const float MostBelowGoal = 10;

    private static readonly Color Gain = 0x51DD58, Setback = 0xFB3838;

    private int usingEquipmentID = -1;
    private TimerEvent delayTimer, dynamicFitTimer, stuckTalkTimer;
    private WidgetHandle<WaitingCircle> waitingCircle;
    private WidgetHandle<WaitingProgress> waitingProgress;
    private WidgetHandle<SweatEffect> sweatEffect;
    private bool isExercisingNow, isExerciseSuccess, isNeedCourage, hasShowChangeTip;

    /// <summary>The customer is going to tire when half the time has passed.</summary>
    private bool isExerciseStuck;

    /// <summary>The customer has tired and stands panting.</summary>
    private bool isResting;
    private float changeWeight;

    /// <summary>How long he has waited on his machine for the floor beside it to clear, after his use.</summary>
    private float steppingOffFor;

    /// <summary>How close a walker comes to where a machine would set its user down before the user waits for him, and how long at most.</summary>
    private const float StepOffClearance = 1, MostStepOffWait = 2;

    /// <summary>The shape that a use changes the body towards, written afresh for each use.</summary>
    private float[] reshapeTarget = [];

    /// <summary>The length of any use while the ad speed-up runs.</summary>
    public static float SpeedUpExerciseTime => UISucai.isSucai ? UISucai.speedUpExerciseTime : 1;

    private static bool IsSpedUp => DataCtrl.Instance.CurTerrainData.videoSpeed;

    private EquipmentBase? Equipment => usingEquipmentID < 1 ? null : VenueCtrl.GetEquipmentByID(currentVenueType, usingEquipmentID);

    /// <summary>Gives the equipment back.</summary>
    public void EndExercise()
    {
        VenueCtrl.EndUseVenue(currentVenueType, usingEquipmentID, id);
        usingEquipmentID = -1;
    }

    /// <summary>Fits the running use to the ad speed-up, or else to the venue's pace.</summary>
    public void UpdateExerciseSpeed()
    {
        if (IsSpedUp)
        {
            delayTimer.ResetInterval(SpeedUpExerciseTime);
            waitingCircle.Live?.ResetTotalTime(SpeedUpExerciseTime);
            waitingProgress.Live?.ResetTotalTime(SpeedUpExerciseTime);
            dynamicFitTimer = RetimeFatFit(delayTimer.LeftTime);
        }

        var scale = IsSpedUp ? 1 : VenueCtrl.GetVenueByType(currentVenueType)?.timeScale ?? 1;
        delayTimer.SetTimeScale(scale);
        dynamicFitTimer.SetTimeScale(scale);
        waitingCircle.Live?.SetTimeScale(scale);
        waitingProgress.Live?.SetTimeScale(scale);
    }

    /// <summary>Ends a tired pause.</summary>
    /// <param name="finishNow">The customer gives up: the use ends at once and fails.</param>
    public void StopStuck2(bool finishNow)
    {
        if (!isResting)
        {
            return;
        }

        EndRest();
        StuckAddSpeed2(finishNow ? 0 : CustomerStuckCtrl.LeftStuckTime);
        delayTimer.m_isStop = false;
        if (finishNow)
        {
            (isExerciseSuccess, changeWeight) = (false, 0);
            dynamicFitTimer.Cancel();
        }
        else
        {
            dynamicFitTimer = RetimeFatFit(delayTimer.LeftTime);
            dynamicFitTimer.m_isStop = false;
        }

        Equipment?.ContinueUsingAnim();
    }

    /// <summary>Leaves the running use this many seconds.</summary>
    public void StuckAddSpeed2(float seconds)
    {
        delayTimer.ResetInterval(seconds);
        delayTimer.m_currentTimer = 0;
    }

    /// <summary>Turns the progress bar from doubt to success, once the coach has cheered.</summary>
    public void SetProgressColor() => waitingProgress.Live?.SetProgressColor();

    private void UsingEquipment_OnEnter()
    {
        steppingOffFor = 0;
        DecideOutcome();
        ShowAnim(CustomerAnim.Idle);
        var seconds = IsSpedUp ? SpeedUpExerciseTime : CheckingMgr.VenueCostTime(currentVenueType, usingEquipmentID - 1);
        isExerciseStuck = isExerciseSuccess && !isNeedCourage && CustomerStuckCtrl.CanStuck(currentVenueType) && Dice.Value < TiringChance;
        if (isExerciseStuck)
        {
            CustomerStuckCtrl.SetCustomerStuckData(id, currentVenueType);
        }

        changeWeight = WeightChange();
        isExercisingNow = true;
        delayTimer = TimerCtrl.Instance.Delay(seconds, endExercise);
        ShowProgress(seconds);
        GuideCtrl.CompleteObjectGuide(GuideCue.BeganUse);
        StartReshaping(seconds);
        Equipment?.ShowUsingAnim(seconds, isExerciseSuccess);
        HideStrengthTip();
        UpdateExerciseSpeed();
        hasShowChangeTip = false;
    }

    private void UsingEquipment_OnUpdate()
    {
        if (!isExercisingNow)
        {
            if (WaitsToStepOff())
            {
                return;
            }

            ApplyChanges();
            Equipment?.StopUsingAnim();
            fsm.SetState(CustomerState.UseFinish);
        }
        else if (isExerciseStuck)
        {
            // Nothing changes before it is known whether a tired customer finishes.
            if (delayTimer.TimePercent >= 0.5f)
            {
                BeginRest();
            }
        }
        else if (!isResting && delayTimer.LeftTime <= TipsLead)
        {
            ApplyChanges();
        }
    }

    /// <summary>
    /// Whether one whose use is over stays on his machine a moment longer, since somebody is walking by where it would set him down:
    /// he would land in the walker's way, too close to be stepped round. He waits only so long, for in a throng somebody always is.
    /// </summary>
    private bool WaitsToStepOff()
    {
        if ((steppingOffFor += FrameTime.Delta) > MostStepOffWait || Equipment?.StepOffPlace is not { } place)
        {
            return false;
        }

        for (var nearby = Crowd.WalkersAround(place, StepOffClearance); nearby.MoveNext();)
        {
            var other = nearby.Current;
            if (other.id != id && other.IsWalking && other.Position.Distance2D(place) < StepOffClearance)
            {
                return true;
            }
        }

        return false;
    }

    private void UsingEquipment_OnLeave()
    {
        if (isExerciseStuck)
        {
            isExerciseStuck = false;
            CustomerStuckCtrl.ReleaseCustomer(id);
        }

        EndRest();
        FinishFatFit();
        (waitingCircle, waitingProgress) = (default, default);
    }

    private void DecideOutcome()
    {
        isNeedCourage = false;
        if (VenueCtrl.IsWeighingScale(currentVenueType))
        {
            isExerciseSuccess = IsLoseWeightSuccess(currentVenueType);
            return;
        }

        var chance = MathF.Min(CheckingMgr.VenueSuccessPercent(currentVenueType) * 100, 100);
        isExerciseSuccess = Dice.Range(0f, 100f) <= CustomerPersonalityHelper.GetAdditionalVenueSuccess(chance, personalityIds,
            currentVenueType);

        // A success that would have been a failure without the bonuses is shown as the coach's doing.
        isNeedCourage = Dice.Range(0f, 100f) > CheckingMgr.VenueSuccessPercent(currentVenueType, onlyBase: true) * 100
            && isExerciseSuccess
            && !IsSpedUp
            && CoachCtrl.IsUnlockCoach(CoachCtrl.GetCoachIDByVenue(currentVenueType))
            && MapView.Shows(Position);
    }

    private float WeightChange()
    {
        if (!isExerciseSuccess
            || VenueGroup is not (BuildGroupTypeEnum.Exercise or BuildGroupTypeEnum.Relaxation)
            || (currentVenueType == EnumVenue.Restaurant && CustomerPersonalityHelper.DontRaiseWeightByEat(personalityIds)))
        {
            return 0;
        }

        return CustomerPersonalityHelper.GetAdditionalWeight(CheckingMgr.GetVenueTotalLoseWeight(currentVenueType), personalityIds,
            currentVenueType);
    }

    private float WeightAfterUse() => VenueGroup == BuildGroupTypeEnum.Exercise
        ? MathF.Max(currentWeight - changeWeight, Row.TargetWeights[ScaleGoal] - MostBelowGoal)
        : currentWeight + changeWeight;

    private void ShowProgress(float seconds)
    {
        if (!Building.IsShowProgressIcon)
        {
            return;
        }

        if (VenueGroup is BuildGroupTypeEnum.Exercise or BuildGroupTypeEnum.Relaxation)
        {
            var bar = Attach<WaitingProgress>(PrefabName.WaitingProgress, seconds, new(0, 0.5f, -1.5f));
            bar.SetType(id, isExerciseSuccess, exercise: VenueGroup == BuildGroupTypeEnum.Exercise, isNeedCourage);
            waitingProgress = bar;
        }
        else
        {
            ShowWaitingCircle(seconds).SetType(id, isExerciseSuccess, blue: false);
        }
    }

    private WaitingCircle ShowWaitingCircle(float seconds)
    {
        var circle = Attach<WaitingCircle>(PrefabName.WaitingCircle, seconds, new(0, 3.5f, 0));
        waitingCircle = circle;
        return circle;
    }

    private void StartReshaping(float seconds)
    {
        if (UISucai.isSucai && UISucai.isQuickFitness)
        {
            if (isExerciseSuccess && QuickFitnessShapes() is { } shapes)
            {
                SetFatFit(shapes.Before);
                dynamicFitTimer = DynamicChangeFatFit(shapes.After, seconds);
            }
        }
        else if (changeWeight > 0)
        {
            // The shape of the last use is done with: it was finished when that use ended.
            var count = Row.blendValues[0].Length;
            if (reshapeTarget.Length != count)
            {
                reshapeTarget = new float[count];
            }

            dynamicFitTimer = DynamicChangeFatFit(RoleFatFitHelper.CalFatFitByWeight(roleType, WeightAfterUse(), reshapeTarget), seconds);
        }

        dynamicFitTimer.m_isStop = isExerciseStuck;
    }

    /// <summary>For filming: one use takes the body all the way from fat to fit, or back.</summary>
    private (float[] Before, float[] After)? QuickFitnessShapes() => VenueGroup switch
    {
        BuildGroupTypeEnum.Exercise => (Row.blendValues[0], Row.blendValues[1]),
        BuildGroupTypeEnum.Relaxation => (Row.blendValues[1], Row.blendValues[0]),
        _ => null,
    };

    private void BeginRest()
    {
        (isExerciseStuck, isResting) = (false, true);
        delayTimer.m_isStop = true;
        waitingProgress.Hide();
        sweatEffect = Attach<SweatEffect>(PrefabName.Sweat, AutoFollowEntity.Forever, new(0, 2, 0));
        ShowAnim(CustomerAnim.Breath);
        Equipment?.StuckUsingAnim();
        CustomerStuckCtrl.BeginStuckAnim();
        UICtrl.GetOpenWindow<MainWindow>()?.ShowStuckIcon();
        stuckTalkTimer = TimerCtrl.Instance.AddTimer(CusStuckTalkBubbleKey + id, 5, 10, () => SayOneOf(Building.CustomerStuckWord),
            isRunOnce: true);
    }

    private void EndRest()
    {
        isResting = false;
        sweatEffect.Hide();
        stuckTalkTimer.Cancel();
    }

    /// <summary>Changes weight and strength, once a use, and shows the numbers.</summary>
    private void ApplyChanges()
    {
        if (hasShowChangeTip)
        {
            return;
        }

        hasShowChangeTip = true;
        var isExercise = VenueGroup == BuildGroupTypeEnum.Exercise;
        if (changeWeight != 0)
        {
            currentWeight = WeightAfterUse();
            ShowNumberTip(0, isExercise ? -changeWeight : changeWeight, isExercise ? Gain : Setback, NumberChangeTip.WeightIcon);
        }

        if ((isExercise || (isExerciseSuccess && VenueGroup == BuildGroupTypeEnum.Relaxation))
            && CheckingMgr.GetVenueTotalStrengthOffset(currentVenueType) is var strength and not 0)
        {
            var change = isExercise ? -strength : strength;
            currentStrength += change;
            ShowNumberTip(changeWeight != 0 ? TipSeconds : 0, change, isExercise ? Setback : Gain, NumberChangeTip.StrengthIcon);
        }
    }

    private void ShowNumberTip(float wait, float change, Color color, int icon)
    {
        dueTips.Enqueue((change, color, icon));
        After(wait, showDueTip);
    }

    /// <summary>The longest change shown over a customer's head: a sign and a whole number with its group separators.</summary>
    private const int MostTipCharacters = 32;

    /// <summary>Shows the oldest tip put off: those of one use are put off in the order in which they are due.</summary>
    private void ShowDueTip()
    {
        var (change, color, icon) = dueTips.Dequeue();

        // Spelled into the tip's own label, in whole numbers: a weight that stops at its kind's goal shows a number seldom seen before.
        Span<char> text = stackalloc char[MostTipCharacters];
        text[0] = change < 0 ? '-' : '+';
        UnitUtils.WholeOf(MathF.Abs(change)).TryFormat(text[1..], out var digits, "N0", CultureInfo.CurrentCulture);
        Attach<NumberChangeTip>(PrefabName.NumberChangeTip, TipSeconds, new(0, 3, 0)).ShowValue(text[..(digits + 1)], color, icon);
    }
}
