using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Shop.Purchases;

/// <summary>Every way a purchase can go ends with its goods granted exactly once, or not at all.</summary>
public sealed class PurchaseRoadTests : IDisposable
{
    private const string Diamonds100 = "buydiamond2";
    private const string LuckyCoins2500 = "luckycoin2";
    private const string OfflineManager = "addmaxofflinetime1";
    private const int CrashCode = 17;

    private readonly ScratchFolder folder = new();

    private GameSetup Setup => new() { DataFolder = folder.Path };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_a_paid_order_grants_and_the_sheet_answers_for_the_player() => Scenario.Run(game =>
    {
        ReadyToBuy(game);
        var before = game.Count(Diamond);

        Buy(game, Diamonds100, PurchaseSheet.Cancel);
        Buy(game, Diamonds100, PurchaseSheet.Decline);
        Assert.Equal(before, game.Count(Diamond));

        IAPCtrl.Buy(Diamonds100);
        game.Wait(0.2f);
        Assert.Contains("Test purchase: no money is charged", game.VisibleTexts());
        Assert.Contains("$0.99", game.VisibleTexts());
        game.Tap("PurchaseSheet/#/pay");
        Settle(game);

        // The sale doubles the first purchase of it, and only the first.
        Assert.Equal(before + 200, game.Count(Diamond));

        // A used-up product can be bought again once it is confirmed.
        Buy(game, Diamonds100, PurchaseSheet.Pay);
        Assert.Equal(before + 300, game.Count(Diamond));
        Assert.Equal(2, game.Player.buyLimit[Diamonds100]);
    });

