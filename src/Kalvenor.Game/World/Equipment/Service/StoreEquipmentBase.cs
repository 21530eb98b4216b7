namespace Kalvenor.Game.World;

/// <summary>A store's till. Every sale adds to a pile of coins that waits over the seller for the player's tap.</summary>
public sealed class StoreEquipmentBase : EquipmentBase
{
    private readonly CoinPile takings;

    /// <summary>Made with the till: every sale shows the bubble, or finds it shown.</summary>
    private readonly Action clickBubble;

    public StoreEquipmentBase()
    {
        takings = new(
            () => DataCtrl.Instance.Data.storeCollectMoney.GetValueOrDefault(venueType),
            amount => DataCtrl.Instance.Data.storeCollectMoney[venueType] = amount);
        clickBubble = OnClickBubble;
    }

    public override void StopUsingAnim()
    {
        takings.Amount += CheckingMgr.VenueGetCoin(venueType);
        ShowBubble();
    }

    public void ShowBubble()
    {
        if (Venue is StoreVenueBase store)
        {
            takings.ShowBubble(store.sellerPos + new Vector3(0, 2, 0), MoneyBubble.Store, clickBubble);
        }
    }

    public void OnClickBubble() => takings.Collect();
}
