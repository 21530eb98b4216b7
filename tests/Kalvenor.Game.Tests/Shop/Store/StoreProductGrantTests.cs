using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Shop;

/// <summary>Every product that the first map's shop offers is bought through its own button and grants what its card shows.</summary>
public class StoreProductGrantTests
{
    private const string Content = "StoreWindow/#panel/ScrollView/Viewport/Content/";
    private const int GiftPacks = 0, CoachBoxes = 15;

    /// <summary>Products that the shop never lists, bought only from windows of their own or from none.</summary>
    private static readonly string[] WithoutButton = ["BuyDiamond3", "battlepass3", "removeads10_test"];

    /// <summary>What a purchase can change, read from the player's goods and records.</summary>
    private sealed record Holdings(BigInteger Diamonds, BigInteger Coins, BigInteger LuckyCoins, BigInteger AdCards, BigInteger Medals,
        int OfflineMinutes, float IncomePercent, bool NoAds)
    {
        public static Holdings Now(GameDriver game)
        {
            var records = StoreSystemCtrl.Instance.localStorePurchaseRecordData;
            return new(game.Count(Diamond), game.Count(Coin), game.Count(LuckyCoin), game.Count(adsFree), game.Count(CoachCtrl.CostGloryType),
                records.addOfflineTimeMaxLimitLen, records.addTotalIncomeRatioValue, records.ignoreAds);
        }
    }

    [Fact]
    public void Every_product_on_the_first_map_grants_what_its_card_shows() => Scenario.Run(game =>
    {
        game.WaitUntil(IAPCtrl.InitializeSuccess);

        // The treadmill and the jumping jacks open every section that the first map has.
        game.Build(EnumVenue.RunMachine, 50);
        game.Build(EnumVenue.JumpingJack, 10);

        // An empty gym earns nothing while the goods land, so every change is the purchase's.
        CustomerMgr.StopBornCustomer();
        foreach (var customer in CustomerMgr.GetAllCustomers().Keys.ToList())
        {
            CustomerMgr.DestoryCustomer(customer);
        }

        game.Grant(Diamond, 100_000);
        game.Open<StoreWindow>();
        game.Step();

        var bought = new List<string>();
        foreach (var section in Data_StorePull.data.Values.Where(row => row.Id is not GiftPacks and not CoachBoxes && StoreWindow.ShowItem(row.Id)))
        {
            foreach (var product in StoreSystemCtrl.Instance.GetConfigDatasByEffectType(section.Id).Where(row => !WithoutButton.Contains(row.payTag)))
            {
                var card = game.Find($"{Content}section{section.RealIndex}/shelf/{product.title}");
                if (!card.Active)
                {
                    continue;
                }

                var before = Holdings.Now(game);
                var expected = Expected(product, before);
                Buy(game, card, product);
                Assert.Equal((product.payTag, expected), (product.payTag, Holdings.Now(game)));
                bought.Add(product.payTag);
            }
        }

        Assert.Equal(
        [
            "addmaxofflinetime1", "addmaxofflinetime2", "addmaxofflinetime3", "addmaxofflinetime4",
            "addtotalincomeoffset1", "addtotalincomeoffset2",
            "buydiamond1", "buydiamond2", "buydiamond3", "buydiamond4", "buydiamond5", "buydiamond6",
            "addtimeincome1", "addtimeincome2", "addtimeincome3",
            "medal1", "medal2", "luckycoin1", "luckycoin2", "luckycoin3", "adcard1", "adcard2", "adcard3",
        ], bought);
    });

    /// <summary>The holdings once a product is bought, from what its card shows and what it costs.</summary>
    private static Holdings Expected(Data_StoreClass product, Holdings before)
    {
        var amount = product.reward[0];
        var cost = product.PriceType == 2 ? (BigInteger)product.buyPrice : 0;
        var after = before with { Diamonds = before.Diamonds - cost };
        return product.effectType switch
        {
            1 => after with { Coins = after.Coins + (StoreSystemCtrl.Instance.recrodTotalMinuteIncomeOnOpenPanel * amount) },
            2 => after with { Diamonds = after.Diamonds + (DoubleDiamondsCtrl.Instance.IsActivity(product.payTag) ? amount * 2 : amount) },
            3 => after with { OfflineMinutes = after.OfflineMinutes + amount },
            4 => after with { IncomePercent = after.IncomePercent + amount },
            7 => after with { LuckyCoins = after.LuckyCoins + amount },
            13 => after with { AdCards = after.AdCards + amount },
            14 => after with { Medals = after.Medals + amount },
            _ => throw new InvalidOperationException($"no expectation for the shop's {product.payTag}"),
        };
    }

    /// <summary>Taps the card's buy button, paying on the test store's sheet for a product that costs money, and lets the goods land.</summary>
    private static void Buy(GameDriver game, Node card, Data_StoreClass product)
    {
        if (product.PriceType == 1)
        {
            ScriptedAnswers.Enqueue(ScriptedAnswers.Purchase, PurchaseSheet.Pay);
        }

        game.Tap(card.GetAllInChildren<ButtonPress>().First(button => button.Node.Name == "btnBuy"));
        game.Wait(1.5f);
        if (UICtrl.HasOpen<StoreRewardWindow>())
        {
            game.Tap(game.Find("StoreRewardWindow").Get<uiStoreRewardWindow>()!.btnSure);
            game.Wait(1.5f);
        }
    }
}
