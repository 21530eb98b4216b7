namespace Kalvenor.Game.World;

/// <summary>The sign on a plot that can be bought next. It shows the build value while that is short, and the price after.</summary>
public sealed class ItemLock(EnumVenue venue, Node go)
{
    private static readonly Color Short = 0xFF5A5A;

    private readonly Label? name = go.TextAt("Name");
    private readonly Label? price = go.TextAt("Price");
    private readonly Label? buildValue = go.TextAt("BuildValue");
    private readonly Node? priceNode = go.Find("Price");
    private readonly Node? buildValueNode = go.Find("BuildValue");
    private BigInteger? shownPrice;

    public bool IsShown => go.Active;

    private Data_BuildingClass Building => Data_Building.data[(int)venue];

    public void Show(bool isDue)
    {
        go.SetActive(isDue);
        if (isDue)
        {
            go.Find("JiaHao")?.SetActive(true);
            go.Find("VenueLock/weiqiang_L/zhuangshi_L")?.SetActive(false);
            go.Find("VenueLock/weiqiang_R/zhuangshi_R")?.SetActive(false);
        }
    }

    /// <summary>Writes what the venue takes, in red while the player lacks it. Answers whether it can be bought now.</summary>
    public bool ShowCost()
    {
        var cost = CheckingMgr.UnlockNeed(venue);
        var hasCoins = GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.Coin) >= cost;
        var hasBuildValue = CheckingMgr.IsEnoughUnlock(venue);

        // This runs for every coin earned, and the price hardly ever changes.
        if (cost != shownPrice)
        {
            shownPrice = cost;
            price?.Text = cost > 0 ? UnitUtils.ConvertCurrencyFormat(cost) : LanguageCtrl.Instance.GetById("UIAds15");
            buildValue?.Text = $"{Building.UnlockBuildVal}";
        }

        price?.Color = hasCoins ? Color.White : Short;
        buildValue?.Color = Short;
        priceNode?.SetActive(hasBuildValue);
        buildValueNode?.SetActive(!hasBuildValue);
        return hasCoins && hasBuildValue;
    }

    /// <summary>Writes the venue's name, in its short form for signs where it has one.</summary>
    public void ShowName()
    {
        var signKey = "Xt" + Building.BuildName;
        name?.Text = LanguageCtrl.Instance.GetById(Data_Language.data.ContainsKey(signKey) ? signKey : Building.BuildName);
        shownPrice = null;
    }
}
