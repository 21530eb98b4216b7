/*
 * Runs the developer tools through their own buttons and checks what they do to the player's data.
 * The tests on saves run two scenarios on one scratch folder, so that the second start meets what
 * the first one left on disk. The others stay within one scenario and look at the panel's odd
 * inputs and at the hidden tap sequence.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests;

public sealed class DevToolTests
{
    [Fact]
    public void ARestoredSnapshotIsWhatTheNextStartPlaysAndABadOneChangesNothing()
    {
        using var folder = new ScratchFolder();
        var setup = new GameSetup { Capture = true, DataFolder = folder.Path };
        Scenario.Run(setup, game =>
        {
            GameBackpackCtrl.Instance.SetCount(Diamond, 77);
            game.Tap("SaveArchive");
            // Moves the count away from 77 after the snapshot, so that finding 77 at the next
            // start shows that the snapshot was restored.
            game.Tap("AddDiamond");

            game.ExpectError("存档数据异常");
            DataSaveTestHelper.UseArchiveDataString("{ not a player");
            var saves = game.Player.UpdateTime;
            DataCtrl.Instance.Save();
            // One more save moves the count on by exactly one, so the player in use before the bad
            // archive is still there and can still be saved.
            Assert.Equal(saves + 1, game.Player.UpdateTime);

            foreach (var button in (string[])["Archives", "cachedArchiveBtn", "ArchiveListWindow/item", "confirmBtn"])
                game.Tap(button);
            // Confirming the restore asks the game to quit; the snapshot is then looked for by
            // starting again on the same folder.
            game.WaitUntil(() => GameLoop.QuitRequested, 2);
        });
        Scenario.Run(setup, game => Assert.Equal(77, game.Count(Diamond)));
    }

    /// <summary>Capture mode skips the tutorial; on the player's own save the next normal start would take the gym back to it.</summary>
    [Fact]
    public void CaptureOnAGivenDataFolderLeavesThePlayersSaveByteForByte()
    {
        using var folder = new ScratchFolder();
        Scenario.Run(new GameSetup { DataFolder = folder.Path }, _ => DataCtrl.Instance.Save());
        var saves = Directory.GetFiles(folder.Path, SaveFile.FileName + "*").ToDictionary(path => path, File.ReadAllBytes);

        Scenario.Run(new GameSetup { Capture = true, DataFolder = folder.Path }, game =>
        {
            game.Wait(2);
            DataCtrl.Instance.Save();
        });

        // Comparing the names as well catches a file added beside the save, which the comparison
        // of bytes would not notice.
        Assert.Equal(saves.Keys.Order(), Directory.GetFiles(folder.Path, SaveFile.FileName + "*").Order());
        Assert.All(saves, save => Assert.Equal(save.Value, File.ReadAllBytes(save.Key)));
    }

    [Fact]
    public void ThePanelSurvivesALockedVenueAndAMixWithNoWeight() => Scenario.Run(new GameSetup { Capture = true }, game =>
    {
        UISucai.ins!.Building(Array.IndexOf(Enum.GetValues<EnumVenue>(), game.Venues.Last()) - 1);
        game.Tap("UISucai/Upgrade");

        game.Tap("GMUI/Customers");
        foreach (var slider in game.Find("CustomerPanel").GetAllInChildren<Slider>())
            slider.Value = 0;
        Assert.All(UISucaiCustomerView.SucaiData.Weights, weight => Assert.Equal(0, weight));
        // Nothing is asserted after the wait: the test is that the game runs on with every weight
        // at zero.
        game.Wait(UISucai.customer * 2);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGesturePaysOnceAndOnlyWithTheToolsOn(bool dev) => Scenario.Run(new GameSetup { Dev = dev }, game =>
    {
        var before = game.Count(Diamond);
        foreach (var corner in "LRLRLLLRLLLLRR")
        {
            game.TapAt(new(corner == 'L' ? 2 : Screen.Width - 2, 2));
            // Closes whatever a tap may have opened, so that no window lies over the corner for
            // the next one.
            game.CloseWindows();
        }
        Assert.Equal(dev ? GM.Plenty : 0, game.Count(Diamond) - before);
    });
}
