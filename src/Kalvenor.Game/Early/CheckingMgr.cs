namespace Kalvenor.Game.Economy;

public static class CheckingMgr
{
    public static bool HasUnLock(EnumVenue venue) => DataCtrl.Instance.Data.UpgradeDic.ContainsKey(venue);
    public static int GetCurGainBuildVal(EnumVenue venue, bool next) => 0;
    public static void AutoUnlock(bool isCreateInSence) { }
}
