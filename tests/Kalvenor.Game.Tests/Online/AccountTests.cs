/*
 * Checks binding an account to a sign-in identity, choosing between two archives and deleting an
 * account, with the game run against the rig's server. Tests arrange saves, accounts and forced
 * replies before Scenario.Run and act through LoginCtrl, taps and dialogs. What has to outlast the
 * game, such as the chosen archive or a deletion, is checked after the run or in a second one.
 */
using System.Security.Cryptography;
using Kalvenor.Protocol;

namespace Kalvenor.Game.Tests.Online;

public sealed class AccountTests : OnlineRig
{
    /// <summary>
    /// Hashed from the name in lower case although the tests sign in as "Ann"; an account
    /// registered with this token is the one that her sign-in runs into.
    /// </summary>
    private static readonly string AnnsToken = Convert.ToHexStringLower(SHA256.HashData("ann"u8));

    [Fact]
    public void SigningInBindsAFreeIdentityAndLogsNoSecret()
    {
        File.WriteAllText(InDataFolder(GameSettings.FileName), """{ "isTestServer": true }""");
        // Code 200 with no outcome in it. The cancelled sign-in does not use this reply up, the
        // scripted one receives it, and the typed one after that gets the server's own answer.
        Server.Force(ServerRoutes.Bind, new Res { Code = 200 });

        Scenario.Run(Setup, game =>
        {
            game.Launch();
            game.ExpectError("cancelled");
            LoginCtrl.StartBindGoogle();
            game.Wait(1);
            game.Back();
            game.WaitUntil(() => game.VisibleTexts().Contains(LanguageCtrl.Instance.GetById("UISetting_16")));
            Assert.False(UICtrl.HasOpenWindow());

            game.ExpectError("holds no outcome");
            SignInAsAnn(game);
            game.WaitUntil(() => game.LogLines.Any(line => line.Contains("holds no outcome")));
            Assert.False(DataCtrl.Instance.Binded);

            LoginCtrl.StartBindGoogle();
            game.Wait(1);
            Keys.Type("Ann");
            game.Step();
            game.Tap("SignInSheet/#/confirm");
            game.AnswerDialog("Bind_Success3");
            Assert.True(DataCtrl.Instance.Binded);

            var written = string.Join('\n', game.LogLines) + File.ReadAllText(DataFolder.PathOf(ServiceJournal.FileName));
            // Finding the masked token proves that a request with a token was written down, so the
            // two checks below do not pass merely because nothing was logged.
            Assert.Contains("\"token\": \"(hidden)\"", written);
            Assert.DoesNotContain(DeviceId, written);
            Assert.DoesNotContain(AnnsToken, written);
        });
    }

    [Theory]
    [InlineData(true, Owner.Device)]
    [InlineData(false, Owner.OtherDevice)]
    public void TheChosenArchiveIsTheOnePlayedAtTheNextStart(bool keepLocal, Owner expected)
    {
        // The local counter is 50 and the other archive's is 3, so the remote case passes only if
        // the player's choice outweighs the higher counter.
        SaveOnDevice(50);
        Register("other device", ArchiveOf(Owner.OtherDevice, 3), AnnsToken);

        Scenario.Run(Setup, game =>
        {
            game.Launch();
            SignInAsAnn(game);
            game.WaitUntil(UICtrl.HasOpen<UIArchiveChoose>);
            game.Wait(1);
            game.Tap(keepLocal ? "UIArchiveChoose/#/#ArchiveLocal#" : "UIArchiveChoose/#/#ArchiveRemote#");
            game.Tap("UIArchiveChoose/#/chooseBtn");
            game.AnswerDialog(keepLocal ? "Bind_UseLocalArchive" : "Bind_UseRemoteArchive");
            game.WaitUntil(() => DataCtrl.Instance.Binded);
            if (!keepLocal)
            {
                game.AnswerDialog("Bind_Success2");
            }

            // Only taking the remote archive ends the game; keeping the local one lets it run on.
            Assert.Equal(!keepLocal, GameLoop.QuitRequested);
        });

        Scenario.Run(Setup with { Launches = true }, _ => Assert.Equal(expected, Playing));
        // After either choice this device must belong to the account that carries the identity.
        Assert.Equal(Register(DeviceId).InviteCode, Server.Accounts.Find(account => account.Identity is not null)?.Id);
    }

    [Fact]
    public void OnlyAnUnbrokenHoldDeletesTheAccount()
    {
        SaveOnDevice(50);

        Scenario.Run(Setup, game =>
        {
            game.Launch();
            UICtrl.OpenWindow<UIDeleteAccount>();
            game.Wait(1);
            var button = GameDriver.PointOf(game.Find("UIDeleteAccount/#/delBtn"));
            Action[] interruptions = [Pointer.Release, GameLoop.LoseFocus, () => game.Minimise(TimeSpan.FromMinutes(1))];
            foreach (var interrupt in interruptions)
            {
                Pointer.MoveTo(button);
                Pointer.Press();
                // 4.8 seconds is just short of the 5.2 that delete the account below. With the 6
                // seconds after the interruption, a hold that went on counting would come to 10.8
                // and show on the slider.
                game.Wait(4.8f);
                Pointer.MoveTo(Vector2.One);
                interrupt();
                game.Wait(6);
                Assert.Equal(0, ((Widget)game.Find("UIDeleteAccount/#/#/#slider/slider")).Width);
                // After a lost focus or a minimise the pointer is still down, and the next round
                // needs a fresh press.
                Pointer.Release();
                game.Step();
            }

            game.TapAt(button, heldSeconds: 5.2f);
            game.AnswerDialog("DelAccount_Desc4");
            Assert.True(GameLoop.QuitRequested);
        });

        Assert.Empty(Server.Accounts.All);
        Assert.Null(new SaveFile(SavePath).Read());
    }

    /// <summary>
    /// Queues the answer before the sign-in asks for it, then runs a single step, so callers must
    /// wait for the server's reply themselves.
    /// </summary>
    private static void SignInAsAnn(GameDriver game)
    {
        ScriptedAnswers.Enqueue(ScriptedAnswers.SignIn, "Ann");
        LoginCtrl.StartBindGoogle();
        game.Step();
    }
}
