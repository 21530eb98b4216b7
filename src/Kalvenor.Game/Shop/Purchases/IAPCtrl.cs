using System.Globalization;

namespace Kalvenor.Game.Shop;

/// <summary>
/// The game's one line to the phone's purchase store. It registers the products, buys them by pay tag, shows their prices, keeps the
/// subscription state, and turns each answer of the store into the game's reaction. An order is granted, the grant saved, and only
/// then confirmed, so that neither a crash nor a second delivery can lose the goods or give them twice.
/// </summary>
public sealed class IAPCtrl : Component, IPurchaseListener
{
    private const string Unknown = "???";
    private const string NoProduct = "InvalidProduct";

    /// <summary>The pay tags and attribution names of the purchases that attribution hears of.</summary>
    private static readonly Dictionary<string, string> AttributedEvents = new()
    {
        ["noads"] = "noads",
        ["removeads10_test"] = "noads",
        ["removeads10"] = "removeads10",
        ["growthbag"] = "growthbag",
        ["growthbag2"] = "growthbag",
        ["growthbag3"] = "growthbag",
        ["gifttype5"] = "gifttype5",
        ["buydiamond2"] = "buydiamond2",
        ["subscription_week"] = "subscription_week",
        ["battlepass2"] = "battlepass2",
        ["battlepass1"] = "battlepass1",
        ["buydiamond3"] = "buydiamond3",
    };

    /// <summary>Packs whose own window shows what they gave.</summary>
    private static readonly string[] CardGifts = ["gifttype1", "gifttype6"];

    private static string[] Subscriptions => [UISubscribe.subsId_week, UISubscribe.subsId_month, UISubscribe.subsId_year];

    private readonly List<ProductDefinition> productDefinitions = [];
    private readonly Dictionary<string, bool> subscriptionStates = [];

    /// <summary>The subscriptions whose entitlement the current refresh still waits for.</summary>
    private readonly HashSet<string> awaitedEntitlements = [];

    /// <summary>Orders that arrived before the map was up, to be granted once it is.</summary>
    private readonly Queue<StoreOrder> heldOrders = new();

    /// <summary>Orders granted in a save that has not reached the disk yet; each is confirmed after the first save that does.</summary>
    private readonly List<StoreOrder> unsavedOrders = [];

    private IPurchaseStore? controller;
    private string[] productIds = [];
    private string[] defaultPrice = [];
    private bool isInitializing;
    private bool productsFetched;

    /// <summary>The component on the scene object "IAP", made on first use and kept through every scene load.</summary>
    public static IAPCtrl Instance => field ??= Create();

    /// <summary>The pay tag of the last purchase asked for in this run; only that one is reported to attribution.</summary>
    public static string CachedProductId { get; set; } = "";

    private static PlayerData Player => DataCtrl.Instance.Data;

    private static List<string> GrantedOrders => Player.storePurchaseRecordData.grantedTransactionIds;

    public static bool InitializeSuccess() => Instance.controller is not null && Instance.productsFetched;

    /// <summary>Starts a purchase. While the store is not ready nothing visible happens.</summary>
    public static void Buy(string payTag)
    {
        Log.Info($"IAPCtrl Buy {payTag}");
        CachedProductId = payTag;
        if (!InitializeSuccess())
        {
            return;
        }

        TipCtrl.TipLoading();
        if (Instance.FindProduct(payTag) is { } product)
        {
            Instance.controller!.Purchase(product);
        }
        else
        {
            Log.Error($"IAPCtrl Buy: the store does not know {payTag}");
            TipCtrl.TipLoadingHidden();
        }
    }

    /// <summary>Buys the store's product at a place in its list.</summary>
    public static void Buy(int index)
    {
        if (!InitializeSuccess())
        {
            return;
        }

        var products = Instance.controller!.GetProducts();
        if (index < 0 || index >= products.Count)
        {
            Log.Error($"IAPCtrl Buy: there is no product at {index}");
            return;
        }

        Buy(products[index].definition.id);
    }

    /// <summary>Asks the store for the player's earlier purchases; they come back as ordinary orders.</summary>
    public static void Restore()
    {
        if (Instance.controller is not { } store)
        {
            Log.Error("IAPCtrl Restore: the store is not initialised");
            return;
        }

        store.RestoreTransactions((success, message) =>
        {
            if (success)
            {
                Player.storePurchaseRecordData.hadRestoreRecord = true;
            }

            Log.Info($"RestoreTransactions:{success}, {message}");
        });
    }

