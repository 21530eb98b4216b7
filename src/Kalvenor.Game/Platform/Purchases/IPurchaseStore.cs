namespace Kalvenor.Game.Platform;

/// <summary>The phone's in-app purchase store. Every outcome comes back through <see cref="IPurchaseListener"/>, in a later frame.</summary>
public interface IPurchaseStore
{
    /// <summary>Who hears the store's answers. There is one.</summary>
    void RegisterListener(IPurchaseListener listener);

    /// <summary>Answered by <see cref="IPurchaseListener.OnStoreConnected"/> or <see cref="IPurchaseListener.OnStoreDisconnected"/>.</summary>
    Task Connect();

    void FetchProducts(IReadOnlyList<ProductDefinition> definitions);

    /// <summary>Reports the confirmed and pending orders, and delivers each pending one again.</summary>
    void FetchPurchases();

    /// <summary>The products fetched so far.</summary>
    IReadOnlyList<StoreProduct> GetProducts();

    void Purchase(StoreProduct product);

    /// <summary>Tells the store that the order's goods are the player's, so that it is never delivered again.</summary>
    void ConfirmPurchase(StoreOrder order);

    void CheckEntitlement(StoreProduct product);

    /// <summary>Delivers again what the player owns for good and the subscriptions that run.</summary>
    void RestoreTransactions(Action<bool, string> answered);

    /// <summary>The store's own page on which the player ends a subscription.</summary>
    void ManageSubscriptions();
}

/// <summary>The store's answers. They arrive on the main thread.</summary>
public interface IPurchaseListener
{
    void OnStoreConnected();

    void OnStoreDisconnected(string message);

    void OnProductsFetched(IReadOnlyList<StoreProduct> products);

    void OnProductsFetchFailed(string reason);

    void OnPurchasesFetched(IReadOnlyList<StoreOrder> confirmed, IReadOnlyList<StoreOrder> pending);

    void OnPurchasesFetchFailed(string reason, string message);

    void OnPurchasePending(StoreOrder order);

    void OnPurchaseConfirmed(StoreOrder order);

    void OnPurchaseFailed(FailedOrder order);

    void OnPurchaseDeferred(StoreOrder order);

    void OnCheckEntitlement(Entitlement entitlement);
}
