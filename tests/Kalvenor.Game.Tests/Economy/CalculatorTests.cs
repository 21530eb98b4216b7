/*
 * Checks the rules for prices, unlocking, bonuses and cards by setting up the player's state and
 * asking CheckingMgr. Amounts are set directly through the backpack or the player's fields, and
 * the expected numbers come mostly from the same data tables that the game reads. Each test has a
 * scenario of its own, but within a test later steps build on the state that earlier ones left.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests;

public sealed class CalculatorTests
{
    private const EnumVenue Treadmills = EnumVenue.RunMachine;

    [Fact]
    public void AVenueIsUnlockedOnlyWithBuildValueAndCoins() => Scenario.Run(game =>
    {
        var rope = Data_Building.data[(int)EnumVenue.Rope];
        var price = BigInteger.Parse(rope.CostBuild);
        var backpack = GameBackpackCtrl.Instance;
        // With the prerequisite built, only build value and coins can still stand in the way.
        game.Build((EnumVenue)rope.Prerequisite);
        Assert.True(CheckingMgr.IsShowUnlock(EnumVenue.Rope));

        // Each pair is one short in one amount and exactly enough in the other. The order matters:
        // the second pair leaves the full build value in the backpack, and the purchase below
        // relies on it.
        foreach (var (buildValue, coins) in new[] { (rope.UnlockBuildVal - 1, price), (rope.UnlockBuildVal, price - 1) })
        {
            backpack.SetCount(BuildVal, buildValue);
            backpack.SetCount(Coin, coins);
            Assert.False(CheckingMgr.UnLock(EnumVenue.Rope));
            Assert.Equal(coins, game.Count(Coin));
            game.CloseWindows();
        }

        game.Player.isSub = true;
        backpack.SetCount(Coin, price);
        Assert.True(CheckingMgr.UnLock(EnumVenue.Rope));
        // A subscriber pays four fifths: from 1000 coins, 200 are left.
        Assert.Equal(price / 5, game.Count(Coin));
        Assert.Equal(rope.UnlockBuildVal + rope.GainBuildVal, game.Count(BuildVal));
        Assert.NotNull(VenueCtrl.GetVenueByType(EnumVenue.Rope));
        Assert.False(CheckingMgr.UnLock(EnumVenue.Rope));
    });

    [Fact]
    public void BuyingEverythingReachesExactlyTheMapsBuildValue() => Scenario.Run(game =>
    {
        var coachesOpened = 0;
        EventDispatcher.Instance.AddListener(GameEventDefines.OpenCoachSystem, _ => coachesOpened++);
        // So many coins that price never decides, which leaves build value as the only gate.
        game.Grant(Coin, BigInteger.Pow(10, 40));

        // Gates are met only by the build value that earlier purchases gave, so this also shows that the map can be finished.
        for (var bought = true; bought;)
        {
            bought = false;
            foreach (var venue in game.Venues)
            {
                // The compound assignment evaluates its right side even when bought is already
                // true; a short-circuiting "or" in its place would skip the purchase. Within the
                // chain UnLock comes last, so that it is tried only once both checks have passed.
                bought |= CheckingMgr.IsShowUnlock(venue) && CheckingMgr.IsEnoughUnlock(venue)
                    && CheckingMgr.UnLock(venue, isAutoUnLock: true, isCreateInSence: false);
                foreach (var property in CheckingMgr.HasUnLock(venue) ? CheckingMgr.GetProperties(venue)! : [])
                {
                    // The maximum is checked first, so no gate is asked for beyond the last level.
                    // A property held back by its gate is tried again in the next pass, and the
                    // passes end when one buys nothing.
                    while (!CheckingMgr.VenuePropertyIsMax(venue, property)
                        && game.Count(BuildVal) >= CheckingMgr.GetUpgradeLockBuildVal(venue, property))
                    {
                        Assert.True(CheckingMgr.UpgradeCost(venue, property) >= 0);
                        CheckingMgr.SetUpgradeInfo(venue, property);
                        bought = true;
                    }
                }
            }
        }

        Assert.All(game.Venues, venue => Assert.Equal(CheckingMgr.VenueMaxSit(venue), CheckingMgr.VenueCurrentSit(venue)));
        Assert.Equal(CheckingMgr.GetAllGainBuildVal(), game.Count(BuildVal));
        Assert.Equal(100, CheckingMgr.GetVenueLevel(Treadmills));
        // Levels here count from 0, so a table of 5 times ends at level 4.
        Assert.Equal(VenueConfigCtrl.CurrentCfg.mulitpItemDic[EnumVenue.Shower].Time.Count - 1,
            CheckingMgr.GetPropertyLv(EnumVenue.Shower, CheckingMgr.IndexTime));
        Assert.Equal(1, coachesOpened);
    });

    [Fact]
    public void BonusesEnterTheNumbersAtTheirPlaces() => Scenario.Run(game =>
    {
        var player = game.Player;
        game.Build(Treadmills, level: 30);
        // Read before any bonus is set, as the base that the later expectations are worked out
        // from.
        var (price, seconds, chance) = (CheckingMgr.UpgradeCost(Treadmills, 0), CheckingMgr.VenueCostTime(Treadmills),
            CheckingMgr.VenueSuccessPercent(Treadmills));
        var mapIncome = CheckingMgr.GetChapterTotalMinuteIncome();

        // Each row sets all three bonuses, so none carries over from the row before. A
        // subscription alone turns 1000 into 1300; doubling with 50 percent bought adds 1000 and
        // 500, making 2500.
        foreach (var (subscribes, doubled, boughtPercent, paid) in new[] { (false, false, 0, 1000), (true, false, 0, 1300),
            (false, true, 50, 2500), (false, true, 100, 2000) })
        {
            (player.isSub, player.isDouble, player.storePurchaseRecordData.addTotalIncomeRatioValue) = (subscribes, doubled, boughtPercent);
            Assert.Equal(paid, CheckingMgr.CoinAddCompute(1000, CoinAddType.Double | CoinAddType.StoreAdd, Treadmills));
            Assert.Equal(1000, CheckingMgr.CoinAddCompute(1000, CoinAddType.None, Treadmills));
        }

        (player.isDouble, player.storePurchaseRecordData.addTotalIncomeRatioValue) = (false, 0);
        // The last row had no subscription and the other two bonuses have just been cleared, so
        // what changes now comes from the cards alone.
        player.cardLv[UpgradeCards.UpgradeDiscount] = player.cardLv[UpgradeCards.CheckInCoins] = 1;
        // The card's effect is a percentage of the price: 10 would take 200 down to 180. The
        // check-in card's effect below is added to the 1000 as it stands.
        Assert.Equal(price - (price * Data_UpgradeCard.data["Card8"].Effect[1] / 100), CheckingMgr.UpgradeCost(Treadmills, 0));
        Assert.Equal(1000 + Data_UpgradeCard.data["Card6"].Effect[1], CheckingMgr.CoinAddCompute(1000, CoinAddType.Double, EnumVenue.CheckIn));

        player.CoachDic[1] = 10;
        var coach = CoachCtrl.GetUpgradeLvCfg(1, 10)!;
        // The coach's factor is a share of the time: 0.2 would take 10 seconds down to 8. The
        // success factor is added to the chance instead, and onlyBase leaves it out.
        Assert.Equal(seconds * (1 - coach.SpeedUpFactor), CheckingMgr.VenueCostTime(Treadmills));
        Assert.Equal(chance + coach.AddLoseSuccessFactor, CheckingMgr.VenueSuccessPercent(Treadmills));
        Assert.Equal(chance, CheckingMgr.VenueSuccessPercent(Treadmills, onlyBase: true));
        Assert.True(CheckingMgr.GetChapterTotalMinuteIncome() >= mapIncome);

        player.CurrentScene = 11;
        // The card still has its level, so the zero comes from the scene alone.
        Assert.Equal(0, CheckingMgr.CardEffect(UpgradeCards.UpgradeDiscount));
        player.CurrentScene = 1;
    });

    [Fact]
    public void CardsUnlockInTableOrderAndNeedAFreeSlot() => Scenario.Run(game =>
    {
        Assert.True(CheckingMgr.CanUnLockCard(14));
        Assert.False(CheckingMgr.CanUnLockCard(3));
        // Level 0 already counts as having the card: the entry alone opens the way to the next one
        // in the table.
        game.Player.cardLv["Card14"] = 0;
        Assert.True(CheckingMgr.CanUnLockCard(3));

        GameBackpackCtrl.Instance.SetCount(LuckyCoin, 100_000);
        game.Player.cardBagNum = 1;
        Assert.True(CheckingMgr.CanUpgradeCard());
        // A start time for Card3 takes up the only slot. Lucky coins are plentiful, so the refusal
        // that follows is due to the slot.
        game.Player.cardTime["Card3"] = Clock.Now;
        Assert.False(CheckingMgr.CanUpgradeCard());

        // NeedTime is in minutes. For a card of 5 minutes this stops at 4:59, and the second added
        // below makes exactly 5:00, which has to be enough.
        game.MoveClock(TimeSpan.FromMinutes(Data_UpgradeCard.data["Card3"].NeedTime[0]) - TimeSpan.FromSeconds(1));
        Assert.False(CheckingMgr.CanUnlockComplete());
        game.MoveClock(TimeSpan.FromSeconds(1));
        Assert.True(CheckingMgr.CanUnlockComplete());
    });
}
