namespace Kalvenor.Game.Platform;

/// <summary>How a product is sold: used up, owned for good, or rented by the period.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

/// <summary>Why a purchase did not happen, numbered as the phone's store numbers it.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    SignatureInvalid = 3,
    UserCancelled = 4,
    PaymentDeclined = 5,
    DuplicateTransaction = 6,
    ValidationFailure = 7,
    StoreNotConnected = 8,
    PurchaseMissing = 9,
    Unknown = 10,
    NotSignedIn = 11,
    NotSupported = 12,
    OrderCancelled = 13,
    OrderStateChanged = 14,
}

/// <summary>What the store says a player may use of a product.</summary>
public enum EntitlementStatus
{
    Unknown,
    NotEntitled,
    EntitledUntilConsumed,
    EntitledButNotFinished,
    FullyEntitled,
}

/// <summary>A product as the game registers it with the store.</summary>
public sealed record ProductDefinition(string id, string storeSpecificId, ProductType type);

/// <summary>What the store says of a product in the player's own currency.</summary>
public sealed record ProductMetadata(string localizedPriceString, decimal localizedPrice, string isoCurrencyCode);

public sealed record StoreProduct(ProductDefinition definition, ProductMetadata metadata);

public sealed record CartItem(StoreProduct Product);

/// <summary>The receipt text and the transaction's id, which stays the same whenever the order is delivered again.</summary>
public sealed record OrderInfo(string Receipt, string TransactionID);

/// <summary>One purchase: what was bought, and its receipt.</summary>
public record StoreOrder(IReadOnlyList<CartItem> CartItems, OrderInfo Info);

/// <summary>An order that the store could not carry out, or a confirmation that it refused.</summary>
public sealed record FailedOrder(IReadOnlyList<CartItem> CartItems, OrderInfo Info, PurchaseFailureReason FailureReason, string Details)
    : StoreOrder(CartItems, Info);

public sealed record Entitlement(StoreProduct? Product, EntitlementStatus Status, string Message);
