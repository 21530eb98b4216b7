/*
 * Turns a tap on a feature into an open window. GotoSystemWindow looks the feature up in
 * SystemStateCtrl, tests its unlock rule, and then either hands over to Open or shows the text
 * from DescribeLock. The activity map takes one more step, since its window depends on the stage
 * of its cycle.
 */
namespace Kalvenor.Game.Hud;

/// <summary>Leads from a feature to its window, or tells the player what would unlock it.</summary>
public static class SystemWindowJumpCtrl
{
    /// <param name="storeSection">Where the store opens, if it is the store: the position of one of its sections.</param>
    public static void GotoSystemWindow(SystemTypeEnum gotoType, int storeSection = 0)
    {
        // An id missing from the table has already been logged by the lookup, so nothing more is
        // reported.
        if (SystemStateCtrl.Instance.GetSystemStateInfo(gotoType) is not { } feature)
        {
            return;
        }

        // Only the unlock rule is tested, not the display rule, so a feature whose icon is hidden
        // can still be opened from here.
        if (feature.CheckSysIsUnlock())
        {
            Open(gotoType, storeSection);
        }
        else if (feature.DescribeLock() is { } tip)
        {
            // DescribeLock has already filled in the numbers and names, so the tip is passed on as
            // finished text.
            TipCtrl.Tip(tip, needFormat: false);
        }
    }

    /// <summary>
    /// Arms are tried from the top, so the guarded Passport arm has to stand before the plain one:
    /// a cooling pass with an award to collect opens the closing window, any other the usual one. A
    /// feature without an arm opens nothing and returns null, even when unlocked.
    /// </summary>
    private static UIWindow? Open(SystemTypeEnum feature, int storeSection) => feature switch
    {
        SystemTypeEnum.GuanLiYingXiao => UICtrl.OpenWindow<ManagementWindow>(),
        SystemTypeEnum.QianDao => UICtrl.OpenWindow<ChapterWindow>(),
        SystemTypeEnum.SheZhi => UICtrl.OpenWindow<UISetting>(),
        SystemTypeEnum.TuJian => UICtrl.OpenWindow<HandbookWindow>(),
        SystemTypeEnum.RenWu => UICtrl.OpenWindow<TaskSystemWindow>(),
        SystemTypeEnum.Turntable => UICtrl.OpenWindow<TurntableWindow>(),
        SystemTypeEnum.Store => StoreWindow.Open(storeSection),
        SystemTypeEnum.RemoveAds => UICtrl.OpenWindow<UIRemoveAds>(),
        SystemTypeEnum.GrowthGift => UICtrl.OpenWindow<GrowGiftWindow>(),
        SystemTypeEnum.VideoDouble => UICtrl.OpenWindow<UIDouble>(),
        SystemTypeEnum.Card => UICtrl.OpenWindow<UIShopCard>(),
        SystemTypeEnum.Lucky => UICtrl.OpenWindow<UILuckyPool>(),
        SystemTypeEnum.BlindBoxStart => UICtrl.OpenWindow<UIBlindBoxStart>(),
        SystemTypeEnum.ChallengeTower => UICtrl.OpenWindow<ChallengeTowerWindow>(),
        SystemTypeEnum.NetCoachGift => UICtrl.OpenWindow<NetCoachGiftWindow>(),
        SystemTypeEnum.ActivityTerrain => OpenActivityMap(),
        SystemTypeEnum.PiggyBank => UICtrl.OpenWindow<PiggyBankWindows>(),
        SystemTypeEnum.ManagerUpgrade => UICtrl.OpenWindow<UIUpgrade8>(),
        SystemTypeEnum.CarbonBasedGift => UICtrl.OpenWindow<CarbonBasedGiftWindow>(),
        SystemTypeEnum.Passport when PassportCtrl.IsCanGetAward() && PassportCtrl.IsCooling() => UICtrl.OpenWindow<UIPassportOverWindow>(),
        SystemTypeEnum.Passport => UICtrl.OpenWindow<UIPassportWindow>(),
        SystemTypeEnum.Gift2 => UICtrl.OpenWindow<UIGift2>(),
        SystemTypeEnum.GiftNewPlayer => UICtrl.OpenWindow<UIGiftNewPlayer>(),
        SystemTypeEnum.GiftSpecial => UICtrl.OpenWindow<UIGiftSpecial>(),
        SystemTypeEnum.DoubleConsumecs => UICtrl.OpenWindow<DoubleConsumeWindow>(),
        _ => null,
    };

    private static UIWindow? OpenActivityMap()
    {
        // The state is read at the tap, not taken from the icon, because it may have changed since
        // the icon was drawn.
        switch (ActivityTerrainCtrl.GetCurrentState())
        {
            case ActTerrainState.ShowWaitStart or ActTerrainState.Running:
                return UICtrl.OpenWindow<UIActivityTerrain>();
            case ActTerrainState.WaitGetAward:
                return UICtrl.OpenWindow<UIActivityTerrainAward>();
            default:
                // The clock, which the player can set back, has moved the map out of view since its entrance was shown.
                EventDispatcher.Instance.TriggerEvent(GameEventDefines.FlashActivityTerrain);
                return null;
        }
    }
}