    [Fact]
    public void A_deferred_order_is_granted_once_at_the_next_launch()
    {
        Scenario.Run(Setup, game =>
        {
            ReadyToBuy(game);
            var coins = game.Count(LuckyCoin);
            Buy(game, LuckyCoins2500, PurchaseSheet.PayLater);

            // The open order holds the product: a second purchase fails at once, without asking.
            Buy(game, LuckyCoins2500, PurchaseSheet.Pay);
            Assert.Equal(PurchaseSheet.Pay, ScriptedAnswers.Take(ScriptedAnswers.Purchase));
            Assert.Equal(coins, game.Count(LuckyCoin));
            Remember(coins + 2500);
        });
        AssertTheNextTwoLaunchesHoldTheRememberedCoins();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_before_the_order_is_confirmed_leaves_it_granted_once(bool afterTheSave)
    {
        using (var crashing = Scenario.Start(Setup with { Launches = false }, game =>
        {
            Phone.Purchases = new CrashingStore(afterTheSave);
            game.Launch();
            ReadyToBuy(game);
            Remember(game.Count(LuckyCoin) + 2500);
            Buy(game, LuckyCoins2500, PurchaseSheet.Pay);
        }))
        {
            crashing.WaitForExit();
            Assert.Equal(CrashCode, crashing.ExitCode);
        }

        AssertTheNextTwoLaunchesHoldTheRememberedCoins();
    }

    [Fact]
    public void An_order_whose_grant_fails_stays_with_the_store_until_a_grant_succeeds()
    {
        const string GoldGift = "growthpack2";
        Scenario.Run(Setup, game =>
        {
            ReadyToBuy(game);
            var gift = Data_Store.data[GoldGift];
            Data_Store.data[GoldGift] = gift with { newGiftGroup = ["nowhere"] };
            game.ExpectError($"OnPurchasePending tag={GoldGift}");
            Buy(game, GoldGift, PurchaseSheet.Pay);
            Assert.False(game.Player.buyLimit.ContainsKey(GoldGift));
        });
        for (var launch = 0; launch < 2; launch++)
        {
            Scenario.Run(Setup, game =>
            {
                ReadyToBuy(game);
                Settle(game);
                Assert.Equal(1, game.Player.buyLimit[GoldGift]);
            });
        }
    }

    /// <summary>A store forgets a confirmed order; one confirmed before its grant was on disk is paid for and gone at the next start.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_made_while_the_save_cannot_be_written_is_granted_once_saving_works(bool quitsUnsaved)
    {
        var obstacle = folder[SaveFile.FileName + ".tmp"];
        Scenario.Run(Setup, game =>
        {
            ReadyToBuy(game);
            Remember(game.Count(LuckyCoin) + 2500);
            game.ExpectError("could not be saved");
            Directory.CreateDirectory(obstacle);
            Buy(game, LuckyCoins2500, PurchaseSheet.Pay);
            Assert.True(PurchaseLedger.Read().HasOpenOrder(LuckyCoins2500));
            if (quitsUnsaved)
            {
                return;
            }

            Directory.Delete(obstacle);
            DataCtrl.Instance.Save();
            Settle(game);
            Assert.False(PurchaseLedger.Read().HasOpenOrder(LuckyCoins2500));
        });

        if (Directory.Exists(obstacle))
        {
            Directory.Delete(obstacle);
        }

        AssertTheNextTwoLaunchesHoldTheRememberedCoins();
    }

    /// <summary>Books cut short are put aside, and the copy before them still holds the order that was paid for.</summary>
    [Fact]
    public void A_damaged_ledgers_paid_order_is_delivered_once()
    {
        for (var crash = 0; crash < 2; crash++)
        {
            using var crashing = Scenario.Start(Setup with { Launches = false }, game =>
            {
                Phone.Purchases = new CrashingStore(atConfirmation: false);
                game.Launch();
                ReadyToBuy(game);
                if (!File.Exists(DataFolder.PathOf("expected")))
                {
                    Remember(game.Count(LuckyCoin) + 2500);
                    Buy(game, LuckyCoins2500, PurchaseSheet.Pay);
                }

                Settle(game);
            });
            crashing.WaitForExit();
            Assert.Equal(CrashCode, crashing.ExitCode);
        }

        var ledger = folder[PurchaseLedger.FileName];
        File.WriteAllBytes(ledger, File.ReadAllBytes(ledger)[..^1]);
        AssertTheNextTwoLaunchesHoldTheRememberedCoins(expectedError: "解析数据崩溃");

        Assert.True(File.Exists(ledger + ".damaged-1"));
    }

    [Fact]
    public void Two_buys_in_one_frame_book_one_order() => Scenario.Run(game =>
    {
        ReadyToBuy(game);
        IAPCtrl.Buy(OfflineManager);
        IAPCtrl.Buy(OfflineManager);
        game.Wait(0.2f);
        while (Scene.Find("PurchaseSheet/#/pay") is { } pay)
        {
            game.Tap(pay);
            game.Wait(0.2f);
        }

        Settle(game);
        Assert.Single(PurchaseLedger.Read().Orders, order => order.Product == OfflineManager);
        Assert.Equal(1, Records.recordBuyCount[OfflineManager]);
    });

    [Fact]
    public void A_restore_grants_what_the_player_owns_only_to_a_save_that_lacks_it()
    {
        Scenario.Run(Setup, game =>
        {
            ReadyToBuy(game);
            Buy(game, OfflineManager, PurchaseSheet.Pay);
            Buy(game, Diamonds100, PurchaseSheet.Pay);
            Restore(game);
            Restore(game);
            Assert.Equal(60, Records.addOfflineTimeMaxLimitLen);
            Assert.Equal(1, Records.recordBuyCount[OfflineManager]);
        });

        foreach (var saved in Directory.GetFiles(folder.Path, SaveFile.FileName + "*"))
        {
            File.Delete(saved);
        }

        Scenario.Run(Setup, game =>
        {
            ReadyToBuy(game);
            var diamonds = game.Count(Diamond);
            Restore(game);
            Restore(game);
            Assert.Equal(60, Records.addOfflineTimeMaxLimitLen);
            Assert.Equal(1, Records.recordBuyCount[OfflineManager]);
            Assert.False(Records.recordBuyCount.ContainsKey(Diamonds100));
            Assert.Equal(diamonds, game.Count(Diamond));
            Assert.True(Records.hadRestoreRecord);
        });
    }

    [Fact]
    public void A_subscription_renews_until_it_is_cancelled_and_then_lapses() => Scenario.Run(game =>
    {
        ReadyToBuy(game);
        Buy(game, UISubscribe.subsId_week, PurchaseSheet.Pay);
        Assert.True(game.Player.isSub);

        // Past the free trial and a paid week: it renews by itself.
        game.MoveClock(TimeSpan.FromDays(9));
        game.Wait(2);

        // The flag waits for the store's answers; it is not cleared while they are on their way.
        IAPCtrl.Instance.RefreshSubscriptionState();
        Assert.True(game.Player.isSub);
        game.Wait(0.2f);
        Assert.True(game.Player.isSub);

        // A running subscription is not sold twice.
        Buy(game, UISubscribe.subsId_week, PurchaseSheet.Pay);

        Phone.Purchases.ManageSubscriptions();
        game.Wait(0.2f);
        game.Tap($"SubscriptionsSheet/#/list/{UISubscribe.subsId_week}/cancel");
        game.Tap("SubscriptionsSheet/#/close");
        // It runs to the end of the week that is paid for, the tenth day.
        game.MoveClock(TimeSpan.FromHours(12));
        game.Wait(2);
        Assert.True(game.Player.isSub);

        game.MoveClock(TimeSpan.FromDays(1));
        game.Wait(2);
        Assert.False(game.Player.isSub);
        Assert.Equal(1, game.Player.buyLimit[UISubscribe.subsId_week]);
    });

    private static StorePurchaseRecordInfo Records => StoreSystemCtrl.Instance.localStorePurchaseRecordData;

    /// <summary>
    /// Starts the game twice more on this folder: each time, once the store has settled, the player holds the lucky coins remembered, so
    /// that an order is granted at the first of them and not again at the second.
    /// </summary>
    private void AssertTheNextTwoLaunchesHoldTheRememberedCoins(string? expectedError = null)
    {
        for (var launch = 0; launch < 2; launch++)
        {
            Scenario.Run(Setup with { Launches = false }, game =>
            {
                if (expectedError is not null)
                {
                    game.ExpectError(expectedError);
                }

                game.Launch();
                ReadyToBuy(game);
                Settle(game);
                Assert.Equal(Remembered(), game.Count(LuckyCoin));
            });
        }
    }

    /// <summary>Keeps a figure for the next launch on the same folder.</summary>
    private static void Remember(BigInteger amount) => File.WriteAllText(DataFolder.PathOf("expected"), $"{amount}");

    private static BigInteger Remembered() => BigInteger.Parse(File.ReadAllText(DataFolder.PathOf("expected")));

    private static void ReadyToBuy(GameDriver game) => game.WaitUntil(IAPCtrl.InitializeSuccess);

    /// <summary>Lets the store's answers and the flights of what they grant arrive.</summary>
    private static void Settle(GameDriver game) => game.Wait(1.5f);

    private static void Buy(GameDriver game, string payTag, string answer)
    {
        ScriptedAnswers.Enqueue(ScriptedAnswers.Purchase, answer);
        IAPCtrl.Buy(payTag);
        Settle(game);
    }

    private static void Restore(GameDriver game)
    {
        IAPCtrl.Restore();
        Settle(game);
    }

    /// <summary>The local store, in a game that dies on the grant of an order or on its confirmation, before the store hears of it.</summary>
    private sealed class CrashingStore(bool atConfirmation) : IPurchaseStore
    {
        private readonly LocalPurchaseStore store = new();

        public void RegisterListener(IPurchaseListener listener)
        {
            store.RegisterListener(listener);
            if (!atConfirmation)
            {
                EventDispatcher.Instance.AddListener(GameEventDefines.Event_On_Store_Buy_Success, _ => Environment.Exit(CrashCode));
            }
        }

        public Task Connect() => store.Connect();

        public void FetchProducts(IReadOnlyList<ProductDefinition> definitions) => store.FetchProducts(definitions);

        public void FetchPurchases() => store.FetchPurchases();

        public IReadOnlyList<StoreProduct> GetProducts() => store.GetProducts();

        public void Purchase(StoreProduct product) => store.Purchase(product);

        public void ConfirmPurchase(StoreOrder order) => Environment.Exit(CrashCode);

        public void CheckEntitlement(StoreProduct product) => store.CheckEntitlement(product);

        public void RestoreTransactions(Action<bool, string> answered) => store.RestoreTransactions(answered);

        public void ManageSubscriptions() => store.ManageSubscriptions();
    }
}
