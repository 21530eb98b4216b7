/*
 * Pictures management, offline income, cards, packs, staff and the handbook from one prepared
 * player. Prepare builds the map and then stocks currencies, chips, cards and handbook records,
 * which the windows read when they open. Simple windows are opened in a single call, while the
 * helpers below add what a picture needs first, such as research under way, a held pack or a tap
 * on an opened window.
 */
namespace Kalvenor.Workbench;

/// <summary>Management, offline income, cards, packs, staff and the handbook, for a player some way into the first map.</summary>
public sealed class CollectionShots : ShotSet
{
    /// <summary>
    /// The handbook shots share this customer, and Prepare records a weight for it; changing one
    /// without the other would leave those windows without that record.
    /// </summary>
    private const int Customer = 2;
    private const int EmployeeChips = 2001;

    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<ManagementWindow>(game => game.Open<ManagementWindow>().OnClickBtnTitle(0)),
        Shot.Window<ManagementWindow>(game => game.Open<ManagementWindow>().OnClickBtnTitle(1), "recruit"),
        Shot.Window<OfflineIncomeWindow>(game => game.Minimise(TimeSpan.FromMinutes(200))),
        Shot.Window<UIShopCard>(OpenCards),
        Shot.Window<UITip1>(_ => UITip1.Open(Data_Normal.data[0].BagDiamond[1], null)),
        Shot.Window<UITipNotic>(HoldPacks, settle: 2),
        Shot.Window<UIUnlockCard>(game => game.Open(() => UIUnlockCard.Open("Card3"))),
        Shot.Window<UIModelInfo>(game => game.Open(() => UIModelInfo.Open("Card14"))),
        Shot.Window<UILuckyPool>(game => game.Open<UILuckyPool>()),
        Shot.Window<EmployeeWindow>(_ => EmployeeCtrl.Instance.OpenShowWindow(EmployeeCtrl.EmployeeType.CaiWuJingYing)),
        Shot.Window<UIGiveCard>(_ => UIGiveCard.Open(2)),
        Shot.Window<UIGiveCard>(TearPack, "open", settle: 6),
        Shot.Window<UIGiveCard2>(game => TapOnce(game, () => UIGiveCard2.Open(1), nameof(UIGiveCard2))),
        Shot.Window<UIGiveCard3>(game => TapOnce(game, () => UIGiveCard3.Open(3), nameof(UIGiveCard3)), settle: 0.8f),
        Shot.Window<UIGiveCard3>(game => TapOnce(game, () => UIGiveCard3.Open(6), nameof(UIGiveCard3)), "safe", settle: 0.8f),
        Shot.Window<UIGiveCard4>(_ => UIGiveCard4.Open([7, 12, 15, 5], [5, 5, 5, 5], 600)),
        Shot.Window<HandbookWindow>(game => game.Open<HandbookWindow>()),
        Shot.Window<CustomerDetailWindow>(game =>
        {
            // The handbook is opened first, so the detail window comes up over it.
            game.Open<HandbookWindow>();
            game.Open(() => CustomerDetailWindow.Open(Customer));
        }),
        Shot.Window<UnlockRoleWindow>(game => game.Open(() => UnlockRoleWindow.Open(new HandbookInfo(Customer))), settle: 3.4f),
        Shot.Window<HandbookRoleWindow>(game => game.Open(() => HandbookRoleWindow.Open(Customer))),
        Shot.Window<UIEvent>(game => game.Open<UIEvent>()),
    ];

    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 20, venues: 9);
        game.Grant(CurrencyPropsIdEnum.BuildVal, 700);
        game.Grant(CurrencyPropsIdEnum.Coin, 48_000);
        game.Grant(CurrencyPropsIdEnum.LuckyCoin, 900);
        game.Grant(CurrencyPropsIdEnum.GoodValue, 45);
        // Chips are added by their prop number, as they are not granted through the currency enum.
        GameBackpackCtrl.Instance.AddProps(EmployeeChips, 38);
        // Card 14 is raised and given copies for its model window, while card 3 is put at 0, ready
        // for OpenCards to start its research.
        UpgradeCard.Numbered(14).RaiseTo(3);
        UpgradeCard.Numbered(14).AddCopies(140);
        UpgradeCard.Numbered(3).RaiseTo(0);
        HandbookCtrl.Instance.ToRecordCustomerWeight(Customer, 81);
        HandbookCtrl.Instance.ToRecordCustomerWeight(1, 70);
        HandbookCtrl.Instance.CustomerCompleteObjects(1, 27);
    }

    private static void OpenCards(GameDriver game)
    {
        UpgradeCard.Numbered(3).StartResearch();
        // Moves on by 40 percent of the research time, so the list shows the card part way: 1000
        // seconds would mean 400 gone and 600 left.
        game.MoveClock(TimeSpan.FromSeconds(UpgradeCard.Numbered(3).ResearchSeconds * 0.4));
        game.Open<UIShopCard>();
    }

    private static void HoldPacks(GameDriver game)
    {
        // The notice is about held packs, so two are added before it opens.
        GameBackpackCtrl.Instance.AddProps(102, 2);
        UITipNotic.Open();
    }

    private static void TearPack(GameDriver game)
    {
        // Adds a pack to the count before opening, so there is at least one to tear.
        game.Player.blackBoxNum++;
        UIGiveCard.Open(3);
        game.Wait(0.5f);
        game.Tap("UIGiveCard/anim");
    }

    /// <summary>
    /// Opens a window and taps its "play" node once. The caller passes the window's type name,
    /// which is also the root of the tap path: "UIGiveCard2" gives "UIGiveCard2/play".
    /// </summary>
    private static void TapOnce(GameDriver game, Action open, string window)
    {
        open();
        // Lets the window come in before the tap; tapping at once could miss a node that is not
        // there yet.
        game.Wait(1);
        game.Tap(window + "/play");
    }
}
