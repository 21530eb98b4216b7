/*
 * Answers questions about venues and income. Only HasUnLock depends on saved data; the other
 * queries give constants.
 */
namespace Kalvenor.Game.Economy;

public static class CheckingMgr
{
    /// <summary>
    /// Having an entry counts as unlocked, whatever value is stored under it.
    /// </summary>
    public static bool HasUnLock(EnumVenue venue) => DataCtrl.Instance.Data.UpgradeDic.ContainsKey(venue);
    public static int GetCurGainBuildVal(EnumVenue venue, bool next) => 0;
    public static void AutoUnlock(bool isCreateInSence) { }
    public static int GetVenueLevel(EnumVenue venue) => 0;
    /// <summary>
    /// The largest int, so a requirement tested against it with &gt;= is met for any int.
    /// </summary>
    public static int GetAllGainBuildVal() => int.MaxValue;
    /// <summary>
    /// StoreSystemCtrl multiplies by this, so timed income rewards come out as 0 there.
    /// </summary>
    public static BigInteger GetChapterTotalMinuteIncome(bool withOutWorker = false) => 0;
    public static int CardEffect(string id) => 0;
    public static bool IsShowUnlock(EnumVenue venue) => false;
    public static bool IsEnoughUnlock(EnumVenue venue) => false;
    public static BigInteger UnlockNeed(EnumVenue venue) => 0;
}
