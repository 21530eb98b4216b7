/*
 * Follows a treadmill customer who tires during exercise, through a tap, through being left alone,
 * and through an early finish. The tests share two helpers: ChosenCustomer opens the gym, waits
 * and sends customers until one is picked to tire, and TiredCustomer goes on until that state has
 * begun. CustomerStuckCtrl holds the state and cooldown that the tests check.
 */
namespace Kalvenor.Game.Tests;

public sealed class TiredCustomerTests
{
    private const EnumVenue Treadmills = EnumVenue.RunMachine;

    [Fact]
    public void OneTapFinishesTheUseAndPaysHalfAMinute() => Scenario.Run(game =>
    {
        var customer = TiredCustomer(game);
        // Worked out before the tap, because the payment changes the coin count it starts from.
        var expected = game.Count(CurrencyPropsIdEnum.Coin) + (CheckingMgr.GetVenueMinuteIncome(Treadmills) / 2) + CheckingMgr.VenueGetCoin(Treadmills);
        game.LookAt(customer.Position, 10);
        game.Wait(0.1f);
        var circle = Assert.Single(game.Widgets<StuckCircle>());
        game.Tap(circle.Widget.Find("bg")!);
        // A second click straight after the tap must not pay again, or the exact coin total below
        // would fail.
        circle.OnClickStuck();
        game.Wait(1.5f);

        Assert.Equal(expected, game.Count(CurrencyPropsIdEnum.Coin));
        Assert.True(customer.currentWeight < customer.defaultWeight);
        Assert.Equal(RoleFatFitHelper.CalFatFitByWeight(6, customer.currentWeight)[0], customer.Shape());
        Assert.Equal(StuckState.InCD, CustomerStuckCtrl.State);
    });

    [Fact]
    public void LeftAloneItSweatsToTheEndAndLosesNothing() => Scenario.Run(game =>
    {
        var customer = TiredCustomer(game);
        var (coins, shape) = (game.Count(CurrencyPropsIdEnum.Coin), customer.Shape());
        // The sweat effect is still there after 118 seconds, and the exercise must end within 3
        // more.
        game.Wait(118, frameSeconds: 0.1f);
        Assert.Single(game.Widgets<SweatEffect>());

        game.WaitUntil(() => !customer.IsExerciseInVenue, mostSeconds: 3);
        game.Wait(10);
        Assert.Equal((customer.defaultWeight, shape, coins), (customer.currentWeight, customer.Shape(), game.Count(CurrencyPropsIdEnum.Coin)));
        Assert.Empty(game.Widgets<SweatEffect>());
    });

    [Fact]
    public void TheEventIsRearmedByAnEarlyFinishAndCoolsDownAfterAMapChange() => Scenario.Run(game =>
    {
        var customer = ChosenCustomer(game);
        customer.StuckAddSpeed2(GameDriver.FrameSeconds / 2);
        game.WaitUntil(() => !customer.IsExerciseInVenue, mostSeconds: 1);
        Assert.True(CustomerStuckCtrl.CanStuck(Treadmills));

        CustomerStuckCtrl.Dispose();
        // Brackets the cooldown after Dispose: still blocked at 119 seconds, open again at 121.
        game.Wait(119, frameSeconds: 0.25f);
        Assert.False(CustomerStuckCtrl.CanStuck(Treadmills));
        game.Wait(2);
        Assert.True(CustomerStuckCtrl.CanStuck(Treadmills));

        // The cooldown is over here, so the coach level set from the Stuck value is what blocks
        // the event.
        game.Player.CoachDic[1] = Data_Coach.data[1].Stuck;
        Assert.False(CustomerStuckCtrl.CanStuck(Treadmills));
    });

    private static Customer TiredCustomer(GameDriver game)
    {
        var customer = ChosenCustomer(game);
        // Being chosen comes before being tired, so callers needing the circle or sweat must wait
        // for this state.
        game.WaitUntil(() => CustomerStuckCtrl.State == StuckState.IsStuck);
        return customer;
    }

    /// <summary>Sends customers to the treadmills, one at a time, until one is going to tire.</summary>
    private static Customer ChosenCustomer(GameDriver game)
    {
        game.OpenQuietGym(level: 40, venues: 3);
        CustomerStuckCtrl.CheckAndStart();
        // Outlasts the cooldown, which would otherwise keep any customer from being chosen.
        game.Wait(121, frameSeconds: 0.25f);
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var customer = game.StartExercise(Treadmills);
            if (CustomerStuckCtrl.IsCustomerStuck(customer.id))
            {
                return customer;
            }

            game.WaitUntil(() => customer.State == CustomerState.GoOut, mostSeconds: 60);
        }

        // Reached only when 20 customers in a row were not chosen, so the test stops with a clear
        // reason.
        throw new InvalidOperationException("Nobody tired.");
    }
}