    /// <summary>The price to show: the store's, without a bare ".00", or the table's while the store is not ready.</summary>
    public static string LocalPrice(string payTag)
    {
        if (!InitializeSuccess())
        {
            return GetDefaultPrice(payTag);
        }

        if (Instance.FindProduct(payTag) is not { } product)
        {
            return "$" + Unknown;
        }

        var text = product.metadata.localizedPriceString;
        return text.EndsWith(".00", StringComparison.Ordinal) ? text[..^3] : text;
    }

    public static string GetDefaultPrice(string payTag)
    {
        var self = Instance;
        var at = Array.IndexOf(self.productIds, payTag);
        return at >= 0 && at < self.defaultPrice.Length ? "$" + self.defaultPrice[at] : "$" + Unknown;
    }

    public static string GetIsoCurrencyCode(string payTag) =>
        InitializeSuccess() && Instance.FindProduct(payTag) is { } product ? product.metadata.isoCurrencyCode : Unknown;

    public static string GetIosCurrencyPrice(string payTag) =>
        InitializeSuccess() && Instance.FindProduct(payTag) is { } product
            ? product.metadata.localizedPrice.ToString(CultureInfo.InvariantCulture)
            : Unknown;

    /// <summary>Only the other platform's store offers introductory prices.</summary>
    public static string GetIntroductoryPriceForProductId(string payTag) => Unknown;

    public static bool CheckSubscribe(string payTag) => Instance.subscriptionStates.GetValueOrDefault(payTag);

    /// <summary>Nothing to register without products.</summary>
    public void Initialize()
    {
    }

    /// <summary>Registers the products with the store and connects; the answers follow in later frames.</summary>
    public void Initialize(IReadOnlyList<string>? productIds, IReadOnlyList<int>? productTypes, string[]? defaultPrices) =>
        InitializeAsync(productIds, productTypes, defaultPrices).Forget();

    public void OnStoreConnected()
    {
        Log.Info("IAPCtrl the store is connected");
        controller?.FetchProducts(productDefinitions);
    }

    public void OnStoreDisconnected(string message)
    {
        isInitializing = false;
        Log.Warning($"IAPCtrl the store could not connect: {message}");
    }

    public void OnProductsFetched(IReadOnlyList<StoreProduct> products)
    {
        productsFetched = products.Count > 0;
        isInitializing = false;
        Log.Info($"IAPCtrl {products.Count} products fetched");
        controller?.FetchPurchases();
    }

    public void OnProductsFetchFailed(string reason)
    {
        productsFetched = controller?.GetProducts().Count > 0;
        isInitializing = false;
        Log.Warning($"IAPCtrl the products could not be fetched: {reason}");
    }

    public void OnPurchasesFetched(IReadOnlyList<StoreOrder> confirmed, IReadOnlyList<StoreOrder> pending)
    {
        Log.Info($"IAPCtrl purchases fetched: {confirmed.Count} confirmed, {pending.Count} pending");
        RefreshSubscriptionState();
    }

    public void OnPurchasesFetchFailed(string reason, string message)
    {
        Log.Warning($"IAPCtrl the purchases could not be fetched: {reason} {message}");
        RefreshSubscriptionState();
    }

    /// <summary>
    /// The store has the player's money. The goods are granted, what is in the air is settled and the game saved, and only then is the
    /// order confirmed. An order whose goods are already the player's is only confirmed; one whose grant fails stays with the store.
    /// </summary>
    public void OnPurchasePending(StoreOrder order)
    {
        if (GetFirstProduct(order) is not { } product)
        {
            Log.Error($"IAPCtrl the order {order.Info.TransactionID} has no product and stays pending");
            return;
        }

        var payTag = product.definition.id;
        Log.Info($"IAPCtrl OnPurchasePending {payTag}");
        TipCtrl.TipLoadingHidden();

        // Orders left from an earlier run are delivered at launch, before there is a map to fly their rewards to.
        if (!LoadSceneCommand.IsLoadSceneFinish)
        {
            heldOrders.Enqueue(order);
            return;
        }

        // One granted in this run whose save has not got through is already waiting for it.
        var transaction = order.Info.TransactionID;
        if (unsavedOrders.Exists(unsaved => unsaved.Info.TransactionID == transaction))
        {
            return;
        }

        if (GrantedOrders.Contains(transaction) || StoreSystemCtrl.Instance.CheckUniquenessProductIsPurchased(payTag))
        {
            controller?.ConfirmPurchase(order);
            return;
        }

        bool showsResult, saved;
        try
        {
            showsResult = StoreSystemCtrl.Instance.NeedShowPurchaseResult(payTag);
            IAPAction.OnPurchaseSuccess(payTag, !showsResult);
            if (transaction.Length > 0)
            {
                GrantedOrders.Add(transaction);
                Claim.Pay("order", transaction);
            }

            saved = DataCtrl.Instance.Save();
        }
        catch (Exception failure)
        {
            LogUtils.Except(new InvalidOperationException($"OnPurchasePending tag={payTag}", failure));
            return;
        }

        Log.Guard(() => Report(order, product, showsResult));
        ConfirmOnceSaved(order, saved);
    }

