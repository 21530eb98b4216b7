namespace Kalvenor.Game.Economy;

/// <summary>How one of a venue's ten products stands. The next is the first that is not bought yet.</summary>
public readonly record struct ProductState(string Icon, int Level, bool IsMax, bool IsAffordable, bool IsNext, bool IsSelected);

/// <summary>A product in the grid, with marks for what can be done with it.</summary>
public abstract class ProductTile : UIElement<uiProductTile>
{
    public Action? clickAction { get; set; }

    public void OnClick() => clickAction?.Invoke();

    public virtual void Update(ProductState product)
    {
        ui.icon.SetSprite(product.Icon);
        ui.max.SetActive(product.IsMax);
        ui.up.SetActive(product is { Level: > 0, IsAffordable: true, IsMax: false });
        ui.select.SetActive(product.IsSelected);
        ui.add.SetActive(product.IsNext);
        ui.add.SetSprite(product.IsAffordable ? Icons.Plus : UpgradeIcons.PlusUnaffordable);
    }

    protected override void OnAwake() => ui.bg.AddListener(OnClick, hasScale: false);
}

/// <summary>A service room's or a store's product. Those after the next one are still a secret.</summary>
public sealed class ItemCoinLittle : ProductTile
{
    Tone openTone = Tone.Violet;

    /// <summary>1 for a service room's colours, anything else for a store's.</summary>
    public void SetColorType(int type) => openTone = type == 1 ? Tone.Violet : Tone.Info;

    public override void Update(ProductState product)
    {
        base.Update(product);
        var isLocked = product is { Level: 0, IsNext: false };
        ui.locked.SetActive(isLocked);
        ui.icon.SetActive(!isLocked);
        ui.icon.Color = Color.White.WithAlpha(product.IsNext ? 0.5f : 1);
        ui.bg.Image.SetSprite(Skins.Tile(isLocked ? Tone.Neutral : product.IsNext ? Tone.Night : openTone));
    }
}

/// <summary>A product of a vending machine, with its level.</summary>
public sealed class ItemSale : ProductTile
{
    static readonly Color SoldOut = 0x484848;

    public override void Update(ProductState product)
    {
        base.Update(product);
        ui.icon.Color = product.Level > 0 ? Color.White : SoldOut;
        ui.lvBg.SetActive(product is { Level: > 0, IsMax: false });
        ui.lvText.Text = $"{product.Level}";
    }
}
