using System.Globalization;

namespace Kalvenor.Game.Tests.Archive;

public sealed class SavingTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    private static DataCtrl Saves => DataCtrl.Instance;

    private GameSetup Setup => new() { DataFolder = folder.Path };

    private string SavePath => folder[SaveFile.FileName];

    [Fact]
    public void AGameKilledWhileSavingKeepsTheLastSaveThatItFinished()
    {
        for (var round = 0; round < 3; round++)
        {
            using var game = Scenario.Start(Setup, _ =>
            {
                // A large archive keeps the game inside the write for most of the time.
                Saves.Data.ActivityOverKey = [new string('x', 4_000_000)];
                while (true)
                {
                    Saves.Save();
                    Console.WriteLine(Saves.Data.UpdateTime);
                }
            });
            var finished = Enumerable.Range(0, 3).Max(_ => ulong.Parse(game.StandardOutput.ReadLine() ?? game.StandardError.ReadToEnd()));
            Thread.Sleep(round * 7);
            game.Kill();
            game.WaitForExit();

            var file = new SaveFile(SavePath);
            Assert.InRange(file.Read()!.UpdateTime, finished, ulong.MaxValue);
            Assert.False(file.FoundDamage);
        }
    }

    [Theory]
    [InlineData(true, "Save_Restored", 7)]
    [InlineData(false, "Save_Unreadable", 0)]
    public void ThePlayerIsToldOfASaveThatCannotBeRead(bool hasFallback, string messageKey, int expectedBoxes)
    {
        var archive = PlayerDataToPbMessage.ToPbMessage(new PlayerData { blackBoxNum = 7 });
        for (var saves = hasFallback ? 2 : 1; saves > 0; saves--)
        {
            new SaveFile(SavePath).TryWrite(archive);
        }

        File.WriteAllText(SavePath, "scribble");

        Scenario.Run(Setup with { Launches = false }, game =>
        {
            game.ExpectError("解析数据崩溃");
            game.Launch(waitForMap: false);
            game.AnswerDialog(messageKey);
            game.WaitUntil(() => LoadSceneCommand.IsLoadSceneFinish);
            Assert.Equal(expectedBoxes, Saves.Data.blackBoxNum);
        });

        Assert.Equal("scribble", File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void AnInterruptedFirstTutorialStartsAgainWithItsMoney()
    {
        var player = new PlayerData { IsFirstLogin = true, OpenSceneIDs = [1], guideIdComplete = ["1"] };
        player.UpgradeDic[EnumVenue.JumpingJack] = new();
        player.terrainData[1] = new() { gameBackPackInfoList = [new((int)CurrencyPropsIdEnum.Coin, 1)] };
        new SaveFile(SavePath).TryWrite(PlayerDataToPbMessage.ToPbMessage(player));

        Scenario.Run(Setup with { Tutorial = true }, _ =>
        {
            Assert.False(CheckingMgr.HasUnLock(EnumVenue.JumpingJack));
            Assert.False(UICtrl.HasOpen<UITipBuildVal1>());
            Assert.Equal(BigInteger.Parse(Data_TerrainCfg.data[1].DefaultMoney), GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.Coin));
        });
    }

    [Fact]
    public void ASaveDuringAMapLoadLeavesTheNewMapsCoinsAndAbsenceAlone() => Scenario.Run(game =>
    {
        var leftAt = LeaveStamp.Now;
        Saves.Data.OpenSceneIDs.Add(2);
        Saves.Data.terrainData[2] = new() { leaveTime = leftAt, gameBackPackInfoList = [new((int)CurrencyPropsIdEnum.Coin, 777)] };
        game.Wait(1);

        GameEvents.LoadScene.Raise(2);
        Saves.Save();

        var saved = Saves.GetDataInLocal()!;
        Assert.Equal((2, leftAt, new BigInteger(777)), (saved.CurrentScene, saved.terrainData[2].leaveTime, saved.terrainData[2].GetGamePropCount(1)));
    });

    [Fact]
    public void AutosaveOutlivesAFailedWriteAndClaimsNoSuccessForIt() => Scenario.Run(game =>
    {
        Preferences.SetString(DataCtrl.SAVE_TIME_KEY, "99999999999999999999");
        var obstacle = Directory.CreateDirectory(DataFolder.PathOf(SaveFile.FileName + ".tmp"));
        game.ExpectError("could not be saved");
        game.Wait(125, frameSeconds: 0.25f);
        Assert.Contains(game.LogLines, line => line.Contains("could not be saved"));
        Assert.Equal(Clock.TrustedNow, Saves.GetSaveTime());

        obstacle.Delete();
        game.Wait(125, frameSeconds: 0.25f);
        Assert.Equal(Saves.Data.UpdateTime, Saves.GetDataInLocal()?.UpdateTime);
        Assert.True(Saves.GetSaveTime() < Clock.TrustedNow);
    });

    /// <summary>A full disk is told once, with the folder, and leaves no part of a save behind; the game says when saving works again.</summary>
    [Fact]
    public void AFullDiskIsToldOnceAndLeavesNoPartialFile() => Scenario.Run(game =>
    {
        string[] drafts = [DataFolder.PathOf(SaveFile.FileName + ".tmp"), DataFolder.PathOf("preferences.json.new")];
        var told = string.Format(CultureInfo.InvariantCulture, LanguageCtrl.Instance.GetById("Save_Failed"), DataFolder.Root);
        game.ExpectError("could not be saved");
        game.ExpectError("preferences could not be written");
        for (var attempt = 0; attempt < 2; attempt++)
        {
            foreach (var draft in drafts)
            {
                File.CreateSymbolicLink(draft, "/dev/full");
            }

            Saves.Save();
            Preferences.SetString("full", "disk");
            game.Wait(0.5f);
            Assert.DoesNotContain(drafts, File.Exists);
            Assert.Equal(attempt == 0, game.VisibleTexts().Select(text => text.Replace("\u2060", "", StringComparison.Ordinal)).Contains(told));
            if (attempt == 0)
            {
                var ok = LanguageCtrl.Instance.GetById("Common_89");
                game.Tap(UICtrl.GetOpenWindow<UICommonTip>()!.gameObject.GetAllInChildren<Label>().Single(label => label.Text == ok).Node.Parent!);
                game.Wait(0.5f);
            }
        }

        Saves.Save();
        game.Wait(0.2f);
        Assert.Contains(LanguageCtrl.Instance.GetById("Save_Working"), game.VisibleTexts());
        Assert.Equal(Saves.Data.UpdateTime, Saves.GetDataInLocal()?.UpdateTime);
    });

    /// <summary>
    /// A tutorial step covers every window and lets a click through only onto its target, so the notice would sit unseen over that target
    /// and lock the game; it waits for a save outside the step.
    /// </summary>
    [Fact]
    public void TheUnsavedNoticeWaitsForTheTutorialStepToEnd() => Scenario.Run(Setup with { Tutorial = true }, game =>
    {
        game.ExpectError("could not be saved");
        Directory.CreateDirectory(DataFolder.PathOf(SaveFile.FileName + ".tmp"));
        game.WaitUntil(() => GuideCtrl.isGuide);
        Saves.Save();
        game.Wait(0.5f);
        Assert.False(UICtrl.HasOpen<UICommonTip>());

        new Bot(game).PlayUntil(() => !GuideCtrl.isGuide);
        Saves.Save();
        game.Wait(0.5f);
        Assert.True(UICtrl.HasOpen<UICommonTip>());
    });

    /// <summary>
    /// The game saves itself in frames that are watched for garbage, and players keep their data wherever they like: a save makes no
    /// garbage, however long the folder's path, though it stamps a new time of leaving and the coins have grown since the last. Only a
    /// count that gains a digit takes new bytes, once in each tenfold.
    /// </summary>
    [Fact]
    public void ASaveMakesNoGarbageWhereverTheDataLies()
    {
        var far = folder[Path.Combine("a folder", "whose path", "is a great deal longer", "than the other one's")];
        Directory.CreateDirectory(far);
        Assert.Equal((0, 0), (GarbageOfASave(folder.Path), GarbageOfASave(far)));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>What one save makes, once the saves before it have grown what it keeps for the next.</summary>
    private static long GarbageOfASave(string dataFolder)
    {
        using var game = Scenario.Start(new() { DataFolder = dataFolder }, game =>
        {
            for (var warming = 0; warming < 3; warming++)
            {
                Assert.True(Saves.Save());
            }

            // Time passes and the coins grow, as they do between two autosaves.
            game.Wait(1);
            game.Grant(CurrencyPropsIdEnum.Coin, 1);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(Saves.Save());
            Console.WriteLine(GC.GetAllocatedBytesForCurrentThread() - before);
        });
        var (output, failure) = (game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
        game.WaitForExit();
        Assert.True(game.ExitCode == 0, failure);
        return long.Parse(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1], CultureInfo.InvariantCulture);
    }
}
