using System.Text.Json;

namespace Kalvenor.Game.Platform;

/// <summary>
/// The stand-in store's own books, in a file beside the save and kept as carefully. Each change is written before the game hears of it,
/// and deleting the save leaves it be, as deleting the game would leave a phone store's records.
/// </summary>
public sealed class PurchaseLedger
{
    public const string FileName = "purchases.json";

    /// <summary>Orders not yet confirmed, and the confirmed ones of products that are not used up.</summary>
    public List<LedgerOrder> Orders { get; init; } = [];

    public List<LedgerSubscription> Subscriptions { get; init; } = [];

    /// <summary>The free trial is offered once.</summary>
    public bool TrialTaken { get; set; }

    public int LastOrderNumber { get; set; }

    /// <summary>The file that this copy of the books was read from, which knows what it found there.</summary>
    private KeptFile? books;

    private static KeptFile Books => new(DataFolder.PathOf(FileName));

    /// <summary>
    /// The books as last written, else as written the time before; empty only when neither is there. A copy that cannot be read is kept
    /// aside, and until it is, nothing is written over it.
    /// </summary>
    public static PurchaseLedger Read()
    {
        var books = Books;
        var ledger = books.Read((_, content) => JsonSerializer.Deserialize<PurchaseLedger>(content.Span)
            ?? throw new InvalidDataException("The purchase ledger is empty."));
        if (ledger is null && books.FoundDamage)
        {
            Log.Warning("No copy of the purchase ledger could be read; the store starts with empty books.");
        }

        ledger ??= new();
        ledger.books = books;
        return ledger;
    }

    /// <exception cref="IOException">The disk refused it; the books on disk are as they were.</exception>
    public void Write() => (books ??= Books).Write(JsonSerializer.SerializeToUtf8Bytes(this));

    public LedgerOrder? Find(string transactionId) => Orders.Find(order => order.Id == transactionId);

    /// <summary>An order that has not been paid or not been confirmed holds its product.</summary>
    public bool HasOpenOrder(string product) => Orders.Exists(order => order.Product == product && order.State != OrderState.Confirmed);

    public bool Owns(string product) =>
        Orders.Exists(order => order.Product == product && order.Type == ProductType.NonConsumable && order.State == OrderState.Confirmed);

    public LedgerSubscription? ActiveSubscription(string product, DateTime now) =>
        Subscriptions.Find(subscription => subscription.Product == product && subscription.Ends > now);
}

public enum OrderState
{
    /// <summary>Paid, and not yet confirmed by the game.</summary>
    Pending,

    /// <summary>Waiting for someone's approval, which comes at the next launch.</summary>
    Deferred,

    Confirmed,
}

public sealed class LedgerOrder
{
    public required string Id { get; init; }

    public required string Product { get; init; }

    public ProductType Type { get; init; }

    public OrderState State { get; set; }

    public DateTime Bought { get; init; }
}

public sealed class LedgerSubscription
{
    public required string Product { get; init; }

    public required string Order { get; set; }

    /// <summary>When the period in hand ends; it moves on by a period at a time until the subscription is cancelled.</summary>
    public DateTime Ends { get; set; }

    public bool Cancelled { get; set; }

    /// <summary>Its end has been reported to the game.</summary>
    public bool Lapsed { get; set; }
}
