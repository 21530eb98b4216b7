/*
 * Prices venues and levels, and carries out unlocks and upgrades. UnLock tests build value, takes
 * the coins, records the venue with its starting levels, grants build value, then builds the scene
 * object and announces the result. SetUpgradeInfo takes no coins, so its caller pays UpgradeCost
 * first. Both change Player.UpgradeDic, which HasUnLock and the level queries read, so later steps
 * depend on that change having been made.
 */
namespace Kalvenor.Game.Economy;

// Prices, unlocking a venue and raising a level.
public static partial class CheckingMgr
{
    /// <summary>Coins for the property's next level, discounts applied. The venue must be unlocked.</summary>
    public static BigInteger UpgradeCost(EnumVenue venue, int property)
    {
        var level = Player.UpgradeDic[venue].lv[property];
        if (level < 0)
        {
            LogBadLevel(venue, property, level);
            return 0;
        }

        // The current level's row holds the price of the next step, whereas GetUpgradeLockBuildVal
        // reads its gate from row level + 1. A property without a track costs 0.
        var price = TrackOf(venue, property) is { } track ? BigInteger.Parse(track[level].Cost) : 0;
        // Integer division rounds the discount down: a price of 99 with a card effect of 10 loses
        // 990 / 100 = 9 and becomes 90.
        price -= price * CardEffect(UpgradeCards.UpgradeDiscount) / 100;
        // The seasonal discount is worked out from the price already cut by the card, so the two
        // do not simply add up.
        return price - GameActivityCtrl.Instance.GetNumAdd(price, SeasonalGoods.ChristmasTree);
    }

    public static bool UpgradeCostEnough(EnumVenue venue, int property) =>
        GameBackpackCtrl.Instance.CheckCountIsEnough(CurrencyPropsIdEnum.Coin, UpgradeCost(venue, property));

    /// <summary>Coins to unlock the venue; subscribers get a discount.</summary>
    public static BigInteger UnlockNeed(EnumVenue venue)
    {
        var price = BigInteger.Parse(BuildingOf(venue).CostBuild);
        return Player.isSub ? price - UnitUtils.MultiplyBigIntegerWithFloat(price, Constants.CostBuff, 100) : price;
    }

    /// <summary>Whether the venue is locked and next in line to be built.</summary>
    public static bool IsShowUnlock(EnumVenue venue) => !HasUnLock(venue) && HasUnLock((EnumVenue)BuildingOf(venue).Prerequisite);

    /// <summary>
    /// Build value is a threshold here, not a price: PayForUnlock tests it but charges only coins.
    /// </summary>
    public static bool IsEnoughUnlock(EnumVenue venue) => BuildValue >= BuildingOf(venue).UnlockBuildVal;

    /// <summary>Pays for a venue and unlocks it. The prerequisite is the caller's business (<see cref="IsShowUnlock"/>).</summary>
    /// <returns>Whether the venue was unlocked by this call.</returns>
    public static bool UnLock(EnumVenue venue, bool isAutoUnLock = false, bool needTip = true, bool isCreateInSence = true)
    {
        // The ownership test comes first, so a repeated call neither pays nor grants build value
        // again.
        if (HasUnLock(venue) || !PayForUnlock(venue, needTip))
        {
            return false;
        }

        // The entry must exist before InitProperty, which looks it up to fill in the levels. From
        // here on HasUnLock is true for this venue.
        Player.UpgradeDic[venue] = new UpgradeInfo();
        InitProperty(venue);

        var gain = BuildingOf(venue).GainBuildVal;
        if (gain > 0)
        {
#pragma warning disable RS0030 // Build value comes once a venue, which its unlocking records.
            GameBackpackCtrl.Instance.AddProps(CurrencyPropsIdEnum.BuildVal, gain, hasEffect: !isAutoUnLock);
#pragma warning restore RS0030
            // An automatic unlock gains the same build value, only without the flying icons and
            // the tip.
            if (!isAutoUnLock)
            {
                FlyBuildValue();
                TipCtrl.TipMoney(CurrencyPropsIdEnum.BuildVal, gain, EffectCtrl.ClickPoint, 0);
            }
        }

        // Without a live scene the unlock is still recorded and announced; only the building work
        // is skipped. The navigation mesh is refreshed last, once the venue and wall have changed.
        if (isCreateInSence && TerrainCtrl.buildUpgrade.IsAlive())
        {
            VenueCtrl.CreateVenue(venue);
            TerrainCtrl.UpdateWall();
            NavMeshHelper.Instance.RefreshNavMesh();
        }

        Animation_Build.TweenAll(VenueCtrl.GetVenueByType(venue)?.GetTransform());
        AnnounceUnlock(venue, byPlayer: !isAutoUnLock);
        return true;
    }

