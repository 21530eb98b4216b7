namespace Kalvenor.Game.Shop;

// The season's clock, its cool-down, and what can be bought: the pass and the tasks missing to the next milestone.
public static partial class PassportCtrl
{
    /// <summary>Seasons after the first begin with the first milestone's free reward claimed, during the cool-down.</summary>
    private const int SeasonStartReach = 2;

    private static Data_NormalClass Constants => Data_Normal.data[0];

    /// <summary>How long the pass stays away after a season.</summary>
    private static int HideHours => Constants.BattlePassCoolDown * 24;

    private static int SeasonSeconds => Constants.BattlePassDuration * 24 * 60 * 60;

    private static bool IsStamped => Player.showPassportTimeTag != DateTime.MinValue;

    /// <summary>
    /// Whether the pass is offered now. The first look at it starts a season, and a look after a long enough cool-down starts the
    /// next; an ended season whose rewards are still owed stays offered until they are claimed.
    /// </summary>
    public static bool CanShowGift()
    {
        if (ActivityTerrainCtrl.IsActivityTerrain() || !CheckingMgr.HasUnLock((EnumVenue)Constants.BPFirstUnlockId))
        {
            return false;
        }

        var canGet = IsCanGetAward();
        if (IsCooling())
        {
            if (canGet)
            {
                return true;
            }

            CheckTimeTag();
            if ((Clock.Now - Player.showPassportTimeTag).TotalHours <= HideHours)
            {
                return false;
            }

            Player.isPassportHideTime = false;
            Player.showPassportTimeTag = Clock.Now;
            return true;
        }

        if (!IsStamped && !(canGet && GetUnlockMilestoneLv() > SeasonStartReach))
        {
            Player.showPassportTimeTag = Clock.Now;
        }

        return true;
    }

    /// <summary>Seconds left in the season; none or fewer means it is over.</summary>
    public static int GetLeftTime()
    {
        CheckTimeTag();
        var gone = (long)(Clock.Now - Player.showPassportTimeTag).TotalSeconds;
        return (int)Math.Clamp(SeasonSeconds - gone, int.MinValue, int.MaxValue);
    }

    /// <summary>A clock set back before the stamp times the season, or the cool-down, again from now.</summary>
    public static void CheckTimeTag()
    {
        if (Player.showPassportTimeTag > Clock.Now)
        {
            Player.showPassportTimeTag = Clock.Now;
        }
    }

    public static bool IsCooling() => Player.isPassportHideTime;

    /// <summary>Seconds until the pass may be offered again, while it rests between seasons.</summary>
    public static double GetCoolingLeftTime() => (HideHours * 3600.0) - (Clock.Now - Player.showPassportTimeTag).TotalSeconds;

    /// <summary>The cool-down counts from now.</summary>
    public static void StartCooling()
    {
        Player.isPassportHideTime = true;
        Player.showPassportTimeTag = Clock.Now;
    }

    /// <summary>Closes a season: its claims, its bought tasks, its pass and the live stream's tasks all go.</summary>
    public static void ClearAllData()
    {
        Player.passportRewardStateMap.Clear();
        Claim.EndRound("pass");
        Player.purchasedPassportTaskCount = 0;
        Player.hadBuyPassportVIPGift = false;
        CurrentClaimLv = 1;
        LiveStreamCtrl.Clear();
    }

    /// <summary>Starts buying the season's pass; its grant sets the flag and tells the windows.</summary>
    public static void BuyVIPGift()
    {
        if (!VipRewardIsUnlock())
        {
            IAPCtrl.Buy(GiftKey);
        }
    }

    /// <summary>The diamonds for the tasks missing to the next milestone, at least 1, and how many they are; none past the last.</summary>
    public static (int Price, int Tasks) GetMilestoneLackTaskAndCost()
    {
        var reached = GetUnlockMilestoneLv();
        if (!DataPassport.TryGetValue(reached + 1, out var next))
        {
            return (0, 0);
        }

        var span = next.count - (reached == 0 ? 0 : GetMilestoneTaskCount(reached));
        var lack = Math.Max(0, next.count - GetMilestoneFinishTaskCount());
        var price = span == 0 ? 1 : (int)((float)lack / span * next.Price);
        return (Math.Max(1, price), lack);
    }

    /// <summary>Buys the tasks missing to the next milestone, if there are diamonds enough.</summary>
    public static bool TryFinishTask()
    {
        var (price, lack) = GetMilestoneLackTaskAndCost();
        if (!GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.Diamond, price))
        {
            return false;
        }

        Player.purchasedPassportTaskCount += lack;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.RefreshPassportLv);
        return true;
    }
}