    public void OnPurchaseConfirmed(StoreOrder order)
    {
        var name = GetFirstProduct(order)?.definition.id ?? "unknown";
        if (order is FailedOrder failed)
        {
            Log.Error($"IAPCtrl the store refused to confirm {name}: {failed.FailureReason} {failed.Details}");
            return;
        }

        Log.Info($"IAPCtrl {name} confirmed");
        if (GetFirstProduct(order) is { definition.type: ProductType.Subscription } subscription)
        {
            controller?.CheckEntitlement(subscription);
        }
    }

    public void OnPurchaseFailed(FailedOrder order)
    {
        var name = GetFirstProduct(order)?.definition.id is { } id && id != NoProduct ? id : CachedProductId;
        var reason = (int)order.FailureReason;
        Log.Warning($"IAPCtrl the purchase of {name} failed: {reason} {order.Details}");
        AdsCtrl.Instance.Event("purchase", "ui_pos", name, "status", "false");
        CachedProductId = "";
        TipCtrl.TipLoadingHidden();
        TipCtrl.Tip($"{LanguageCtrl.Instance.GetById("Common_174")}({reason})", false);
    }

    public void OnPurchaseDeferred(StoreOrder order)
    {
        Log.Info($"IAPCtrl {GetFirstProduct(order)?.definition.id ?? "unknown"} waits for the store's approval");
        TipCtrl.TipLoadingHidden();
    }

    /// <summary>A subscription counts while the store says it is entitled. Within a refresh, the flag is set once every answer is in.</summary>
    public void OnCheckEntitlement(Entitlement entitlement)
    {
        if (entitlement.Product is not { definition.type: ProductType.Subscription } product)
        {
            return;
        }

        var payTag = product.definition.id;
        var subscribed = entitlement.Status is EntitlementStatus.EntitledButNotFinished or EntitlementStatus.FullyEntitled;
        subscriptionStates[payTag] = subscribed;
        Log.Info($"IAPCtrl {payTag} subscribed={subscribed} ({entitlement.Status})");
        if (awaitedEntitlements.Remove(payTag))
        {
            if (awaitedEntitlements.Count == 0)
            {
                SettleSubscription();
            }
        }
        else if (subscribed)
        {
            Player.isSub = true;
            TerrainCtrl.UpdateBear();
        }
    }

    /// <summary>Asks after the three subscriptions. The flag stays as it is until the last answer is in.</summary>
    public void RefreshSubscriptionState()
    {
        subscriptionStates.Clear();
        awaitedEntitlements.Clear();
        foreach (var payTag in Subscriptions)
        {
            if (FindProduct(payTag) is { } product)
            {
                awaitedEntitlements.Add(payTag);
            }
            else
            {
                subscriptionStates[payTag] = false;
            }
        }

        if (awaitedEntitlements.Count == 0)
        {
            SettleSubscription();
        }

        foreach (var payTag in awaitedEntitlements.ToList())
        {
            CheckSubscriptionEntitlement(payTag);
        }
    }

    public void CheckSubscriptionEntitlement(string payTag)
    {
        if (FindProduct(payTag) is { } product)
        {
            controller?.CheckEntitlement(product);
        }
    }

    public StoreProduct? FindProduct(string payTag) =>
        controller is null || string.IsNullOrEmpty(payTag) ? null : controller.GetProducts().FirstOrDefault(product => product.definition.id == payTag);

    public StoreProduct? GetFirstProduct(StoreOrder order) => order.CartItems.Count > 0 ? order.CartItems[0].Product : null;

