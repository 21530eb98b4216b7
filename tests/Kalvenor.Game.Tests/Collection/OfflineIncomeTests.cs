/*
 * Covers the income paid for time away and the window that offers it. The first test runs several
 * scenarios over one save folder and shifts the clock between them, so each start measures its
 * absence against the saves before it. The second stays in one session and leaves the game by
 * minimising it.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Collection;

public class OfflineIncomeTests
{
    private const string Panel = "OfflineIncomeWindow/#panel/";

    [Fact]
    public void Hours_away_are_paid_once_whatever_saves_and_closes_come_between()
    {
        using var folder = new ScratchFolder();
        var first = new GameSetup { DataFolder = folder.Path };
        Scenario.Run(first, game =>
        {
            game.BuildMap(level: 5, venues: 4);
            game.Grant(Diamond, 100);
        });
        Scenario.Run(first with { Clock = first.Clock.AddHours(5) }, game =>
        {
            var gains = CoinGains();
            // Five hours away still pay for two: 120 minutes of income, divided by ten.
            var twoHours = CheckingMgr.GetChapterTotalMinuteIncome(true) * 120 / 10;
            Assert.True(twoHours > 0);

            // Saving before and after the payment must neither lose it nor bring it round again.
            DataCtrl.Instance.Save();
            game.Tap(Panel + "btnBuy");
            game.Back();
            game.Wait(1.2f);
            DataCtrl.Instance.Save();

            // Smaller gains, such as ordinary earnings during the waits, are filtered out. What is
            // left has to be the two payments in this order, three times the two-hour sum in all.
            Assert.Equal([twoHours, twoHours * 2], gains.Where(gain => gain >= twoHours));
        });
        // Four minutes after the last session began, the window does not open.
        Scenario.Run(first with { Clock = first.Clock.AddHours(5).AddMinutes(4) }, _ => Assert.False(UICtrl.HasOpen<OfflineIncomeWindow>()));
        // The clock now stands hours before the latest save, and the time away must come out as
        // zero, not negative.
        Scenario.Run(first, _ => Assert.Equal(0, OfflineIncomeCtrl.Instance.GetTerrainOfflineTimeSec()));
    }

    [Fact]
    public void The_window_steps_aside_for_the_store_and_returns_on_the_back_key() => Scenario.Run(game =>
    {
        game.BuildMap(level: 30, venues: 10);
        game.Minimise(TimeSpan.FromHours(1));
        game.Wait(0.5f);

        game.Tap(Panel + "managerBg/managerNode/btnGoStore");
        game.Wait(0.5f);
        Assert.True(UICtrl.HasOpen<StoreWindow>());
        game.Back();
        game.Wait(0.5f);

        Assert.False(UICtrl.HasOpen<StoreWindow>());
        // This tap is also the check that the window has come back, as its path leads through it.
        game.Tap(Panel + "btnClose");
    });

    /// <summary>
    /// Returns a list that goes on filling as coins are gained, so call it before the action to be
    /// measured. Losses and other currencies are left out.
    /// </summary>
    private static List<BigInteger> CoinGains()
    {
        var gains = new List<BigInteger>();
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Idle_MoneyChange, args =>
        {
            if (GameEvents.MoneyChange.TryRead(args, out var currency, out var gained, out var amount) && currency == (int)Coin && gained)
            {
                gains.Add(amount);
            }
        });
        return gains;
    }
}
