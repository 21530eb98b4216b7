namespace Kalvenor.Game.Economy;

// The numbers of one use of a venue: seats, looks, time and coins. All arithmetic stays in single precision on purpose.
public static partial class CheckingMgr
{
    private const int MissingLineIncome = 1000;
    private const float CarbonCoachTimeFactor = 0.3f;
    private const float CelebrityScaleTimeFactor = 0.5f;

    /// <summary>How many customers the venue serves at once.</summary>
    public static int VenueCurrentSit(EnumVenue venue) => !HasUnLock(venue) ? 0 : VenueCtrl.LayoutOf(venue) switch
    {
        VenueType.MultipWaitLine => Player.UpgradeDic[venue].lv.Values.Count(level => level > 0),
        VenueType.MultipUpdateItems => (int)SeatsOrPurchaseTime(venue),
        VenueType.MultipUpdateItemsStore => 1,
        VenueType.SingleWaitLine or VenueType.SingleDataMultipWaitLine when TryGetLevel(venue, SeatProperty, out var level) =>
            Config.singleDic[venue].Sit[level - 1].SitCount,
        _ => 0,
    };

    /// <summary>The seats at the top level, also of a locked venue.</summary>
    public static int VenueMaxSit(EnumVenue venue) => VenueCtrl.LayoutOf(venue) switch
    {
        VenueType.SingleWaitLine or VenueType.SingleDataMultipWaitLine => Config.singleDic[venue].Sit[^1].SitCount,
        VenueType.MultipWaitLine => Config.mulitpyDic[venue].Dic.Count,
        VenueType.MultipUpdateItems => (int)Config.mulitpItemDic[venue].Sit[^1].SitCountOrTime,
        VenueType.MultipUpdateItemsStore => 1,
        _ => 0,
    };

    /// <summary>How many decorations a single-line venue shows.</summary>
    public static int VenueCurrentLittle(EnumVenue venue) =>
        TryGetLevel(venue, IncomeProperty, out var level) ? StageAt(venue, level)?.LittleNum ?? 0 : 0;

    /// <summary>The resource path of the venue's equipment model at its current stage.</summary>
    public static string VenueCurrentEquipmentRes(EnumVenue venue) =>
        StageAt(venue, GetVenueLevel(venue))?.EquipmentRes
        ?? $"Prefabs/Venues{Data_TerrainCfg.data.GetValueOrDefault(Player.CurrentScene)?.SceneId ?? 1}/{venue}Equipment";

    /// <summary>Seconds that a customer takes to pay at a sell store.</summary>
    public static float StorePurchaseTime(EnumVenue venue) =>
        VenueCtrl.LayoutOf(venue) == VenueType.MultipUpdateItemsStore ? SeatsOrPurchaseTime(venue) : 0;

    /// <summary>Seconds that one use takes, with every bonus.</summary>
    /// <param name="property">The line, from 0, of a multi-line venue; other layouts ignore it.</param>
    public static float VenueCostTime(EnumVenue venue, int property = -1)
    {
        if (!HasUnLock(venue))
        {
            return 0;
        }

        var time = TableTime(venue, property);
        if (CoachCtrl.GetCurrentUpgradeCfg(venue) is { } coach)
        {
            time *= 1 - coach.SpeedUpFactor;
        }

        if (Player.hasBuyCarbonBasedGift && VenueCtrl.IsCheckInOrDressRoom(venue) && !ActivityTerrainCtrl.IsActivityTerrain())
        {
            time *= CarbonCoachTimeFactor;
        }

        time += time * CardEffect(UpgradeCards.ServiceTime) / -100;
        time += time * GameActivityCtrl.Instance.HalloweenEffect(SeasonalGoods.Mummy) / -100;
        if (Player.hasBuyGift2 && VenueCtrl.IsWeighingScale(venue))
        {
            time *= CelebrityScaleTimeFactor;
        }

        return MathF.Max(time, 0);
    }

    /// <summary>The slow end of the venue's time list, without bonuses.</summary>
    public static float VenueMaxCostTime(EnumVenue venue, int property = -1) =>
        HasUnLock(venue) ? TimeAt(venue, property, FamilyOf(venue) == RowFamily.MultiItem ? 0 : 1) : 0;

    /// <summary>The fast end of the venue's time list, without bonuses.</summary>
    public static float VenueMinCostTime(EnumVenue venue, int property = -1) => HasUnLock(venue) ? TimeAt(venue, property, ^1) : 0;

    /// <summary>Coins that one successful use pays.</summary>
    public static BigInteger VenueGetCoin(EnumVenue venue, CoinAddType addType = CoinAddType.All) =>
        HasUnLock(venue) ? CoinAddCompute(TableCoins(venue), addType, venue) : 0;

    /// <summary>Applies the chosen bonuses to an amount of coins earned at a venue (or, with no venue, on the whole map).</summary>
    public static BigInteger CoinAddCompute(BigInteger coin, CoinAddType addType, EnumVenue venue = default, bool withOutWorker = false)
    {
        if (addType == CoinAddType.None)
        {
            return coin;
        }

        var factor = PurchasedCoinFactor(addType);
        if (VenueCtrl.IsCheckIn(venue))
        {
            coin += CardEffect(UpgradeCards.CheckInCoins);
        }
        else
        {
            factor = factor + (CardEffect(UpgradeCards.VenueCoins) / 100f) + GameActivityCtrl.Instance.GetRadioAdd(0, SeasonalGoods.SantaClaus);
        }

        if (!withOutWorker)
        {
            factor += EmployeeCtrl.Instance.GetBuffRatio(EmployeeCtrl.EmployeeType.CaiWuJingYing) - 1;
        }

        if (CoachCtrl.GetCurrentUpgradeCfg(venue) is { } coach)
        {
            factor *= 1 + coach.AddIncomeFactor;
        }

        if ((addType & CoinAddType.TotalOffset) != 0)
        {
            factor *= Data_TerrainCfg.data[Player.CurrentScene].TotalIncomCalOffset;
        }

        return UnitUtils.MultiplyBigIntegerWithFloat(coin, factor, 100);
    }

