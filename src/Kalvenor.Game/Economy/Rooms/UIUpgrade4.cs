namespace Kalvenor.Game.Economy;

/// <summary>Stocks a vending machine.</summary>
[UIWindowConfigBinding]
public sealed class UIUpgrade4 : ProductWindow<uiUIUpgrade4>
{
    static readonly Vector3 AboveButton = new(0, 110, 0);

    protected override float RoomViewHalfHeight => 2.1f;

    static string PerMinute => LanguageCtrl.Instance.GetById("Common_83");

    public static void Open(EnumVenue venue)
    {
        if (!ActivityTerrainCtrl.IsActivityTerrain())
            UICtrl.OpenWindow<UIUpgrade4>().InitView(venue);
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        (ui.total.Text, ui.price.Text) = (VenueTexts.Income(venue) + PerMinute, VenueTexts.Income(venue));
        UICtrl.UpdateButtonEffect(venue);
    }

    /// <summary>Buys the chosen product's next level and shows how much more the machine now earns.</summary>
    public void OnClickUpgradeCoin()
    {
        var before = CheckingMgr.VenueGetCoin(venue);
        if (Upgrade(effectScale: 1.2f) && CheckingMgr.VenueGetCoin(venue) - before is { Sign: > 0 } gain)
            TipCtrl.TipMoney(CurrencyPropsIdEnum.Coin, UnitUtils.ConvertCurrencyFormat(gain) + PerMinute, ui.upgradeCoin.Node.Position + AboveButton);
    }

    public void OnClickClose() => Close();

    protected override ProductTile CreateTile(Widget grid) => UICtrl.CreateElement<ItemSale>(grid);

    protected override void OnAwake()
    {
        base.OnAwake();

        // The machine's own handlers take over both buttons from the shared ones.
        ui.close.AddListener(OnClickClose);
        ui.upgradeCoin.OnPress(OnClickUpgradeCoin);
    }
}
