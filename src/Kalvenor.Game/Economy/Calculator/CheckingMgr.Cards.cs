namespace Kalvenor.Game.Economy;

// Player-wide numbers: upgrade cards, the lucky pool, the ad speed-up and the feature tests that the map asks.
public static partial class CheckingMgr
{
    private static readonly int[] CardKeyProps = [101, 102, 103];

    /// <summary>Seconds that the ad speed-up lasts, as last worked out by <see cref="UpdateSpeedUpLeastTime"/>.</summary>
    public static int SpeedUpLeast
    {
        get => field == 0 ? UpdateSpeedUpLeastTime() : field;
        private set;
    }

    private static BigInteger LuckyCoins => GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.LuckyCoin);

    public static int UpdateSpeedUpLeastTime() => SpeedUpLeast = Constants.SpeedUpLeastTime + CardEffect(UpgradeCards.SpeedUpSeconds);

    public static bool IsUnlockGift() => SystemStateCtrl.Instance.CheckSysIsUnlock(SystemTypeEnum.XuYuanWu);

    public static bool IsUnlockNpc() => SystemStateCtrl.Instance.CheckSysIsUnlock(SystemTypeEnum.YiXiangGuKe);

    public static bool isUnlockLucky() => SystemStateCtrl.Instance.CheckSysIsUnlock(SystemTypeEnum.Lucky);

    /// <summary>Whether the current map is built far enough to have its weighing area.</summary>
    public static bool IsUnlockWeight() => Player.CurrentScene switch
    {
        2 => HasUnLock(EnumVenue.Trampoline),
        3 => HasUnLock(EnumVenue.IceRink),
        _ => true,
    };

    /// <summary>The share that a running lucky period adds to each fill of the pool.</summary>
    public static float LuckyAdd() => Player.isLucky ? 1 : 0;

    /// <summary>Lucky coins added to the pool by one fill.</summary>
    public static float LuckyNumMin() => LuckyNumMinLv(Player.luckyLv);

    public static float LuckyNumMinLv(int lv)
    {
        var reward = Data_UpgradeLucky.data[lv].Reward;
        return (reward * LuckyAdd()) + reward + CardEffect(UpgradeCards.LuckyFill);
    }

    public static int LuckyNumMax() => Constants.LucyCoinMax + CardEffect(UpgradeCards.LuckyCap);

    public static bool LuckyIsMaxFull() => LuckyCoins >= LuckyNumMax();

    /// <summary>The share added to the blind box's coins. It is a percentage of a base share of nothing, so no card raises it.</summary>
    public static float GiftBagIncome() => 0;

    /// <summary>The effect number of a card at its level; 0 when it is not owned, and on activity maps, where cards do nothing.</summary>
    public static int CardEffect(string id) =>
        Player.cardLv.TryGetValue(id, out var level) && !ActivityTerrainCtrl.IsActivityTerrain() ? Data_UpgradeCard.data[id].Effect[level] : 0;

    public static bool HasUnlockCard(int id) => HasUnlockCard("Card" + id);

    public static bool HasUnlockCard(string id) => Player.cardLv.ContainsKey(id);

    public static bool CanUnLockCard(int cardId) => CanUnLockCard("Card" + cardId);

    /// <summary>Cards unlock in table order: true when every card before this one is owned.</summary>
    public static bool CanUnLockCard(string cardId) =>
        Data_UpgradeCard.data.Keys.FirstOrDefault(id => id == cardId || !HasUnlockCard(id)) == cardId;

    /// <summary>Whether a research slot is free and the lucky coins pay for some card's next step.</summary>
    public static bool CanUpgradeCard() => Player.cardTime.Count < Player.cardBagNum && Data_UpgradeCard.data.Any(card =>
        Player.cardLv.GetValueOrDefault(card.Key) < card.Value.NeedCoin.Length - 1
        && CanUnLockCard(card.Key)
        && LuckyCoins >= card.Value.NeedCoin[NextCardStep(card.Key)]);

    /// <summary>Whether some running research has finished.</summary>
    public static bool CanUnlockComplete() => Player.cardTime.Any(research =>
        (Clock.Now - research.Value).TotalSeconds >= Data_UpgradeCard.data[research.Key].NeedTime[NextCardStep(research.Key)] * 60);

    public static bool IsFreeCardKeys() => CardKeyProps.Any(prop => GameBackpackCtrl.Instance.GetPropsCount(prop) > 0);

    /// <summary>The index of a card's next price and research time: 0 unlocks it.</summary>
    private static int NextCardStep(string id) => Player.cardLv.TryGetValue(id, out var level) ? level + 1 : 0;
}