    /// <summary>Coins per minute of one venue with every seat taken.</summary>
    public static BigInteger GetVenueMinuteIncome(EnumVenue venue, CoinAddType addType = CoinAddType.All)
    {
        if (GetUpgradeInfo(venue) is not { } info)
        {
            return 0;
        }

        var coins = VenueGetCoin(venue, addType);
        if (FamilyOf(venue) != RowFamily.MultiLine)
        {
            return PerMinute(coins * VenueCurrentSit(venue), VenueCostTime(venue));
        }

        var sum = BigInteger.Zero;
        foreach (var line in info.lv.Keys)
        {
            sum += PerMinute(coins, VenueCostTime(venue, line));
        }

        return sum;
    }

    /// <summary>Coins per minute of the current map. The bonuses apply once, to the sum, so coaches' coin factors are not in it.</summary>
    public static BigInteger GetChapterTotalMinuteIncome(bool withOutWorker = false)
    {
        var sum = BigInteger.Zero;
        foreach (var id in Data_TerrainCfg.data[Player.CurrentScene].CustomerJoinVenues)
        {
            sum += GetVenueMinuteIncome((EnumVenue)id, CoinAddType.None);
        }

        return CoinAddCompute(sum, CoinAddType.All, default, withOutWorker);
    }

    private static BigInteger PerMinute(BigInteger coinsPerUse, float seconds) =>
        seconds > 0 ? coinsPerUse * (long)(60f / seconds * 1000f) / 1000 : 0;

    private static float PurchasedCoinFactor(CoinAddType addType)
    {
        var bought = StoreSystemCtrl.Instance.localStorePurchaseRecordData.addTotalIncomeRatioValue / 100f;

        // A permanent bonus of 100 % or more takes the place of the double-income period.
        var factor = (addType & CoinAddType.Double) != 0 && Player.isDouble && bought < 1 ? 2f : 1f;
        if (!ActivityTerrainCtrl.IsActivityTerrain())
        {
            factor += (addType & CoinAddType.StoreAdd) != 0 ? bought : 0;
            factor += Player.isSub ? Constants.ProfitBuff : 0;
        }

        return factor;
    }

    private static BigInteger TableCoins(EnumVenue venue)
    {
        switch (FamilyOf(venue))
        {
            case RowFamily.SingleLine when TryGetLevel(venue, IncomeProperty, out var level):
                return BigInteger.Parse(Config.singleDic[venue].Coin[level - 1].Reward);
            case RowFamily.MultiLine when Config.mulitpyDic.TryGetValue(venue, out var lines):
                return lines.Income;
            case RowFamily.MultiLine:
                LogUtils.Error($"Error cannot find {venue} Income in cfg!");
                return MissingLineIncome;
            case RowFamily.MultiItem:
                return ProductCoins(venue);
            default:
                return 0;
        }
    }

    private static BigInteger ProductCoins(EnumVenue venue)
    {
        var products = Config.mulitpItemDic[venue].Items;
        var sum = BigInteger.Zero;
        foreach (var product in Player.UpgradeDic[venue].lv.Keys)
        {
            if (product <= LastProduct && TryGetLevel(venue, product, out var level))
            {
                sum += BigInteger.Parse(products[product][level].Reward);
            }
        }

        return sum;
    }

    private static float TableTime(EnumVenue venue, int line) => FamilyOf(venue) switch
    {
        RowFamily.SingleLine when TryGetLevel(venue, TimeProperty, out var level) => TimeAt(venue, line, level - 1),
        RowFamily.MultiLine when TryGetLevel(venue, line, out var level) => TimeAt(venue, line, level),
        RowFamily.MultiItem when TryGetLevel(venue, IndexTime, out var level) => TimeAt(venue, line, level - 1),
        _ => 0,
    };

    private static float TimeAt(EnumVenue venue, int line, Index position) => FamilyOf(venue) switch
    {
        RowFamily.SingleLine => Config.singleDic[venue].Time[position].Time,
        RowFamily.MultiLine => Config.mulitpyDic[venue].Dic[line][position].Time,
        RowFamily.MultiItem => Config.mulitpItemDic[venue].Time[position].Reward,
        _ => 0,
    };

    private static float SeatsOrPurchaseTime(EnumVenue venue) =>
        TryGetLevel(venue, IndexSit, out var level) ? Config.mulitpItemDic[venue].Sit[level - 1].SitCountOrTime : 0;

    /// <summary>The appearance stage of a single-line venue; a stage's <c>Upgrade</c> is its last income level.</summary>
    private static VenueConfig_SingleWaitLine_Upgrade? StageAt(EnumVenue venue, int incomeLevel) =>
        FamilyOf(venue) == RowFamily.SingleLine ? Config.singleDic[venue].Upgrade.FirstOrDefault(stage => stage.Upgrade >= incomeLevel) : null;
}