    /// <summary>Tells attribution what was paid, with the store's order id and token.</summary>
    public void PurchaseVerify(StoreOrder order, StoreProduct product)
    {
        var payTag = product.definition.id;
        var row = Data_Store.data[payTag];
        var price = product.metadata is { } metadata
            ? metadata.localizedPrice.ToString(CultureInfo.InvariantCulture)
            : row.buyPrice.ToString(CultureInfo.InvariantCulture);
        var (orderId, token) = ("", "");
        if (Parse<IAPClass>(order.Info.Receipt) is { Payload.Length: > 0 } receipt
            && Parse<IAPClassAndroid>(receipt.Payload) is { json.Length: > 0 } payload
            && Parse<IAPJsonAndroid>(payload.json) is { } purchase)
        {
            (orderId, token) = (purchase.orderId, purchase.purchaseToken);
        }

        if (token.Length == 0)
        {
            token = order.Info.TransactionID;
        }

        AdsCtrl.Instance.EventAdjust(price, token, payTag, row.productLimit == 2 ? 1 : 0, orderId);
    }

    public void TrackPurchase(string payTag)
    {
        if (AttributedEvents.TryGetValue(payTag, out var eventName))
        {
            AdsCtrl.Instance.EventShare(eventName);
        }
    }

    /// <summary>Registers this component for the store's eleven answers.</summary>
    public void RegisterCallbacks() => controller?.RegisterListener(this);

    /// <summary>Orders held at launch are granted in the first frame in which the map is up.</summary>
    protected override void OnFrame()
    {
        if (heldOrders.Count == 0 || !LoadSceneCommand.IsLoadSceneFinish)
        {
            return;
        }

        while (heldOrders.TryDequeue(out var order))
        {
            Log.Guard(() => OnPurchasePending(order));
        }
    }

    /// <summary>
    /// A store forgets a confirmed order, so the grant must be on disk first. One whose save failed stays with the store, which delivers it
    /// again at the next launch should the game end unsaved, and is confirmed here after the first save that gets through.
    /// </summary>
    private void ConfirmOnceSaved(StoreOrder order, bool saved)
    {
        if (saved)
        {
            controller?.ConfirmPurchase(order);
            return;
        }

        Log.Warning($"IAPCtrl the grant of {order.Info.TransactionID} is not saved yet; the order stays open");
        if (unsavedOrders.Count == 0)
        {
            DataCtrl.Instance.Written += ConfirmUnsavedOrders;
        }

        unsavedOrders.Add(order);
    }

    private void ConfirmUnsavedOrders()
    {
        DataCtrl.Instance.Written -= ConfirmUnsavedOrders;
        var saved = unsavedOrders.ToList();
        unsavedOrders.Clear();
        saved.ForEach(order => controller?.ConfirmPurchase(order));
    }

    private static IAPCtrl Create()
    {
        var node = Scene.Create("IAP");
        Scene.Keep(node);
        return node.Add<IAPCtrl>();
    }

    private static T? Parse<T>(string json)
        where T : class
    {
        try
        {
            return JsonApi.Deserialize(typeof(T), json) as T;
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Warning($"IAPCtrl an unreadable receipt: {failure.Message}");
            return null;
        }
    }

    private void SettleSubscription()
    {
        Player.isSub = subscriptionStates.Values.Any(subscribed => subscribed);
        TerrainCtrl.UpdateBear();
    }

    /// <summary>What follows a grant: the window of what it gave, analytics and attribution. None of it keeps the order from being confirmed.</summary>
    private void Report(StoreOrder order, StoreProduct product, bool showsResult)
    {
        var payTag = product.definition.id;
        if (showsResult && !CardGifts.Contains(payTag))
        {
            StoreRewardWindow.Open(payTag);
        }

        AdsCtrl.Instance.Event("purchase", "ui_pos", payTag, "status", "true");
        PurchaseVerify(order, product);
        TrackPurchase(payTag);
    }

    private async Task InitializeAsync(IReadOnlyList<string>? ids, IReadOnlyList<int>? types, string[]? prices)
    {
        if (isInitializing || productsFetched)
        {
            return;
        }

        if (ids is null || types is null || ids.Count != types.Count)
        {
            Log.Error("IAPCtrl the product ids and product types do not match");
            return;
        }

        defaultPrice = prices ?? [];
        productIds = [.. ids];
        productDefinitions.Clear();
        for (var i = 0; i < ids.Count; i++)
        {
            if (!string.IsNullOrEmpty(ids[i]))
            {
                productDefinitions.Add(new ProductDefinition(ids[i], ids[i], (ProductType)types[i]));
            }
        }

        controller = Phone.Purchases;
        RegisterCallbacks();
        isInitializing = true;
        try
        {
            await controller.Connect();
        }
        catch (Exception failure)
        {
            isInitializing = false;
            Log.Warning($"IAPCtrl the store could not be reached: {failure}");
        }
    }
}
