/*
 * Closes reward windows in awkward ways and checks the diamond balance, since a reward may be paid
 * by closing, by a button or by a save. Each test notes the balance first and compares the gain
 * after a wait.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests;

public sealed class RewardWindowTests
{
    [Fact]
    public void ListedRewardsAreGrantedOnceHoweverTheWindowCloses() => Scenario.Run(game =>
    {
        Action[] closings =
        [
            game.Back,
            () => ClickTwice(game, "CommonRewardWindow/#panel/btnSure"),
            () =>
            {
                DataCtrl.Instance.Save();
                game.Back();
            },
        ];
        foreach (var close in closings)
        {
            var before = game.Count(Diamond);
            // Each pair is a reward's id and amount; only the 40 diamonds of id 2 are counted
            // here.
            game.Open(() => CommonRewardWindow.Open([["2", "40"], ["6", "3"]]));
            close();
            game.Wait(2);
            Assert.Equal(before + 40, game.Count(Diamond));
        }
    });

    [Fact]
    public void APrizeIsGrantedOnceAShowing() => Scenario.Run(game =>
    {
        game.Wait(2);
        var (before, calls) = (game.Count(Diamond), 0);
        GetRewardWindow Prize() => GetRewardWindow.Open(2, 100, Icons.Diamonds, () => calls++);

        var window = game.Open(Prize);
        game.Back();
        // The window is closed a second time after Back, and must neither pay nor call back again.
        UICtrl.CloseWindow(window);
        game.Wait(2);
        Assert.Equal((before + 100, 1), (game.Count(Diamond), calls));

        // A save pays the prize early; the video, skipped with a ticket, must then add only the other half.
        game.Grant(adsFree, 1);
        game.Open(Prize);
        DataCtrl.Instance.Save();
        game.Tap("GetRewardWindow/#panel/content/btnGet");
        game.Wait(2);
        // The second showing adds 200: 100 from the save and 100 from the video, with one more
        // callback.
        Assert.Equal((before + 300, 2), (game.Count(Diamond), calls));

        // Closed before its entrance is over.
        UICtrl.CloseWindow(Prize());
        game.Wait(2);
        Assert.Equal((before + 400, 3), (game.Count(Diamond), calls));
    });

    [Fact]
    public void TheLoginRewardIsClaimedOnceADay() => Scenario.Run(game =>
    {
        game.Wait(2);
        var before = game.Count(Diamond);
        game.Player.loginReward = 1;
        var window = game.Open<UILoginReward>();
        game.Tap("UILoginReward/#/get");
        // Claims again directly, past the button; the gain must stay 30 and the day move only from
        // 1 to 2.
        window.Get();
        game.Wait(2);

        Assert.Equal((before + 30, 2, true), (game.Count(Diamond), game.Player.loginReward, game.Player.loginRewardhasGet));
    });

    static void ClickTwice(GameDriver game, string path)
    {
        // The point is taken once, because the first tap may close the window and leave nothing to
        // find.
        var point = GameDriver.PointOf(game.Find(path));
        game.TapAt(point);
        game.TapAt(point);
    }
}
