namespace Kalvenor.Game.Shop;

// The parts of a store receipt that the purchase report reads. The field names are the receipt's JSON keys.

/// <summary>The outer receipt.</summary>
public sealed class IAPClass
{
    public string Store = "";
    public string TransactionID = "";
    public string Payload = "";
}

/// <summary>The payload of a receipt from the phone's own store.</summary>
public sealed class IAPClassAndroid
{
    public string json = "";
    public string signature = "";
    public string skuDetails = "";
    public bool isPurchaseHistorySupported;
}

/// <summary>The purchase itself, inside the payload.</summary>
public sealed class IAPJsonAndroid
{
    public string orderId = "";
    public string packageName = "";
    public string productId = "";
    public string purchaseToken = "";
}

/// <summary>The same for the other platform's store, which this game does not sell through.</summary>
public sealed class IAPJsonIOS
{
    public string orderId = "";
    public string packageName = "";
    public string productId = "";
    public string purchaseToken = "";
}
