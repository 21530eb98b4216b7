using System.Globalization;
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
        OpenQuietShop(game);
        game.Grant(Diamond, 100_000);

        var bought = new List<string>();
        foreach (var section in Data_StorePull.data.Values.Where(row => row.Id is not GiftPacks and not CoachBoxes && StoreWindow.ShowItem(row.Id)))
        {
            foreach (var product in StoreSystemCtrl.Instance.GetConfigDatasByEffectType(section.Id).Where(row => !WithoutButton.Contains(row.payTag)))
            {
                if (Offered(game, section.Id, product) is not { } card)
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

        // The coach boxes open in a box window that says how many cards and how much glory each holds, as a range or a single figure; the
        // free one comes first, then one for a video.
        var boxes = game.Find($"{Content}section{Data_StorePull.data[CoachBoxes].RealIndex}/shelf").GetInChildren<uiStoreProduct15Element>()!;
        foreach (var (button, payTag) in new[]
        {
            (boxes.btnFree, StoreProduct15Element.tagBox0), (boxes.btnBuy0, StoreProduct15Element.tagBox0),
            (boxes.btnBuy1, StoreProduct15Element.tagBox1), (boxes.btnBuy2, StoreProduct15Element.tagBox2),
            (boxes.btnBuy3, StoreProduct15Element.tagBox3),
        })
        {
            game.Tap(button);
            game.Step();
            var box = game.Find("UIBoxInfo").Get<uiUIBoxInfo>()!;
            var glory = box.num2.Text.Split('~').Select(BigInteger.Parse).ToArray();
            var cards = box.num1.Text.Split('~').Select(int.Parse).ToArray();
            var before = Holdings.Now(game);
            var cardsBefore = game.Player.CoachDicCount.Values.Sum();
            var open = new[] { box.getFree, box.getVideo, box.get }.Single(way => way.Node.ActiveInTree);
            if (open == box.getVideo)
            {
                ScriptedAnswers.Enqueue(ScriptedAnswers.RewardedAd, "finish");
            }

            game.Tap(open);
            game.Wait(1.5f);
            var chest = game.Find("UIGiveCard3").Get<uiUIGiveCard3>()!;
            for (var taps = 0; taps < 10 && !chest.get.Node.ActiveInTree; taps++)
            {
                game.Tap(chest.play);
                game.Wait(1);
            }

            game.Tap(chest.get);
            game.Wait(1.5f);

            var after = Holdings.Now(game);
            var price = open == box.get ? (BigInteger)Data_Store.data[payTag].buyPrice : 0;
            Assert.Equal((payTag, before.Diamonds - price), (payTag, after.Diamonds));
            Assert.InRange(after.Medals - before.Medals, glory[0], glory[^1]);
            Assert.InRange(game.Player.CoachDicCount.Values.Sum() - cardsBefore, cards[0], cards[^1]);
            Assert.False(UICtrl.HasOpen<UIGiveCard3>());
        }
    });

    /// <summary>
    /// Each gift pack in a game of its own: the packs share managers, and one already owned turns into diamonds. A pack that the first
    /// map does not offer is left alone.
    /// </summary>
    [Fact]
    public void Every_gift_pack_on_the_first_map_grants_the_lines_on_its_card()
    {
        using var folder = new ScratchFolder();
        var offered = folder["offered"];
        foreach (var payTag in StoreProductsOf(GiftPacks).Select(row => row.payTag))
        {
            Scenario.Run(game =>
            {
                var pack = Data_Store.data[payTag];
                OpenQuietShop(game);
                if (Offered(game, GiftPacks, pack) is not { } card)
                {
                    return;
                }

                var view = card.Get<uiStoreProduct0Element>()!;
                if (view.nodeText1.ActiveInTree)
                {
                    // The card pack promises its ability cards in words: each at the level that the pack names.
                    Buy(game, card, pack);
                    game.Tap(game.Find("UIGiveCard4").Get<uiUIGiveCard4>()!.get);
                    game.Wait(1.5f);
                    Assert.Equal(pack.giftGroup, pack.giftGroup.Select(gift => gift.Split('_').Select(int.Parse).ToArray())
                        .Select(gift => $"{gift[0]}_{UpgradeCard.Numbered(gift[0]).Rank}"));
                    Assert.False(UICtrl.HasOpen<UIGiveCard4>());
                    File.AppendAllLines(offered, [payTag]);
                    return;
                }

                string[] Shown(params MyText[] lines) => [.. lines.Where(line => line.Node.Parent!.ActiveInTree).Select(line => line.Text)];
                var shown = pack.newGiftGroup.Length > 1
                    ? Shown(view.RewardLable2, view.RewardLable3)
                    : Shown(view.diamondDesc, view.coinDesc, view.timeDesc);
                var noAds = view.noAds.ActiveInTree;
                var hours = view.RewardLable1.Text;
                var before = Holdings.Now(game);

                Buy(game, card, pack);
                var after = Holdings.Now(game);
                var hoursGained = ((after.OfflineMinutes - before.OfflineMinutes) / 60f).ToString("0.#", CultureInfo.InvariantCulture);
                if (pack.newGiftGroup.Length > 1)
                {
                    Assert.Equal(shown, Changes(StoreLooks.Plus(after.Diamonds - before.Diamonds), StoreLooks.Plus(after.Coins - before.Coins)));
                    Assert.Contains(hoursGained, hours);
                }
                else
                {
                    Assert.Equal(shown, Changes(StoreLooks.Plus(after.Diamonds - before.Diamonds),
                        $"+{after.IncomePercent - before.IncomePercent}%", "+" + hoursGained));
                }

                Assert.Equal(noAds || before.NoAds, after.NoAds);
                Assert.False(card.Active);
                File.AppendAllLines(offered, [payTag]);
            });
        }

        // The second card pack waits for the second map's balance beam.
        Assert.Equal(["gifttype1", "gifttype2", "gifttype3", "gifttype4", "gifttype5"], File.ReadAllLines(offered));
    }

    /// <summary>The shown changes: a line of nothing is not drawn.</summary>
    private static string[] Changes(params string[] lines) => [.. lines.Where(line => line is not ("+0" or "+0%"))];

    /// <summary>The card of a product that the shop shows now, or null.</summary>
    private static Node? Offered(GameDriver game, int section, Data_StoreClass product) =>
        game.Find($"{Content}section{Data_StorePull.data[section].RealIndex}/shelf").Children
            .FirstOrDefault(card => card.Name == product.title && card.Active);

    private static IEnumerable<Data_StoreClass> StoreProductsOf(int section) =>
        Data_Store.data.Values.Where(row => row.effectType == section && row.showType is 0 or 1 && !WithoutButton.Contains(row.payTag));

    /// <summary>Opens the shop with every section of the first map on offer, in a gym without customers.</summary>
    private static void OpenQuietShop(GameDriver game)
    {
        game.WaitUntil(IAPCtrl.InitializeSuccess);

        // The treadmill and the jumping jacks open every section and gift pack that the first map has.
        game.Build(EnumVenue.RunMachine, 60);
        game.Build(EnumVenue.JumpingJack, 10);

        // An empty gym earns nothing while the goods land, so every change is the purchase's.
        CustomerMgr.StopBornCustomer();
        foreach (var customer in CustomerMgr.GetAllCustomers().Keys.ToList())
        {
            CustomerMgr.DestoryCustomer(customer);
        }

        game.Open(() => StoreWindow.Open());
        game.Step();
    }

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
