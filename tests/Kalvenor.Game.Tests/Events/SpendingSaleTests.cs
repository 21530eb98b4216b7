/*
 * Checks that each step of a spending sale is paid once, over two sessions that share one data
 * folder. The first session claims a step by its button during the sale; the second starts nine
 * days later, when the end window pays the step left over. StepsPaid has to be called before any
 * claim in its session, because it records only what is paid from then on.
 */
namespace Kalvenor.Game.Tests.Events;

public class SpendingSaleTests
{
    [Fact]
    public void Each_step_is_paid_once_by_its_button_or_after_the_sale_by_the_end_window()
    {
        using var folder = new ScratchFolder();
        var sale = new GameSetup { DataFolder = folder.Path, Clock = new(2022, 11, 26, 12, 0, 0) };
        Scenario.Run(sale, game =>
        {
            using var claims = new ClaimWatch(game.Folder);
            var steps = StepsPaid();
            game.Grant(CurrencyPropsIdEnum.Diamond, 5000);
            // Spending 300 reaches the steps at 100 and 300, hence the two buttons that can be
            // tapped below.
            Assert.True(GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.Diamond, 300));
            game.Open<DoubleConsumeWindow>();
            game.Wait(0.5f);

            var buttons = UICtrl.UICanvas.GetAllInChildren<uiDoubleConsumeItem>().Select(item => item.GetBtn).Where(button => GameDriver.CanTap(button.Node)).ToArray();
            Assert.Equal(2, buttons.Length);
            game.Tap(buttons[0]);
            // The second touch goes to the button's position and not to the button, so it is made
            // even if the first tap has disabled it.
            game.TapAt(GameDriver.PointOf(buttons[0].Node));
            game.Wait(2);

            claims.Check();
            Assert.Equal(["spending step 100"], steps);
            claims.Keep();
        });
        Scenario.Run(sale with { Clock = sale.Clock.AddDays(9) }, game =>
        {
            using var claims = new ClaimWatch(game.Folder);
            var steps = StepsPaid();
            UICtrl.CloseWindow<OfflineIncomeWindow>();
            UICtrl.CloseWindow<UISubscribe>();
            game.Wait(1);
            game.Tap(UICtrl.GetOpenWindow<ActivityOverWindow>()!.gameObject.GetInChildren<uiActivityOverWindow>()!.GetBtn);
            game.Wait(2);
            // Thirty hours away include a change of day. Coming back must neither pay the step
            // again nor bring the end window back.
            game.Minimise(TimeSpan.FromHours(30));
            game.Wait(1);

            claims.Check();
            Assert.Equal(["spending step 300"], steps);
            Assert.False(UICtrl.HasOpen<ActivityOverWindow>());
        });
    }

    /// <summary>
    /// The returned list keeps growing as claims are paid. Other kinds of claim are filtered out,
    /// so the assertions see sale steps only.
    /// </summary>
    private static List<string> StepsPaid()
    {
        List<string> paid = [];
        Claim.Paid += claim =>
        {
            if (claim.Kind == "spending step")
            {
                paid.Add(claim.ToString());
            }
        };
        return paid;
    }
}
