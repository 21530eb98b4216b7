using System.Globalization;
using System.Text.Json;

namespace Kalvenor.Game.Platform;

/// <summary>
/// The desktop's purchase store. It charges nothing: a sheet asks the player to pay, pay later or cancel, and its books are a file.
/// Like a phone's store it delivers an order until the game confirms it, approves a deferred one at the next launch, renews
/// subscriptions until they are cancelled, and answers in a later frame.
/// </summary>
public sealed class LocalPurchaseStore : IPurchaseStore
{
    private const string Currency = "USD";
    private const string StoreName = "GooglePlay";
    private const string PackageName = "com.kalvenor.game";
    private const string ClockKey = "LocalPurchaseStoreClock";
    private const int TrialDays = 3;

    /// <summary>The terms of each subscription, as a store's console holds them: days a period, and whether a first buyer tries it free.</summary>
    private static readonly Dictionary<string, (int Days, bool HasTrial)> Terms = new()
    {
        ["subscription_week"] = (7, true),
        ["subscription_monthly"] = (30, false),
        ["subscription_year"] = (365, false),
    };

    private readonly List<StoreProduct> products = [];
    private IPurchaseListener? listener;
    private PurchaseLedger? ledger;

    /// <summary>A phone shows one payment sheet at a time.</summary>
    private bool sheetIsOpen;

    private PurchaseLedger Ledger => ledger ??= PurchaseLedger.Read();

    public void RegisterListener(IPurchaseListener listener) => this.listener = listener;

    public async Task Connect()
    {
        await MainThread.NextFrame();
        if (ScriptedAnswers.Take(ScriptedAnswers.PurchaseStore) == "disconnected")
        {
            Answer(game => game.OnStoreDisconnected("The store is not connected."));
            return;
        }

        TimerCtrl.Instance.RemoveTimerByKey(ClockKey);
        TimerCtrl.Instance.AddTimer(ClockKey, 1, TimerCtrl.Forever, FollowTheCalendar, isIgnoreTimeScale: true);
        Answer(game => game.OnStoreConnected());
    }

    public void FetchProducts(IReadOnlyList<ProductDefinition> definitions)
    {
        products.Clear();
        products.AddRange(definitions.Where(definition => Data_Store.data.ContainsKey(definition.id)).Select(Describe));
        StoreProduct[] fetched = [.. products];
        Answer(game => game.OnProductsFetched(fetched));
    }

    public void FetchPurchases()
    {
        // Whoever had to approve a deferred payment has done so by now.
        var approved = Ledger.Orders.Where(order => order.State == OrderState.Deferred).ToList();
        approved.ForEach(Pay);
        LapseEndedSubscriptions();
        TryWrite();
        ReportPurchases();
        foreach (var order in Ledger.Orders.Where(order => order.State == OrderState.Pending).ToList())
        {
            Deliver(order);
        }
    }

    public IReadOnlyList<StoreProduct> GetProducts() => products;

    public void Purchase(StoreProduct product)
    {
        if (sheetIsOpen)
        {
            Fail(product, PurchaseFailureReason.ExistingPurchasePending, "Another purchase waits for the player's answer.");
        }
        else if (!Refused(product))
        {
            if (ScriptedAnswers.Take(ScriptedAnswers.Purchase) is { } answer)
            {
                Decide(product, answer);
            }
            else
            {
                sheetIsOpen = true;
                PurchaseSheet.Open(product, answer =>
                {
                    sheetIsOpen = false;
                    Decide(product, answer);
                });
            }
        }
    }

    public void ConfirmPurchase(StoreOrder order)
    {
        if (Ledger.Find(order.Info.TransactionID) is not { } booked)
        {
            Answer(game => game.OnPurchaseConfirmed(new FailedOrder(order.CartItems, order.Info, PurchaseFailureReason.PurchaseMissing,
                "The store has no such order.")));
            return;
        }

        if (booked.State == OrderState.Pending)
        {
            // A used-up product leaves the books, so that it can be bought again.
            if (booked.Type == ProductType.Consumable)
            {
                Ledger.Orders.Remove(booked);
            }
            else
            {
                booked.State = OrderState.Confirmed;
            }

            if (!TryWrite())
            {
                // Unwritten, the confirmation never happened: the order is delivered again at the next launch.
                Answer(game => game.OnPurchaseConfirmed(new FailedOrder(order.CartItems, order.Info, PurchaseFailureReason.Unknown,
                    "The store could not record the confirmation.")));
                return;
            }
        }

        Answer(game => game.OnPurchaseConfirmed(order));
    }

