/*
 * Follows the piggy bank through its states: Lock while it fills, Buy when full, Open once bought,
 * Received when emptied early, and InCD while it rests. Customers who reach their goal fill it
 * through HandbookCtrl, and the state then depends on the saved start time, so the tests move
 * either the clock or that time. A short wait after each jump lets the bank take notice before its
 * state is read.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Shop.Gifts;

public class PiggyBankTests
{
    private const string Button = "PiggyBankWindows/#panel/GetBtn";

    private static PiggyBankCtrl Bank => PiggyBankCtrl.Instance;

    [Fact]
    public void Goal_customers_fill_the_bank_which_is_bought_broken_open_and_rests_between_cycles() => Scenario.Run(game =>
    {
        Bank.UnlockPiggyBankSystem();
        var keep = TimeSpan.FromHours(Data_Normal.data[0].PiggyBankKeepTime);
        Assert.Equal((PiggyBankState.Lock, 0, keep.TotalSeconds), (Bank.PiggyBankState, game.Player.PigProgressValue, Bank.GetTimeRemaining()));

        // Each goal customer is counted once in the map's total, and puts five diamonds in the bank.
        HandbookCtrl.Instance.CustomerCompleteObjects(1, 239);
        // 239 customers at five diamonds each make 1195, one customer short of the full 1200, so
        // the bank cannot be bought yet.
        Assert.Equal((239, 1195, PiggyBankState.Lock), (Total(), game.Player.PigProgressValue, Bank.PiggyBankState));
        HandbookCtrl.Instance.CustomerCompleteObjects(1);
        Assert.Equal((1200, PiggyBankState.Buy), (game.Player.PigProgressValue, Bank.PiggyBankState));

        // A full bank takes nothing more, and keeps no successes back for later.
        HandbookCtrl.Instance.CustomerCompleteObjects(1, 3);
        Assert.Equal((1200, 0), (game.Player.PigProgressValue, game.Player.LoseWeightSuccessCount));

        Bank.BuyPiggyBankSuccess();
        // The jump goes past the end of the cycle and its rest. A bank that was paid for must stay
        // open for the player instead of resting or starting over.
        game.MoveClock(TimeSpan.FromHours(60));
        game.Wait(0.2f);
        Assert.Equal((PiggyBankState.Open, false), (Bank.PiggyBankState, Bank.CheckIsInCD()));

        var diamonds = game.Count(Diamond);
        game.Open<PiggyBankWindows>();
        game.Tap(Button);
        game.Wait(1.5f);
        Assert.Equal(diamonds + PiggyBankCtrl.RewardDiamonds, game.Count(Diamond));
        Assert.False(UICtrl.HasOpen<PiggyBankWindows>());

        // Taken long after the cycle and its rest, the bank starts over at once.
        Assert.Equal((PiggyBankState.Lock, 0, false), (Bank.PiggyBankState, game.Player.PigProgressValue, game.Player.GetPigReward));
    });

    [Fact]
    public void A_cycle_that_ends_unbought_or_emptied_rests_for_its_hours_and_then_starts_afresh() => Scenario.Run(game =>
    {
        game.Build(EnumVenue.JumpingJack);
        Bank.UnlockPiggyBankSystem();
        var (keep, rest) = (Data_Normal.data[0].PiggyBankKeepTime, Data_Normal.data[0].PiggyBankCDTime);
        HandbookCtrl.Instance.CustomerCompleteObjects(1, 10);
        // The main window needs about a second to refresh its icons, so the checks on the icon
        // wait a little longer than that.
        game.Wait(1.1f);
        Assert.True(IsIconShown());

        // At exactly the length of the cycle the bank is not yet resting; one second more and it
        // is, with no time remaining.
        game.Player.PigStartTime = Clock.Now.AddHours(-keep);
        Assert.False(Bank.CheckIsInCD());
        game.Player.PigStartTime = Clock.Now.AddHours(-keep).AddSeconds(-1);
        game.Wait(0.1f);
        Assert.Equal((PiggyBankState.InCD, 0d), (Bank.PiggyBankState, Bank.GetTimeRemaining()));

        // Resting, it does not fill, and the main screen hides it.
        HandbookCtrl.Instance.CustomerCompleteObjects(1, 10);
        // The ten customers from before the rest gave 10 * 5 = 50, and the ten served during it
        // add nothing.
        Assert.Equal(50, game.Player.PigProgressValue);
        game.Wait(1.1f);
        Assert.False(IsIconShown());

        game.MoveClock(TimeSpan.FromHours(rest));
        game.Wait(0.1f);
        // What was saved up in an unbought cycle is lost: the new one starts at zero.
        Assert.Equal((PiggyBankState.Lock, 0), (Bank.PiggyBankState, game.Player.PigProgressValue));
        game.Wait(1.1f);
        Assert.True(IsIconShown());

        // Broken open early, the bank waits out its cycle, then rests like any other.
        game.Player.PigProgressValue = PiggyBankCtrl.Capacity;
        // Capacity is written directly to skip the filling. Opened ten hours in, the bank reads
        // Received rather than Lock, since its cycle is still running.
        Bank.BuyPiggyBankSuccess();
        game.MoveClock(TimeSpan.FromHours(10));
        game.Open<PiggyBankWindows>();
        game.Tap(Button);
        game.Wait(1.5f);
        Assert.Equal(PiggyBankState.Received, Bank.PiggyBankState);
        // Together with the ten hours already passed this makes the whole cycle, and the short
        // waits carry it over the edge into the rest.
        game.MoveClock(TimeSpan.FromHours(keep - 10));
        game.Wait(0.1f);
        Assert.Equal(PiggyBankState.InCD, Bank.PiggyBankState);
        game.MoveClock(TimeSpan.FromHours(rest));
        game.Wait(0.1f);
        Assert.Equal(PiggyBankState.Lock, Bank.PiggyBankState);
    });

    /// <summary>
    /// Looks at the node in the main window, and ActiveInTree also turns false when one of its
    /// parents is hidden.
    /// </summary>
    private static bool IsIconShown() => UICtrl.GetOpenWindow<MainWindow>()!.gameObject.FindDeep("PiggyBank")!.ActiveInTree;

    private static int Total() => DataCtrl.Instance.CurTerrainData.TotalCompleteObjectCustomerCount;
}
