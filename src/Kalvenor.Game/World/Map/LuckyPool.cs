namespace Kalvenor.Game.World;

/// <summary>The pool that fills with lucky coins on the main maps, and its bubble, which empties it into the player's purse.</summary>
internal sealed class LuckyPool
{
    private const float AccrualSeconds = 60;

    private static readonly Vector3 BubbleOffset = new(0, 200, 0);

    private Node? pool;
    private Node? sparkle;
    private ItemLuckyScene? bubble;

    /// <summary>Seconds towards the next accrual. Time spent away is owed here, and on other maps too.</summary>
    private float tick;

    /// <summary>Seconds of accruals since the bubble last came up.</summary>
    private float sinceBubble;

    /// <summary>The most that the pool holds.</summary>
    public static float Capacity => CheckingMgr.LuckyNumMin() * Data_Normal.data[0].PoolMaxNum;

    private static PlayerData Player => DataCtrl.Instance.Data;

    /// <param name="pool">The pool, which the player taps for its window; a map may do without.</param>
    /// <param name="sparkle">Shown while the pool is boosted.</param>
    public void Start(Node? pool, Node? sparkle)
    {
        (this.pool, this.sparkle) = (pool, sparkle);
        pool?.GetOrAdd<BaseColliderClick>().SetClickAction(() => SystemWindowJumpCtrl.GotoSystemWindow(SystemTypeEnum.Lucky));
        Refresh();
    }

    public void Stop() => (pool, sparkle) = (null, null);

    /// <summary>Makes the bubble afresh for the map, and shows it if the pool has something in it.</summary>
    public void Refresh()
    {
        bubble?.Destroy();
        bubble = null;
        if (ActivityTerrainCtrl.IsActivityTerrain())
        {
            return;
        }

        if (Player.luckyCount >= 1 && CheckingMgr.isUnlockLucky())
        {
            ShowBubble();
        }

        UpdateSparkle();
    }

    /// <summary>Owes the pool the time spent away; the missed accruals then come one a frame.</summary>
    public void CatchUp(float secondsAway)
    {
        if (CheckingMgr.isUnlockLucky())
        {
            tick += secondsAway;
        }
    }

    public void Update()
    {
        if (ActivityTerrainCtrl.IsActivityTerrain())
        {
            return;
        }

        if (Player.isLucky && (Player.luckyTime -= FrameTime.Delta) < 0)
        {
            (Player.isLucky, Player.luckyTime) = (false, 0);
            UpdateSparkle();
        }

        tick += FrameTime.Delta;
        if (tick >= AccrualSeconds)
        {
            tick -= AccrualSeconds;
            Accrue();
        }
    }

    /// <summary>The bubble, made hidden on first use.</summary>
    public ItemLuckyScene Bubble()
    {
        if (bubble == null)
        {
            bubble = UICtrl.CreateElement<ItemLuckyScene>(UICtrl.UICanvas);
            bubble.SetClickAction(Empty);
            bubble.gameObject.SetActive(false);
            UIFollowMgr.Add(bubble.gameObject, pool!, BubbleOffset, true);
        }

        return bubble;
    }

    /// <summary>Empties the pool into the player's purse, as far as that has room.</summary>
    public void Empty()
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

        var shown = Bubble().gameObject;
        shown.SetActive(false);
        EffectCtrl.PlayFly(Claim.Again("lucky pool"), CurrencyPropsIdEnum.LuckyCoin, BigInteger.Min((int)Player.luckyCount, room), shown.Position);
        (tick, sinceBubble, Player.luckyCount) = (0, 0, 0);
        AdsCtrl.Instance.Event("click_luckycoin", "click_luckycoin", "1");
    }

    /// <summary>Fills the pool for the tutorial to point at.</summary>
    public void FillForTutorial()
    {
        Player.luckyCount = Capacity;
        ShowBubble();
    }

    /// <summary>The pool sparkles while it is boosted.</summary>
    public void UpdateSparkle() => sparkle?.SetActive(Player.isLucky);

    private void Accrue()
    {
        if (!CheckingMgr.isUnlockLucky())
        {
            return;
        }

        Player.luckyCount = Math.Min(Player.luckyCount + CheckingMgr.LuckyNumMin(), Capacity);
        sinceBubble += AccrualSeconds;
        if (sinceBubble >= Data_Normal.data[0].PoolMinCD)
        {
            sinceBubble = 0;
            ShowBubble();
        }

        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_LuckyPool_Changed);
    }

    private void ShowBubble()
    {
        if (pool != null)
        {
            Bubble().gameObject.SetActive(true);
            Bubble().SetFill();
        }
    }
}