    public void CheckEntitlement(StoreProduct product)
    {
        var id = product.definition.id;
        var status = product.definition.type switch
        {
            ProductType.Subscription => Ledger.ActiveSubscription(id, Clock.Now) is { } running
                ? Ledger.Find(running.Order)?.State == OrderState.Pending ? EntitlementStatus.EntitledButNotFinished : EntitlementStatus.FullyEntitled
                : EntitlementStatus.NotEntitled,
            ProductType.NonConsumable => Ledger.Owns(id) ? EntitlementStatus.FullyEntitled
                : Ledger.HasOpenOrder(id) ? EntitlementStatus.EntitledButNotFinished : EntitlementStatus.NotEntitled,
            _ => Ledger.HasOpenOrder(id) ? EntitlementStatus.EntitledUntilConsumed : EntitlementStatus.NotEntitled,
        };
        Answer(game => game.OnCheckEntitlement(new Entitlement(product, status, $"{id} {status}")));
    }

    public void RestoreTransactions(Action<bool, string> answered)
    {
        var now = Clock.Now;
        var owned = Ledger.Orders.Where(order => order.State != OrderState.Deferred && order.Type switch
        {
            ProductType.NonConsumable => true,
            ProductType.Subscription => Ledger.ActiveSubscription(order.Product, now)?.Order == order.Id,
            _ => false,
        }).ToList();
        owned.ForEach(Deliver);
        MainThread.Post(() => answered(true, $"{owned.Count} restored"));
    }

    public void ManageSubscriptions() => SubscriptionsSheet.Open(this);

    /// <summary>The subscriptions that still run, and when each renews or ends.</summary>
    internal IReadOnlyList<LedgerSubscription> RunningSubscriptions() =>
        [.. Ledger.Subscriptions.Where(subscription => subscription.Ends > Clock.Now)];

    /// <summary>It runs to the end of the period that is paid for, and no further.</summary>
    internal void Cancel(LedgerSubscription subscription)
    {
        subscription.Cancelled = true;
        TryWrite();
    }

    private static string Price(float price) => price.ToString(CultureInfo.InvariantCulture);

    private static StoreProduct Describe(ProductDefinition definition)
    {
        var price = Data_Store.data[definition.id].buyPrice;
        return new(definition, new ProductMetadata("$" + Price(price), (decimal)price, Currency));
    }

