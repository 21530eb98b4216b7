namespace Kalvenor.Game.World;

// The pool that fills with lucky coins, on the main maps.
public static partial class TerrainCtrl
{
    private const float AccrualSeconds = 60;

    private static readonly Vector3 LuckyBubbleOffset = new(0, 200, 0);

    private static ItemLuckyScene? itemLuckyScene;

    /// <summary>Seconds towards the next accrual.</summary>
    private static float luckyTick;

    /// <summary>Seconds of accruals since the bubble last came up.</summary>
    private static float luckyTime;

    internal static float PoolCapacity => CheckingMgr.LuckyNumMin() * Constants.PoolMaxNum;

    public static void LuckyInit()
    {
        itemLuckyScene?.Destroy();
        itemLuckyScene = null;
        if (ActivityTerrainCtrl.IsActivityTerrain())
        {
            return;
        }

        if (Player.luckyCount >= 1 && CheckingMgr.isUnlockLucky())
        {
            ShowLuckyBubble();
        }

        UpdateLuckModel();
    }

    /// <summary>Owes the pool the time spent away; the missed accruals then come one a frame.</summary>
    public static void LuckyInit(float offlineTime)
    {
        if (CheckingMgr.isUnlockLucky())
        {
            luckyTick += offlineTime;
        }
    }

    public static void LuckyUpdate()
    {
        if (ActivityTerrainCtrl.IsActivityTerrain())
        {
            return;
        }

        if (Player.isLucky && (Player.luckyTime -= FrameTime.Delta) < 0)
        {
            (Player.isLucky, Player.luckyTime) = (false, 0);
            UpdateLuckModel();
        }

        luckyTick += FrameTime.Delta;
        if (luckyTick >= AccrualSeconds)
        {
            luckyTick -= AccrualSeconds;
            AccrueLuckyCoins();
        }
    }

    /// <summary>The pool's bubble, made hidden on first use.</summary>
    public static ItemLuckyScene GetLucky()
    {
        if (itemLuckyScene == null)
        {
            itemLuckyScene = UICtrl.CreateElement<ItemLuckyScene>(UICtrl.UICanvas);
            itemLuckyScene.SetClickAction(LuckyGet);
            itemLuckyScene.gameObject.SetActive(false);
            UIFollowMgr.Add(itemLuckyScene.gameObject, lucky!, LuckyBubbleOffset, true);
        }

        return itemLuckyScene;
    }

    /// <summary>Empties the pool into the player's purse, as far as that has room.</summary>
    public static void LuckyGet()
    {
        if (ActivityTerrainCtrl.IsActivityTerrain())
        {
            return;
        }

        var room = CheckingMgr.LuckyNumMax() - GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.LuckyCoin);
        if (room <= 0)
        {
            TipCtrl.Tip("propsName25");
            return;
        }

        var bubble = GetLucky().gameObject;
        bubble.SetActive(false);
        EffectCtrl.PlayFly(Claim.Again("lucky pool"), CurrencyPropsIdEnum.LuckyCoin, BigInteger.Min((int)Player.luckyCount, room), bubble.Position);
        (luckyTick, luckyTime, Player.luckyCount) = (0, 0, 0);
        AdsCtrl.Instance.Event("click_luckycoin", "click_luckycoin", "1");
    }

    /// <summary>Fills the pool for the tutorial to point at.</summary>
    public static void LuckyGuide()
    {
        Player.luckyCount = PoolCapacity;
        ShowLuckyBubble();
    }

    /// <summary>The pool sparkles while it is boosted.</summary>
    public static void UpdateLuckModel() => fx_lucky_pool?.SetActive(Player.isLucky);

    private static void AccrueLuckyCoins()
    {
        if (!CheckingMgr.isUnlockLucky())
        {
            return;
        }

        Player.luckyCount = Math.Min(Player.luckyCount + CheckingMgr.LuckyNumMin(), PoolCapacity);
        luckyTime += AccrualSeconds;
        if (luckyTime >= Constants.PoolMinCD)
        {
            luckyTime = 0;
            ShowLuckyBubble();
        }

        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_LuckyPool_Changed);
    }

    private static void ShowLuckyBubble()
    {
        if (lucky != null)
        {
            GetLucky().gameObject.SetActive(true);
            GetLucky().SetFill();
        }
    }
}