    /// <summary>Unlocks the current map's free venues, in route order so that one can open the way for the next.</summary>
    public static void AutoUnlock(bool isCreateInSence)
    {
        foreach (var id in Data_TerrainCfg.data[Player.CurrentScene].CustomerJoinVenues)
        {
            // Free means a cost text of exactly "0" and no build value gate; prerequisite 0 means
            // none. If venue 2 needs venue 1 and follows it in the list, both open in one pass;
            // listed the other way round, 2 waits for another call.
            if (Data_Building.data.TryGetValue(id, out var building)
                && building is { CostBuild: "0", UnlockBuildVal: 0 }
                && (building.Prerequisite == 0 || HasUnLock((EnumVenue)building.Prerequisite)))
            {
                // Venues already owned need no test here, because UnLock returns false for them.
                UnLock((EnumVenue)id, isAutoUnLock: true, needTip: false, isCreateInSence);
            }
        }
    }

    /// <summary>Raises a property by one level. The caller has tested the gate and paid <see cref="UpgradeCost"/>.</summary>
    public static void SetUpgradeInfo(EnumVenue venue, int property)
    {
        if (VenuePropertyIsMax(venue, property))
        {
            return;
        }

        // Must run before the level rises, because the gate is looked up for the level after the
        // current one: at level 3 it comes from row 4.
        if (BuildValue < GetUpgradeLockBuildVal(venue, property))
        {
            LogUtils.Error("SetUpgradeInfo failed, build val not enough!");
            return;
        }

        // The venue must already be unlocked, since this lookup throws when it has no entry.
        var level = ++Player.UpgradeDic[venue].lv[property];
        // Read after the increment, because GetGainBuildVal uses the current level: going from 3
        // to 4 pays the gain of row 4.
        var gain = GetGainBuildVal(venue, property);
        if (gain > 0)
        {
#pragma warning disable RS0030 // Build value comes once a level, which the venue's own levels record.
            GameBackpackCtrl.Instance.AddProps(CurrencyPropsIdEnum.BuildVal, gain, hasEffect: true);
#pragma warning restore RS0030
            FlyBuildValue();
        }

        if (venue == EnumVenue.RunMachine && property == IncomeProperty)
        {
            OpenTreadmillFeatures(level);
        }

        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Trigger_TaskSystem_Pull);
        VenueReports.Upgraded(venue, property, level);
    }

    private static bool PayForUnlock(EnumVenue venue, bool needTip)
    {
        // The gate is tested before any coins are taken, so a venue that fails it costs nothing.
        if (!IsEnoughUnlock(venue))
        {
            if (needTip)
            {
                TipCtrl.Tip("Common_106");
            }
            else
            {
                LogUtils.Error($"buildval not enough : {BuildValue} !");
            }

            return false;
        }

        if (!GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.Coin, UnlockNeed(venue), false))
        {
            TipCtrl.TipBuildVal1(venue, 1);
            return false;
        }

        return true;
    }

    /// <summary>
    /// Runs after the unlock is recorded, so listeners that ask HasUnLock already see the venue.
    /// Task, report and feature events go out for automatic unlocks too; the five-star check and
    /// icon updates are kept for the player's own.
    /// </summary>
    private static void AnnounceUnlock(EnumVenue venue, bool byPlayer)
    {
        if (byPlayer)
        {
            FiveStarCtrl.UnlockVenueCheck(venue);
        }

        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Trigger_TaskSystem_Pull);
        VenueReports.Unlocked(venue);
        if (byPlayer)
        {
            CoachIconCtrl.UpdateAllCoachIcons();
            Gift2Ctrl.UpdateAllIcons();
        }

        UICtrl.GetOpenWindow<MainWindow>()?.UpdateNewCity();
        // The passport and activity map features each wait for one configured venue, so their
        // events are raised only by that venue's unlock.
        if ((int)venue == Constants.BPFirstUnlockId)
        {
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_PassportUnlock);
        }

        if ((int)venue == Data_ActivityTerrainNormal.data[0].OpenNeedVenueID)
        {
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.FlashActivityTerrain);
        }
    }

    /// <summary>Coaches and tired customers both arrive with the level of the first map's treadmills.</summary>
    private static void OpenTreadmillFeatures(int level)
    {
        // Equality raises the event on the one upgrade that reaches this level. That is enough
        // because SetUpgradeInfo raises levels one at a time and cannot jump past it.
        if (level == Constants.CoachUnlockLv)
        {
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.OpenCoachSystem);
            CoachIconCtrl.UpdateAllCoachIcons();
        }

        CustomerStuckCtrl.CheckAndStart();
    }

    /// <summary>
    /// Purely visual: AddProps has already changed the balance when this plays.
    /// </summary>
    private static void FlyBuildValue() => UIImageFlyAnim.Play(
        LoaderCtrl.LoadSprite(Icons.BuildValue),
        UICtrl.UICamera.WorldToViewport(EffectCtrl.ClickPoint),
        UICtrl.UICamera.WorldToViewport(MainWindow.GetBuildValPos()),
        clipNum: 5);
}
