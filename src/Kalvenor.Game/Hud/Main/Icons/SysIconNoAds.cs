namespace Kalvenor.Game.Hud;

/// <summary>Ad removal, which glows and counts down while it is on sale, and goes once it is bought.</summary>
public sealed class SysIconNoAds() : TimedSysIcon("RemoveAdsItem")
{
    public override void Refresh()
    {
        base.Refresh();
        if (Player.storePurchaseRecordData.ignoreAds)
        {
            SetActivatedState(false);
        }
    }

    public void SetOFFUI()
    {
        var secondsLeft = TerrainCtrl.IsOffNoAds() ? TerrainCtrl.lastOffTime : 0;
        ui.ShowTimeLeft(secondsLeft);
        ui.glow.SetActive(secondsLeft > 0);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        eventActionMap[GameEventDefines.Event_On_Success_Buy_NoAds] = _ => Refresh();
        eventActionMap[GameEventDefines.Event_On_Store_Buy_Success] = _ => Refresh();
    }

    protected override void UpdateTime() => SetOFFUI();
}
