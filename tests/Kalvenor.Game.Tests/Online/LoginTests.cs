/*
 * Checks which archive a launch plays: the device's save, the server's copy, the legacy save or a
 * new player's. Tests put these sources in place before Scenario.Run, each marked with its Owner
 * number, and then compare Playing with the expected owner. The UpdateTime counter decides between
 * device and server. Other tests make the login, download or upload fail and check that the save
 * is kept, or deleted after a kick.
 */
using System.Text.Json;
using Google.Protobuf;
using Kalvenor.Protocol;

namespace Kalvenor.Game.Tests.Online;

public sealed class LoginTests : OnlineRig
{
    /// <summary>
    /// How the server stands to a device save with counter 10 at launch; the test turns each value
    /// into an account, an archive or a forced reply.
    /// </summary>
    public enum Road
    {
        NewDevice,
        NewerLocal,
        NewerRemote,
        Tie,
        NoServerArchive,
        ReplyWithoutArchive,
        Cleared,
    }

    /// <summary>
    /// Ways for a login to fail, after each of which the device's save must be played offline.
    /// </summary>
    public enum Fault
    {
        Garbage,
        EmptyBody,
        NoAccount,
        Banned,
        TimeOut,
    }

    [Theory]
    [InlineData(Road.NewDevice, Owner.Device)]
    [InlineData(Road.NewerLocal, Owner.Device)]
    [InlineData(Road.NewerRemote, Owner.Server)]
    [InlineData(Road.Tie, Owner.Server)]
    [InlineData(Road.NoServerArchive, Owner.Device)]
    [InlineData(Road.ReplyWithoutArchive, Owner.Device)]
    [InlineData(Road.Cleared, Owner.NewPlayer)]
    public void TheRightArchiveIsPlayedAndTheServerEndsUpWithIt(Road road, Owner winner)
    {
        const ulong deviceCounter = 10;
        // Against the device's 10 the server holds 9, 10 or 11. A cleared account also has 11, so
        // its newer archive must be passed over for a new player.
        var serverCounter = road switch { Road.NewerLocal => 9ul, Road.Tie => deviceCounter, _ => 11ul };
        SaveOnDevice(deviceCounter);
        // Its counter is 500, the highest of all, yet it must not win while a save file exists.
        LeaveLegacySave();
        if (road != Road.NewDevice)
        {
            Register(DeviceId, road == Road.NoServerArchive ? null : ArchiveOf(Owner.Server, serverCounter));
            Server.Accounts.All[0].IsCleared = road == Road.Cleared;
        }

        if (road == Road.ReplyWithoutArchive)
        {
            Server.Force(ServerRoutes.Download, new Res { Code = 200 });
        }

        Scenario.Run(Setup, game =>
        {
            game.Launch();

            Assert.Equal(winner, Playing);
            // A server archive keeps its counter, so a tie stays at 10, while a device save that
            // wins goes from 10 to 11 and a new player stands at 2.
            var counter = winner switch { Owner.Server => serverCounter, Owner.Device => deviceCounter + 1, _ => 2ul };
            Assert.Equal(counter, DataCtrl.Instance.Data.UpdateTime);
            // The upload may arrive after the launch has returned, so this waits until owner and
            // counter both match.
            game.WaitUntil(() => OnServer() is { } archive && (archive.BlackBoxNum, archive.UpdateTime) == ((int)winner, counter));
        });
    }

    [Fact]
    public void TheLoginTellsTheServerWhetherTheGameRunsOnAndroid()
    {
        Scenario.Run(Setup, game => game.Launch());

        // Single also fails if the launch created more than one account.
        Assert.Equal(OperatingSystem.IsAndroid() ? 2u : 1u, Server.Accounts.All.Single().Platform);
    }

    [Theory]
    [InlineData(Fault.Garbage, "ParseResponseError")]
    [InlineData(Fault.EmptyBody, "ParseResponseError")]
    [InlineData(Fault.NoAccount, "holds no account")]
    [InlineData(Fault.Banned, "408")]
    [InlineData(Fault.TimeOut, "Request timeout")]
    public void AFailedLoginPlaysTheSaveFileOffline(Fault fault, string reason)
    {
        SaveOnDevice(10);
        LeaveLegacySave();
        var reply = new LoginRes { Code = fault == Fault.Banned ? 408 : 200, Data = fault == Fault.NoAccount ? null : new() { InviteCode = 5 } };
        Server.Force(ServerRoutes.Login, reply, TimeSpan.FromMinutes(fault == Fault.TimeOut ? 1 : 0));
        // These two faults need raw bytes that no typed reply can express; they are forced last on
        // the route and must be what the login meets.
        if (fault is Fault.Garbage or Fault.EmptyBody)
        {
            Server.Force(ServerRoutes.Login, fault == Fault.Garbage ? "<html>Bad gateway</html>"u8.ToArray() : []);
        }

        Scenario.Run(Setup, game =>
        {
            game.ExpectError(reason);
            game.Launch();

            Assert.Equal((Owner.Device, true), (Playing, DataCtrl.Instance.IsOfflineMode));
            Assert.Contains(game.LogLines, line => line.StartsWith("Login fail:", StringComparison.Ordinal) && line.Contains(reason));
        });
    }

