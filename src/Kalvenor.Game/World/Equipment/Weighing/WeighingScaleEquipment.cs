namespace Kalvenor.Game.World;

/// <summary>A scale. It counts the customer's weight up in blue when he has reached his goal, and buckles in red when he has not.</summary>
public sealed class WeighingScaleEquipment : EquipmentBase
{
    private const float Beat = 0.3f;

    /// <summary>How long the figure takes to count up to the customer's weight.</summary>
    private const float CountSeconds = 0.5f;

    private readonly UpgradeSparkle income = new();
    private WeightReadout readout = null!;
    private bool isExerciseSuccess;

    // The scale buckles under every heavy customer and springs back: made with the scale, played again.
    private Tween buckling = null!;
    private Tween springing = null!;

    /// <summary>The successful customer whom the tutorial may stop and point at; -1 while there is none on a scale.</summary>
    public static int GuideSuccessCustomerID { get; private set; } = -1;

    protected override Vector3 JoinOffset => new(0.5f, 0, 0);

    /// <summary>Only a miss on a map's large scale earns a second weighing at the end of the route.</summary>
    private bool GivesSecondChance =>
        VenueCtrl.IsFirstWeighingScale(venueType) && !VenueCtrl.IsSmallWeighingScale(venueType) && venueType != EnumVenue.WeighingScale3_Small;

    /// <summary>
    /// How long the tutorial asked the successful customer's weighing to take, when it asked before anyone had stepped on: the
    /// next to do so is hurried as he steps on, so that a quick tap on the scale still brings his goal about in the lesson's time.
    /// </summary>
    private static float? hurryNext;

    /// <summary>Lets the successful customer's weighing end after some seconds; the next one's, if nobody is on a scale yet.</summary>
    public static void GuideHurry(float seconds)
    {
        if (CustomerMgr.GetCustomerByID(GuideSuccessCustomerID) is { } customer)
        {
            customer.GuideStopStuck(seconds);
        }
        else
        {
            hurryNext = seconds;
        }
    }

    public static void GuideStuck()
    {
        if (CustomerMgr.GetCustomerByID(GuideSuccessCustomerID) is { } customer)
        {
            customer.GuideStuck();
            customer.GuideShowArr(999, new Vector3(2.8f, 5, -1.2f));
        }
    }

    public override Rect? WeightArea => readout.Area;

    public override void ShowUsingAnim(float time, bool isSuccess)
    {
        isExerciseSuccess = isSuccess;
        if (User is not { } customer)
        {
            return;
        }

        customer.ShowShadow(false);
        if (isSuccess && GuideSuccessCustomerID < 0)
        {
            GuideSuccessCustomerID = usingCustomerID;
            GuideCtrl.CanShowGuide(CheckType.CustomerGoToWeight);
            if (hurryNext is { } seconds)
            {
                hurryNext = null;
                customer.GuideStopStuck(seconds);
            }
        }

        var reached = customer.IsLoseWeightSuccess(venueType);
        readout.Show(reached ? WeightReadout.Light : WeightReadout.Heavy);
        readout.CountUpTo(customer.currentWeight, CountSeconds);
        readout.Grow(0.3f, Beat, Ease.OutQuart).OnComplete(reached ? null : readout.Pulsing);
        if (!reached)
        {
            buckling.Replay();
        }
    }

    public override void StopUsingAnim()
    {
        ForgetGuideCustomer();
        readout.Settle();
        User?.ShowShadow(true);
        if (!isExerciseSuccess && GivesSecondChance)
        {
            User?.IsFirstWeighingScaleFail = true;
        }

        springing.Replay();
        readout.FadeTo(0, Beat);
        GuideCtrl.CompleteObjectGuide(GuideCue.Weighed);
    }

    public override void OnUpdateLittle(bool showFx) =>
        income.Note(ItemLevel(CheckingMgr.IncomeProperty) + ItemLevel(CheckingMgr.TimeProperty), showFx, At(0.5f, 0, 0.5f), 2.5f);

    /// <summary>
    /// Makes what every weighing plays with the scale, rather than on its first weighing: a map's last scales may first be stood on
    /// at any time in play.
    /// </summary>
    protected override void OnAwake()
    {
        readout = new(Model);
        readout.Prepare(CountSeconds, Beat, (0, Beat));
        buckling = Model.ScaleTo(new Vector3(1.2f, 0.8f, 1.2f), Beat).Eased(Ease.InOutBack).Held();
        springing = Model.ScaleTo(1, Beat).Eased(Ease.OutBack).Held();
    }

    protected override void OnDestory() => ForgetGuideCustomer();

    private void ForgetGuideCustomer()
    {
        if (usingCustomerID == GuideSuccessCustomerID)
        {
            GuideSuccessCustomerID = -1;
        }
    }
}
