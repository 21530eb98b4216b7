namespace Kalvenor.Game.Hud;

/// <summary>Double income: its remaining time while it runs, and a glow and now and then a finger while it does not.</summary>
public sealed class SysIconVideoDouble : SysIconItem
{
    private const int fingerTimeMax = 10;
    private const int FingerBobs = 4;

    private int fingerTime;

    public override void Refresh()
    {
        gameObject.SetActive(!StoreSystemCtrl.Instance.HasBuyIncome() && bindSystemStateInfo.CheckSysIsDisplay());
        ui.ShowTime(Player.isDouble ? TimerCtrl.TimeSecondToString((int)Player.doubleTime) : null);
        ui.glow.SetActive(!Player.isDouble);
    }

    /// <summary>Counts a second towards the next reminder.</summary>
    public void DoubleUpdate()
    {
        if (Player.isDouble || ++fingerTime <= fingerTimeMax)
        {
            return;
        }

        fingerTime = 0;
        if (!GuideCtrl.isGuide && CheckingMgr.HasUnLock(EnumVenue.Rope))
        {
            Bob(ui.hint, FingerBobs);
        }
    }

    public void ResetFinger()
    {
        fingerTime = 0;
        HideFinger();
    }

    public void HideFinger() => ui.hint.SetActive(false);
}
