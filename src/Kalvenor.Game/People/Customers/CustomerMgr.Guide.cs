namespace Kalvenor.Game.People;

// The scenes that the tutorial stages with customers.
public static partial class CustomerMgr
{
    /// <summary>The id that the tutorial's rows assume for the guided customer: the one after the first clerk's.</summary>
    private const int UsualGuideCustomerID = 2;
    private const float GuidedSpeed = 6;
    private const float ResumeSeconds = 1;

    private static bool firstCustomer;

    public static int guideCustomerID { get; private set; } = UsualGuideCustomerID;

    /// <summary>Points a tutorial row's node path at the guided customer, whatever id it really got. Other paths are left alone.</summary>
    public static string ResolveGuidePath(string path) =>
        string.Join('/', path.Split('/')
            .Select(name => name == Customer.NodeNameOf(UsualGuideCustomerID) ? Customer.NodeNameOf(guideCustomerID) : name));

    /// <summary>The longest-staying customer who is using a venue.</summary>
    public static Customer? GetGuideCustomerInUsing(EnumVenue venue) =>
        _customerDic.Values.Where(customer => customer.IsExerciseInVenue && customer.currentVenueType == venue).MinBy(customer => customer.id);

    public static void GuideCustomerBorn()
    {
        firstCustomer = true;
        UpdateBornCustomer();
    }

    /// <summary>A customer steps out of the first dressing room, ready for the treadmills.</summary>
    public static void GuideCustomerDressRoom()
    {
        if (VenueCtrl.GetEquipmentByID(EnumVenue.DressRoom, 1) is not { } booth)
        {
            LogUtils.Error("Log1:找不到换衣间！");
            return;
        }

        SendDressed(booth.GetJoinPosition(), EnumVenue.RunMachine);
        booth.StopUsingAnim();
    }

    public static void GuideDressRoomCustomer3() => FillEndOfLine(EnumVenue.DressRoom, 3, "Log2:找不到换衣间！");

    /// <summary>Two slim customers who will pass the weighing.</summary>
    public static void GuideWeighingScaleCustomer2()
    {
        foreach (var customer in FillEndOfLine(EnumVenue.WeighingScale, 2, "Log2:找不到体重秤！", StarterType))
        {
            customer.ChangeClothes(RoleMesh.ExerciseClothes);
            customer.SetWeight(60);
            customer.SetFatFit([10]);
        }
    }

    /// <summary>Three worn-out customers who need a drink.</summary>
    public static void GuideWaterbarCustomer()
    {
        foreach (var customer in FillEndOfLine(EnumVenue.WaterBar, 3, "Log2:找不到水吧！"))
        {
            customer.ChangeClothes(RoleMesh.ExerciseClothes);
            customer.currentStrength = 10;
        }
    }

    public static void GuideCustomerInDressRoom1() => GetGuideCustomerInUsing(EnumVenue.DressRoom)?.GuideFinishUsingEquipment();

    public static void GuideCircleStop() => TimerCtrl.Instance.Delay(1.5f, () =>
    {
        var customer = GetCustomerByID(guideCustomerID);
        customer?.GuideStuck();
        customer?.GuideShowArr(3, Customer.ArrowOverHead);
    });

    public static void GuideCircleStart() => GetCustomerByID(guideCustomerID)?.GuideStopStuck(ResumeSeconds);

    /// <summary>A customer appears on the scale in a puff of smoke and celebrates.</summary>
    public static void GuideWeightCustomer()
    {
        const float Celebration = 3;
        if (VenueCtrl.GetVenueByType(EnumVenue.WeighingScale) is not WeighingScaleVenue scale)
        {
            return;
        }

        var point = scale.GuideGetVictoryCustomerPos();
        CreateCustomerByType(point, StarterType).GuideVectoryAndGoOut(point, Celebration);
        EffectCtrl.Play("EffectRes/fx_rolesmoke", point, 10, 104);
        TimerCtrl.Instance.Delay(Celebration, () => GuideCtrl.CompleteObjectGuide(GuideCue.Weighed));
    }

    /// <summary>The tutorial's rows name this step, but its customers need no staging.</summary>
    public static void GuideCircleRun()
    {
    }

    /// <inheritdoc cref="GuideCircleRun"/>
    public static void GuideCircleRunWaitch()
    {
    }

    public static void GuideRunFailCustomerInWeighingScale() => WeighingScaleEquipment.GuideHurry(ResumeSeconds);

    /// <summary>Two customers come to browse the small store while a third is held at its counter.</summary>
    public static void GuideCreateCustomerTrade()
    {
        const EnumVenue Store = EnumVenue.SmallSellStore;
        if (VenueCtrl.GetVenueByType(Store) is not { } venue || !venue.HasEnterVenuePos(out var entrance))
        {
            return;
        }

        TimerCtrl.Instance.AddTimer("guideCreateStoreCustomers", 0.5f, 2, () => SendDressed(entrance, Store), isRunOnce: true)
            .AttachToNode(TerrainCtrl.terrain);
        if (WaitLineMgr.GetWaitLine(Store, 1) is { } line && CreateCustomer(line.GetPosInQueue(0)) is { } buyer)
        {
            buyer.InitCurStatus_GotoStoreVenue(buyer.Position, Store);
            buyer.GuideShowArr(999, new(2.8f, 5, -1.2f));
            TimerCtrl.Instance.Delay(1, buyer.GuideStuck);
        }
    }

    public static void GuideFinishCustomerTrade() => GetGuideCustomerInUsing(EnumVenue.SmallSellStore)?.GuideStopStuck(ResumeSeconds);

    private static void MakeGuided(Customer customer)
    {
        firstCustomer = false;
        guideCustomerID = customer.id;
        customer.GuideShowArr(7, Customer.ArrowOverHead);
        customer.IsGuide = true;
        customer.SetSpeed(GuidedSpeed);
    }

    private static void SendDressed(Vector3 point, EnumVenue venue)
    {
        var customer = CreateCustomer(point);
        customer?.InitCurStatus_GotoVenue(point, venue);
        customer?.ChangeClothes(RoleMesh.ExerciseClothes);
    }

    /// <summary>
    /// Makes customers, of one type or of drawn ones, in the last places that a venue's first line has in its room, and has them join it.
    /// </summary>
    private static List<Customer> FillEndOfLine(EnumVenue venue, int count, string errorWithoutLine, int? type = null)
    {
        List<Customer> made = [];
        if (WaitLineMgr.GetWaitLine(venue, 1) is not { } line)
        {
            LogUtils.Error(errorWithoutLine);
            return made;
        }

        // Those the tutorial shows are made in its room, though the line may carry on outside.
        var end = Math.Min(line.MaxQueueCount, line.queuePosList.Count);
        for (var place = end - count; place < end; place++)
        {
            var point = line.GetPosInQueue(Math.Max(0, place));
            if ((type is { } chosen ? CreateCustomerByType(point, chosen) : CreateCustomer(point)) is { } customer)
            {
                customer.InitCurStatus_GotoVenue(point, venue);
                made.Add(customer);
            }
        }

        return made;
    }
}