    [Fact]
    public void WithoutASaveFileTheLegacySaveIsPlayed()
    {
        LeaveLegacySave();

        Scenario.Run(Setup with { Server = null, Launches = true }, _ =>
        {
            Assert.Equal(Owner.Legacy, Playing);
            // The legacy flag growGiftIsBuy is read as the list [1], and the backpack entry for
            // propsId 2 with the text "55" as 55 diamonds.
            Assert.Equal([1], DataCtrl.Instance.Data.growGiftBuyTerrainID);
            Assert.Equal(55, GameBackpackCtrl.Instance.GetPropsCount(CurrencyPropsIdEnum.Diamond));
        });
    }

    /// <summary>One value that no longer reads as its field, a date or a name, costs that value, not the player's whole save.</summary>
    [Fact]
    public void ALegacySaveLosesOnlyTheValuesThatCannotBeRead()
    {
        // Four entries are bad: a word for a date, 30 February and two unknown names. boxGetTick
        // is valid and must survive among them.
        LeaveLegacySave("""
            "thisLoginTime": "tuesday", "giftTime": "2024-02-30T00:00:00", "boxGetTick": "2024-02-03T00:00:00",
            "UpgradeDic": { "NoSuchRoom": { "lv": { "0": 2 } } }, "storeCollectCount": { "NoSuchShop": 4 },
            """);

        Scenario.Run(Setup with { Server = null, Launches = true }, game =>
        {
            Assert.Equal(Owner.Legacy, Playing);
            Assert.Equal(55, GameBackpackCtrl.Instance.GetPropsCount(CurrencyPropsIdEnum.Diamond));
            Assert.Equal(new DateTime(2024, 2, 3), DataCtrl.Instance.Data.boxGetTick);
            // Ordinal order puts the capital U before the small letters, whatever order the
            // entries were skipped in.
            Assert.Equal(
                ["UpgradeDic.NoSuchRoom {\"lv\":{\"0\":2}}", "giftTime \"2024-02-30T00:00:00\"", "storeCollectCount.NoSuchShop 4", "thisLoginTime \"tuesday\""],
                game.LogLines.Where(line => line.StartsWith(SkippedEntry, StringComparison.Ordinal)).Select(line => line[SkippedEntry.Length..])
                    .Order(StringComparer.Ordinal));
        });
    }

    private const string SkippedEntry = "Skipped a bad archive entry: ";

    [Theory]
    [InlineData(500)]
    [InlineData(200)]
    public void ADownloadThatCannotBeUsedOverwritesNothingAndCanBeRetried(int code)
    {
        SaveOnDevice(10);
        Register(DeviceId, ArchiveOf(Owner.Server, 11));
        // The counter of 999 beats the device's 10 and the server's 11, so it would win if
        // counters alone were compared; neither code may let that happen.
        Server.Force(ServerRoutes.Download, new GetUserDataRes { Code = code, Data = new() { UpdateTime = 999 } });
        var path = SavePath;

        Scenario.Run(Setup, game =>
        {
            var save = File.ReadAllBytes(path);
            game.ExpectError(ServerRoutes.Download);
            // The map does not load until the retry succeeds, so waiting for it here would not
            // end.
            game.Launch(waitForMap: false);
            game.WaitUntil(UICtrl.HasOpen<UIBlockingTip>);
            game.Minimise(TimeSpan.FromMinutes(1));
            // Compared after a spell in the background and before the dialog is answered, so
            // nothing may have been saved in between.
            Assert.Equal(save, File.ReadAllBytes(path));

            game.AnswerDialog("SyncFailDesc", "ui_retry");

            game.WaitUntil(() => LoadSceneCommand.IsLoadSceneFinish);
            // The forced reply is used up by now, so the retry gets the registered archive, whose
            // 11 beats the device's 10.
            Assert.Equal(Owner.Server, Playing);
        });
    }

    [Fact]
    public void BeingKickedDeletesTheSaveAndEndsTheGame()
    {
        Register(DeviceId, ArchiveOf(Owner.Server, 11));
        Server.Force(ServerRoutes.Upload, new Res { Code = 406 });

        Scenario.Run(Setup, game =>
        {
            game.Launch();
            // The upload is answered with 406, and the plain save that follows must not leave a
            // file behind either.
            DataCtrl.Instance.SaveInLocalAndRemote(false);
            DataCtrl.Instance.Save();

            game.AnswerDialog("Account_KickOff");

            Assert.True(GameLoop.QuitRequested);
        });

        // The pattern also catches files whose names only begin with the save's name.
        Assert.Empty(Directory.GetFiles(InDataFolder(""), SaveFile.FileName + "*"));
    }

    /// <summary>
    /// Writes the archive as JSON text inside JSON, under the key that AccountId names. The extra
    /// entries go first in the object, so they must be empty or end with a comma.
    /// </summary>
    private void LeaveLegacySave(string more = "") => File.WriteAllText(InDataFolder("preferences.json"), JsonSerializer.Serialize(new
    {
        AccountId = "OldSave",
        OldSave = $$"""
            { {{more}} "UpdateTime": 500, "blackBoxNum": {{(int)Owner.Legacy}}, "growGiftIsBuy": true, "leaveTimeReal": "0",
              "gameBackPackInfoList": [{ "propsId": 2, "count": "55" }] }
            """,
    }));
}
