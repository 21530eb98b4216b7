namespace Kalvenor.Game.Shop;

/// <summary>
/// The growth pack of the first three maps. Each map's pack is bought once and lets the player claim that map's coaches at a set level,
/// each as soon as its venue is built. It is offered for 48 hours at a time, a new offer at most every four days, until the packs of all
/// the open maps are bought; a bought pack whose coaches are still to be claimed stays on show.
/// </summary>
public static class GrowGiftCtrl
{
    /// <summary>The pay tag of map m is entry m - 1.</summary>
    public static readonly string[] GrowGiftPurchaseKeys = ["growthbag", "growthbag2", "growthbag3"];

    /// <summary>The days from the start of one offer to the earliest start of the next.</summary>
    private const double DaysBetweenOffers = 4;

    private static readonly Dictionary<int, List<Data_GrowGiftAwardClass>> awardDic = [];

    /// <summary>The number of maps with a pack, which are maps 1 to this.</summary>
    public static int MaxGrowGiftCount => GrowGiftPurchaseKeys.Length;

    public static Data_GrowGiftCfgClass Settings => Data_GrowGiftCfg.data[0];

    private static PlayerData Player => DataCtrl.Instance.Data;

    public static string PayTag(int terrainID) => GrowGiftPurchaseKeys[terrainID - 1];

    public static bool HasBought(int terrainID) => Player.growGiftBuyTerrainID.Contains(terrainID);

    public static bool HasClaimed(int coachID) => Player.growGiftAwardRecords.Contains(coachID);

    /// <summary>Whether the pack is on show now. Starts an offer when one is due, and ends one that has run out.</summary>
    public static bool CanShowGrowGift()
    {
        if (!CoachCtrl.IsCoachSystemOpen() || ActivityTerrainCtrl.IsActivityTerrain())
        {
            return false;
        }

        if (IsSomeBuyCoachNotGet())
        {
            return true;
        }

        if (Player.growGiftBuyTerrainID.Count >= Math.Min(ActivityTerrainCtrl.OpenMainTerrains().Count, MaxGrowGiftCount))
        {
            return false;
        }

        var sinceStart = Clock.Now - Player.growGiftShowTime;
        if (Player.growGiftIsStart)
        {
            if (sinceStart.TotalHours < Settings.ExistHours)
            {
                return true;
            }

            Player.growGiftIsStart = false;
        }

        if (sinceStart.TotalDays >= DaysBetweenOffers
            && GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal) >= Settings.OpenNeedBuildVal)
        {
            (Player.growGiftIsStart, Player.growGiftShowTime) = (true, Clock.Now);
            return true;
        }

        return false;
    }

    /// <summary>Seconds left of the running offer.</summary>
    public static long GetLeftTime() => (Settings.ExistHours * TimeUtility.SecondsPerHour) - (long)(Clock.Now - Player.growGiftShowTime).TotalSeconds;

    /// <summary>Whether an open map's bought pack still has a coach to claim. Its icon asks every second, so it loops instead of querying.</summary>
    public static bool IsSomeBuyCoachNotGet()
    {
        foreach (var map in Player.OpenSceneIDs)
        {
            if (ActivityTerrainCtrl.IsActivityTerrain(map) || !HasBought(map) || GetGrowGiftAward(map) is not { } awards)
            {
                continue;
            }

            foreach (var award in awards)
            {
                if (!HasClaimed(award.CoachID))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>A map's coaches with the level its pack gives them, in table order; null for a map without a pack. Only to be read.</summary>
    public static List<Data_GrowGiftAwardClass>? GetGrowGiftAward(int terrainID)
    {
        if (awardDic.Count == 0)
        {
            foreach (var award in Data_GrowGiftAward.data.Values)
            {
                awardDic.GetOrAdd(award.TerrainID).Add(award);
            }
        }

        return awardDic.GetValueOrDefault(terrainID);
    }

    /// <summary>The cards that take a coach from nothing to a level, which is what an owned coach's claim pays in diamonds.</summary>
    public static int GetCoachUpgradeToTargetLvCost(int coachID, int lv) =>
        CoachCtrl.GetUpgradeCfgs(coachID)?.TakeWhile(row => row.Lv <= lv).Sum(row => row.CostCard) ?? 0;

    /// <summary>The coach can be claimed now: its map's pack is bought, its venue built, and it has not been claimed yet.</summary>
    public static bool IsClaimable(Data_GrowGiftAwardClass award) =>
        HasBought(award.TerrainID) && CheckingMgr.HasUnLock(CoachCtrl.GetVenueByCoachID(award.CoachID)) && !HasClaimed(award.CoachID);

    /// <summary>What claiming a coach that is already owned pays instead; 0 for one that is not owned yet.</summary>
    public static int GetClaimDiamonds(Data_GrowGiftAwardClass award) =>
        CoachCtrl.GetCoachLv(award.CoachID) is var level and > 0 ? GetCoachUpgradeToTargetLvCost(award.CoachID, Math.Min(award.CoachLevel, level)) : 0;

    /// <summary>Records the claim and raises the coach to the pack's level, unless it is higher already.</summary>
    /// <returns>What pays the pack's diamonds, if any; nothing, and nothing is done, for a coach claimed before.</returns>
    public static Collection.Claim? Claim(Data_GrowGiftAwardClass award)
    {
        if (HasClaimed(award.CoachID))
        {
            LogUtils.Error("Error coachid exist:" + award.CoachID);
            return null;
        }

        Player.growGiftAwardRecords.Add(award.CoachID);
        var claim = Collection.Claim.Pay("growth gift", award.CoachID);
        Player.CoachDic[award.CoachID] = Math.Max(CoachCtrl.GetCoachLv(award.CoachID), award.CoachLevel);
        CoachCtrl.RedpointCoach();
        return claim;
    }
}
