/*
 * Checks that the dialog for a kicked player stays above the windows that the map opens after it.
 * A first run without a server prepares a player with a built map, and a second, five hours later,
 * launches while the server answers the upload with 406.
 */
using Kalvenor.Protocol;

namespace Kalvenor.Game.Tests.Online;

public sealed class BlockingDialogTests : OnlineRig
{
    [Fact]
    public void AKickAtStartUpIsAboveEveryWindowThatTheMapOpensAndTakesEveryClick()
    {
        Scenario.Run(Setup with { Server = null, Launches = true }, game =>
        {
            game.BuildMap(level: 5, venues: 4);
            game.Player.loginNumber = 3;
        });
        Register(DeviceId, ArchiveOf(Owner.Server, 1));
        Server.Force(ServerRoutes.Upload, new Res { Code = 406 });

        Scenario.Run(Setup with { Clock = Setup.Clock.AddHours(5) }, game =>
        {
            var kick = LanguageCtrl.Instance.GetById("Account_KickOff");
            game.Launch();
            game.WaitUntil(() => game.VisibleTexts().Contains(kick));
            game.Wait(1);
            var coins = game.Count(CurrencyPropsIdEnum.Coin);

            // The map has offered its income and the membership over the dialog, which came first.
            Assert.True(UICtrl.HasOpen<OfflineIncomeWindow>() && UICtrl.HasOpen<UISubscribe>());
            var dialog = WindowShowing(kick);
            var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
            // Asks which widget a click at the centre would reach, since an open dialog could
            // still lie beneath another window.
            Assert.True(PointerRouter.WidgetAt(centre)?.IsWithin(dialog) == true, $"The kick is beneath {PointerRouter.WidgetAt(centre)?.Path}.");
            Assert.False(GameDriver.CanTap(game.Find("OfflineIncomeWindow/#panel/btnClose")));
            game.Back();
            game.Wait(1);
            // The back key must not have closed the income window and paid it out behind the
            // dialog.
            Assert.Equal(coins, game.Count(CurrencyPropsIdEnum.Coin));

            game.AnswerDialog("Account_KickOff");
            Assert.True(GameLoop.QuitRequested);
        });
    }

    /// <summary>The root of the window that shows a text: the node right under its layer.</summary>
    private static Node WindowShowing(string text)
    {
        Node node = UICtrl.UICanvas.GetAllInChildren<Label>().First(label => label.Node.ActiveInTree && label.Text == text).Node;
        // Climbs until the grandparent is the canvas: from a label at canvas, layer, window,
        // panel, label it passes the panel and stops at the window.
        while (node.Parent?.Parent != UICtrl.UICanvas)
        {
            node = node.Parent!;
        }

        return node;
    }
}
