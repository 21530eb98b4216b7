namespace Kalvenor.Game.Hud;

/// <summary>The growth pack. Once bought it stays, without a countdown, until its coaches have been claimed.</summary>
public sealed class SysIconGrowthGift() : TimedSysIcon("GrowGiftIcon_Key")
{
    protected override void UpdateTime()
    {
        if (GrowGiftCtrl.IsSomeBuyCoachNotGet())
        {
            ui.ShowTime(null);
            StopTimer();
            return;
        }

        CountDown((Data_GrowGiftCfg.data[0].ExistHours * TimeUtility.SecondsPerHour) - (long)(Clock.Now - Player.growGiftShowTime).TotalSeconds);
    }
}

/// <summary>The celebrity coach's pack.</summary>
public sealed class SysIconNetCoachGift() : TimedSysIcon("NetCoachGiftIcon_Key")
{
    protected override void UpdateTime() => CountDown(NetCoachGiftCtrl.GetLeftTime());
}

/// <summary>The carbon coach's pack, whose rest begins when its countdown ends.</summary>
public sealed class SysIconCarbonBasedGift() : TimedSysIcon("CarbonBasedGiftIcon_Key")
{
    protected override void UpdateTime()
    {
        if (!CountDown(CarbonBasedGiftCtrl.GetLeftTime()))
        {
            (Player.isReDayCarbonbasedGift, Player.showCarbonBasedGiftTimeTag) = (true, Clock.Now);
        }
    }
}

/// <summary>The athlete's pack.</summary>
public sealed class SysIconGift2() : TimedSysIcon("Gift2_Key")
{
    protected override void UpdateTime() => CountDown(Gift2Ctrl.GetLeftTime());
}

/// <summary>A pack with no time limit, which shows for as long as it can be bought here.</summary>
public abstract class StandingOfferIcon(string timerKey, GiftType giftType) : TimedSysIcon(timerKey)
{
    public override void Refresh()
    {
        base.Refresh();
        SetOFFUI();
    }

    protected override void UpdateTime() => SetOFFUI();

    private void SetOFFUI() => gameObject.SetActive(bindSystemStateInfo.CheckSysIsDisplay() && UIGiftCtrl.Instance.CanShowInUIWindow(giftType));
}

/// <summary>The newcomer's pack.</summary>
public sealed class SysIconGiftNewPlayer() : StandingOfferIcon("SysIconGiftNewPlayer_key", GiftType.NewPlayerGift);

/// <summary>The special pack.</summary>
public sealed class SysIconGiftSpecialcs() : StandingOfferIcon("SysIconGiftSpecialcs_key", GiftType.GiftSpecial);
