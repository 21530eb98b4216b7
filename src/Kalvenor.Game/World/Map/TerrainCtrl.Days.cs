/*
 * Counts login days and runs the timed offer that depends on them. OnNextDay is reached both from
 * Start and from the day-change event, and its date check stops a repeat call before the
 * allowances are renewed and Player.loginNumber is raised. It then calls LoginOFFInit, which
 * starts the offer from that number and sets lastOffTime, a whole-second copy that UpdateOffer
 * refreshes from the frame update.
 */
namespace Kalvenor.Game.World;

// The daily reset, and the two-day offer on removing ads that the fourth day brings.
public static partial class TerrainCtrl
{
    private const int DaysBeforeOffer = 3;

    private static readonly TimeSpan OfferLength = TimeSpan.FromDays(2);

    private static float tick;

    /// <summary>Whole seconds left of the offer.</summary>
    public static int lastOffTime { get; private set; }

    private static TimeSpan OfferTimeLeft => OfferLength - (Clock.Now - Player.adsSaleTime);

    public static bool IsOffNoAds() => Player.isAdsSaleTime && OfferTimeLeft > TimeSpan.Zero;

    /// <summary>Starts the offer when it is due, and refreshes its countdown.</summary>
    public static void LoginOFFInit()
    {
        // Day 3 fails 3 > 3 and day 4 passes; the flag then stays set after the time runs out, so
        // later days don't restart the offer.
        if (Player.loginNumber > DaysBeforeOffer && !Player.isAdsSaleTime)
        {
            Player.isAdsSaleTime = true;
            Player.adsSaleTime = Clock.Now;
        }

        if (IsOffNoAds())
        {
            lastOffTime = (int)OfferTimeLeft.TotalSeconds;
        }

        MainWindow?.SetOFFUI();
    }

    /// <summary>Begins a new day, once: midnight and every map load both ask.</summary>
    public static void OnNextDay(BaseEventArgs? args)
    {
        if (!TimeUtils.IsNextDay(Player.loginNumberTime))
        {
            return;
        }

        Player.loginNumberTime = TimeUtils.getNowTicket();
        UIGiftCtrl.Instance.ClearGiftCachedData();
        RenewDailyAllowances();
        MainWindow?.UpdateRedCard();
        if (!GuideCtrl.isGuide)
        {
            AdsCtrl.Instance.CheckVersion();
        }

        // Raised before LoginOFFInit runs, so the call that turns 3 into 4 also starts the offer.
        var day = ++Player.loginNumber;
        AdsCtrl.Instance.Event("login", "login_day", $"{day}");
        if (day is 2 or 3 or 7)
        {
            AdsCtrl.Instance.EventShare($"login_{day}");
        }

        LoginOFFInit();
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_Cumulative_Login_Day_Changed);
    }

    private static void RenewDailyAllowances()
    {
        var player = Player;
        (player.doubleCoinGet, player.doubleNum) = (false, 0);
        (player.luckyCoinGet, player.luckyNum, player.luckyFree) = (false, 0, true);
        (player.isSubGetGift, player.loginRewardhasGet, player.pushed) = (false, false, false);
        (player.videoSpeedTimes, player.adsTimeToday, player.adsTimeReal) = (0, 0, 0);
        player.adsTimeBtn.Clear();
        (player.freeManager, player.freeManagerTime, player.boxGetCount) = (true, 0, 0);
    }

    private static void UpdateOffer()
    {
        // The countdown is tested first, so tick gathers time only while a whole second is left.
        // Truncation turns 0.9 seconds into 0, which ends the refreshing slightly before
        // IsOffNoAds turns false.
        if (lastOffTime >= 1 && HasSecondPassed(ref tick))
        {
            lastOffTime = (int)OfferTimeLeft.TotalSeconds;
        }
    }
}