    private static string Receipt(LedgerOrder order)
    {
        var purchase = JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["orderId"] = order.Id,
            ["packageName"] = PackageName,
            ["productId"] = order.Product,
            ["purchaseToken"] = $"token.{order.Id}",
        });
        var payload = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["json"] = purchase,
            ["signature"] = "",
            ["skuDetails"] = "",
            ["isPurchaseHistorySupported"] = true,
        });
        return JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["Store"] = StoreName,
            ["TransactionID"] = order.Id,
            ["Payload"] = payload,
        });
    }

    /// <summary>
    /// Fails a product that an open order holds or that the player has already, and answers whether it did. Asked again when the sheet
    /// is answered, since the books can change while it is open.
    /// </summary>
    private bool Refused(StoreProduct product)
    {
        var id = product.definition.id;
        if (Ledger.HasOpenOrder(id))
        {
            Fail(product, PurchaseFailureReason.ExistingPurchasePending, "An earlier order of this product is still open.");
        }
        else if (Ledger.Owns(id) || Ledger.ActiveSubscription(id, Clock.Now) is not null)
        {
            Fail(product, PurchaseFailureReason.DuplicateTransaction, "The player owns this product already.");
        }
        else
        {
            return false;
        }

        return true;
    }

    private void Decide(StoreProduct product, string answer)
    {
        if (answer is not (PurchaseSheet.Pay or PurchaseSheet.PayLater))
        {
            Fail(product, answer == PurchaseSheet.Decline ? PurchaseFailureReason.PaymentDeclined : PurchaseFailureReason.UserCancelled,
                answer == PurchaseSheet.Decline ? "The payment was declined." : "The player cancelled the purchase.");
        }
        else if (Refused(product))
        {
            return;
        }
        else if (Book(product, answer == PurchaseSheet.Pay ? OrderState.Pending : OrderState.Deferred) is not { } order)
        {
            Fail(product, PurchaseFailureReason.PurchasingUnavailable, "The store could not record the order, and charged nothing.");
        }
        else if (order.State == OrderState.Pending)
        {
            Deliver(order);
        }
        else
        {
            Answer(game => game.OnPurchaseDeferred(OrderOf(order)));
        }
    }

    /// <summary>Writes the new order down before anyone hears of it; null when it cannot be written, and then nothing is charged.</summary>
    private LedgerOrder? Book(StoreProduct product, OrderState state)
    {
        var number = ++Ledger.LastOrderNumber;
        var order = new LedgerOrder
        {
            Id = string.Create(CultureInfo.InvariantCulture, $"KV.{number:D4}-{Guid.NewGuid():N}")[..24],
            Product = product.definition.id,
            Type = product.definition.type,
            State = OrderState.Deferred,
            Bought = Clock.Now,
        };
        Ledger.Orders.Add(order);
        if (state == OrderState.Pending)
        {
            Pay(order);
        }

        return TryWrite() ? order : null;
    }

    /// <summary>The money is in: the order waits for the game's confirmation, and a subscription starts running.</summary>
    private void Pay(LedgerOrder order)
    {
        order.State = OrderState.Pending;
        if (order.Type != ProductType.Subscription || !Terms.TryGetValue(order.Product, out var terms))
        {
            return;
        }

        var trial = terms.HasTrial && !Ledger.TrialTaken;
        Ledger.TrialTaken |= trial;
        Ledger.Subscriptions.RemoveAll(old => old.Product == order.Product);
        Ledger.Subscriptions.Add(new LedgerSubscription
        {
            Product = order.Product,
            Order = order.Id,
            Ends = Clock.Now.AddDays(trial ? TrialDays : terms.Days),
        });
    }

    private StoreOrder OrderOf(LedgerOrder order)
    {
        var product = products.Find(known => known.definition.id == order.Product)
            ?? Describe(new ProductDefinition(order.Product, order.Product, order.Type));
        return new StoreOrder([new CartItem(product)], new OrderInfo(Receipt(order), order.Id));
    }

    private void Deliver(LedgerOrder order)
    {
        var delivered = OrderOf(order);
        Answer(game => game.OnPurchasePending(delivered));
    }

    private void Fail(StoreProduct product, PurchaseFailureReason reason, string details)
    {
        var failed = new FailedOrder([new CartItem(product)], new OrderInfo("", ""), reason, details);
        Answer(game => game.OnPurchaseFailed(failed));
    }

    private void ReportPurchases()
    {
        StoreOrder[] confirmed = [.. Ledger.Orders.Where(order => order.State == OrderState.Confirmed).Select(OrderOf)];
        StoreOrder[] pending = [.. Ledger.Orders.Where(order => order.State == OrderState.Pending).Select(OrderOf)];
        Answer(game => game.OnPurchasesFetched(confirmed, pending));
    }

    /// <summary>Renews what runs on, and tells the game afresh of anything that has ended.</summary>
    private void FollowTheCalendar()
    {
        var due = Ledger.Subscriptions.Exists(subscription => !subscription.Lapsed && subscription.Ends <= Clock.Now);
        if (!due)
        {
            return;
        }

        var lapsed = LapseEndedSubscriptions();
        if (TryWrite() && lapsed)
        {
            ReportPurchases();
        }
    }

    /// <summary>Moves running subscriptions on to their current period; answers whether any has ended.</summary>
    private bool LapseEndedSubscriptions()
    {
        var now = Clock.Now;
        var lapsed = false;
        foreach (var subscription in Ledger.Subscriptions.Where(subscription => !subscription.Lapsed && subscription.Ends <= now))
        {
            var days = Terms.GetValueOrDefault(subscription.Product).Days;
            while (!subscription.Cancelled && days > 0 && subscription.Ends <= now)
            {
                subscription.Ends = subscription.Ends.AddDays(days);
            }

            if (subscription.Ends <= now)
            {
                subscription.Lapsed = lapsed = true;
            }
        }

        return lapsed;
    }

    /// <summary>Writes the books; when the disk refuses, goes back to what they say on disk, so that nothing unwritten is acted on.</summary>
    private bool TryWrite()
    {
        try
        {
            Ledger.Write();
            return true;
        }
        catch (Exception failure) when (DurableFile.IsFileError(failure))
        {
            Log.Warning($"The purchase ledger could not be written: {failure.Message}");
            ledger = null;
            return false;
        }
    }

    /// <summary>Hands the game an answer in a later frame, as a phone would.</summary>
    private void Answer(Action<IPurchaseListener> answer) =>
        MainThread.Post(() => answer(listener ?? throw new InvalidOperationException("Nobody listens to the purchase store.")));
}
