/*
 * Runs the page on which a venue's ten products are bought in order and then levelled up. Tiles
 * are created once in OnAwake; a tap goes through SelectProduct, which changes indexSelect and
 * redraws the card and the grid. A press on the coin button goes through Upgrade, which buys for
 * the selected product and plays an effect on its tile. Levels are read from CheckingMgr whenever
 * they are needed, so nothing here caches them. Subclasses supply the tile type and may choose the
 * starting product.
 */
namespace Kalvenor.Game.Economy;

/// <summary>The page of a venue with ten things to buy in order, each with levels of its own.</summary>
public abstract class ProductWindow<TView> : VenueWindow<TView> where TView : uiProductWindow
{
    const int Products = 10;
    static readonly Color Unbought = 0x484848;

    /// <summary>
    /// Position in this list equals the product's index; Upgrade and UpdateItems both rely on that.
    /// </summary>
    readonly List<ProductTile> tiles = [];

    protected int indexSelect { get; set; }

    protected VenueConfig_MultpUpdateItems_Coin Selected => RowOf(indexSelect);

    /// <summary>The first product that is not bought yet, or past the last.</summary>
    int indexUp => Enumerable.Range(0, Products).TakeWhile(product => LevelOf(product) > 0).Count();

    public override void UpdateUI()
    {
        var isBought = LevelOf(indexSelect) > 0;
        ui.productName.SetTextID(Selected.ItemName);
        ui.desc.SetTextID(Selected.ItemDesc);
        ui.ItemIcon.SetSprite(Selected.Icon);
        // Only windows that override DimsUnbought darken the picture, and only while the product's
        // level is 0.
        ui.ItemIcon.Color = isBought || !DimsUnbought ? Color.White : Unbought;
        ui.price.Text = Selected.Reward;
        ui.total.Text = VenueTexts.Income(venue);
        ui.upgradeCoin.Show(venue, indexSelect, isBought ? "Common_1" : "Management1");
        UpdateItems();
    }

    public void SelectProduct(int product)
    {
        // With products 0 to 2 bought, indexUp is 3: product 3 can be chosen, while 4 at level 0
        // only brings up the tip. A later product that already has a level stays selectable.
        if (product > indexUp && LevelOf(product) == 0)
        {
            TipCtrl.Tip("Common_104");
            return;
        }
        indexSelect = product;
        UpdateUI();
    }

    protected virtual bool DimsUnbought => false;

    protected abstract ProductTile CreateTile(Widget grid);

    /// <summary>Turns to a venue with its first unfinished product chosen.</summary>
    protected void SelectFirstUnfinished(EnumVenue shown) =>
        indexSelect = Enumerable.Range(0, Products).FirstOrDefault(product => !CheckingMgr.VenuePropertyIsMax(shown, product));

    protected override void OnAwake()
    {
        base.OnAwake();
        ui.upgradeCoin.OnPress(UpgradeCoin);
        foreach (var product in Enumerable.Range(0, Products))
        {
            var tile = CreateTile(ui.grid);
            tile.gameObject.Name += product;
            // The loop variable is new on each pass, so each tile keeps its own index.
            tile.clickAction = () => SelectProduct(product);
            tiles.Add(tile);
        }
    }

    protected override void ChangeBtnState()
    {
        base.ChangeBtnState();
        // The tiles look up their configuration by venue, so they are left alone until the window
        // is open and a venue is set.
        if (IsOpening && venue != default)
            UpdateItems();
    }

    protected void UpgradeCoin() => Upgrade(effectScale: 1);

    /// <summary>Buys the next level of the chosen product.</summary>
    protected bool Upgrade(float effectScale)
    {
        if (!Buy(ui.upgradeCoin, showsOnMap: true))
            return false;
        // The level is read after the purchase, so 1 means the product has just been bought for
        // the first time.
        var effect = LevelOf(indexSelect) == 1 ? "EffectRes/fx_upgrade_low" : "EffectRes/fx_upgrade_low2";
        EffectCtrl.Play(effect, tiles[indexSelect].gameObject.Position, effectScale);
        return true;
    }

    void UpdateItems()
    {
        // Once all ten are bought, next is 10 and no tile is marked as the next one.
        var (next, buildValue) = (indexUp, GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal));
        foreach (var (product, tile) in tiles.Index())
        {
            tile.Update(new ProductState(
                RowOf(product).Icon,
                LevelOf(product),
                IsMax: CheckingMgr.VenuePropertyIsMax(venue, product),
                IsAffordable: CheckingMgr.UpgradeCostEnough(venue, product) && CheckingMgr.GetUpgradeLockBuildVal(venue, product) <= buildValue,
                IsNext: product == next,
                IsSelected: product == indexSelect));
        }
    }

    int LevelOf(int product) => CheckingMgr.GetPropertyLv(venue, product);

    /// <summary>
    /// Picks the row for the product's present level, with row 0 describing it before it is bought,
    /// so each product needs a row for every level it can reach.
    /// </summary>
    VenueConfig_MultpUpdateItems_Coin RowOf(int product) => VenueConfigCtrl.CurrentCfg.mulitpItemDic[venue].Items[product][LevelOf(product)];
}
