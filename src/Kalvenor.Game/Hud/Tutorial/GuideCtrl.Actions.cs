namespace Kalvenor.Game.Hud;

// The numbered things that a step can make happen as it starts or ends.
public static partial class GuideCtrl
{
    private const int AtStart = 0, AtEnd = 1;
    private const int FirstCustomerAction = 1;

    private static readonly Dictionary<int, Action> Stagings = new()
    {
        [FirstCustomerAction] = CustomerMgr.GuideCustomerBorn,
        [2] = CustomerMgr.GuideCustomerDressRoom,
        [4] = CustomerMgr.GuideDressRoomCustomer3,
        [5] = CustomerMgr.GuideWeighingScaleCustomer2,
        [6] = CustomerMgr.GuideWaterbarCustomer,
        [7] = UICtrl.CloseAndToMainWindow,
        [8] = () => ActiveButtonCtrl.SetActive("videoCoin"),
        [9] = VendingMachineVenue.ShowGuideBubble,
        [11] = CustomerMgr.GuideCustomerInDressRoom1,
        [12] = CustomerMgr.GuideCircleStop,
        [13] = CustomerMgr.GuideCircleStart,
        [14] = TerrainCtrl.LuckyGuide,
        [15] = CustomerMgr.GuideWeightCustomer,
        [16] = CustomerMgr.GuideCircleRun,
        [17] = CustomerMgr.GuideCircleRunWaitch,
        [18] = WeighingScaleEquipment.GuideStuck,
        [19] = CustomerMgr.GuideRunFailCustomerInWeighingScale,
        [20] = CustomerMgr.GuideCreateCustomerTrade,
        [21] = CustomerMgr.GuideFinishCustomerTrade,
        [22] = FiveStarCtrl.ShowFiveStarGuide,
        [24] = ActivityTerrainCtrl.CloseTween,
    };

    private static readonly Dictionary<int, Action<Claim>> Gifts = new()
    {
        [3] = gift => gift.Add(CurrencyPropsIdEnum.Coin, 11250),
        [10] = gift => gift.Add(CurrencyPropsIdEnum.Coin, 600),
        [23] = gift => GameBackpackCtrl.Instance.GuideGiveProps(gift),
    };

    /// <summary>The running step's closing gifts, by action. A step is never repeated, so a save in the middle of it must pay them.</summary>
    private static readonly Dictionary<int, PendingCredit> OwedGifts = [];

    /// <summary>Runs a step's actions of one phase. One that fails is logged, and the tutorial goes on.</summary>
    /// <param name="after">0 as the step starts, 1 as it ends.</param>
    public static void DoAction(Data_GuideClass data, int after)
    {
        foreach (var code in ActionsOf(data, after))
        {
            Log.Guard(OwedGifts.Remove(code, out var owed) ? owed.Settle : Gifts.ContainsKey(code) ? GiftOf(data, code) : Stagings.GetValueOrDefault(code));
        }
    }

    private static IEnumerable<int> ActionsOf(Data_GuideClass step, int phase) => step.ActionId.Where((_, i) => step.IsAfter[i] == phase);

    private static void OweClosingGifts(Data_GuideClass step)
    {
        foreach (var code in ActionsOf(step, AtEnd).Where(Gifts.ContainsKey))
        {
            OwedGifts[code] = PendingCredit.Owe(GiftOf(step, code));
        }
    }

    private static Action GiftOf(Data_GuideClass step, int code) => () => Gifts[code](Claim.Pay("tutorial gift", step.Id, code));
}
