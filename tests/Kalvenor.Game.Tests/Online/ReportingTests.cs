/*
 * Checks what the game reports through its services by running scenarios and reading the text that
 * reaches the service journal in the data folder. The tests act through the game or write to the
 * journal directly, then mostly compare line counts taken with Lines. The last one puts a
 * VersionUnderTest proxy in place of Phone.Native before launching, so that the start itself meets
 * a remote value that throws.
 */
using System.Reflection;

namespace Kalvenor.Game.Tests.Online;

public sealed class ReportingTests
{
    [Fact]
    public void EventsPlayTimeAndTheComeBackNotificationReachTheJournal() => Scenario.Run(game =>
    {
        // Errors are announced before the calls that raise them: a key without a value, then a key
        // given twice. Neither event may leave a line.
        game.ExpectError("key-value");
        game.ExpectError("same key");
        AdsCtrl.Instance.Event("odd", "key");
        AdsCtrl.Instance.Event("twice", "key", "1", "key", "2");
        AdsCtrl.Instance.Event("sound", "key", "1");
        Assert.Equal((0, 0), (Lines("analytics odd"), Lines("analytics twice")));
        Assert.Equal(1, Lines($"analytics sound key=1 client_version={Phone.Native.Version} platform=android"));

        // Each touch is good for half a minute, however long the game then runs.
        for (var touch = 1; touch <= 11; touch++)
        {
            // The first wait of 100 s counts for 30 and each later one for 29: 30 + 9 × 29 = 291 s
            // after touch 10, still unreported, and 320 after touch 11. Counted whole, the first
            // wait would bring the report sooner.
            game.TapAt(-Vector2.One);
            game.Wait(touch == 1 ? 100 : 29, frameSeconds: 0.25f);
            Assert.Equal(touch == 11 ? 1 : 0, Lines("attribution playtime"));
        }

        var fireTime = Clock.Now.AddHours(8);
        game.Minimise(TimeSpan.FromSeconds(5));
        Assert.Equal((1, 1), (Lines($"schedule channel=Pellovar at={fireTime:s}"), Lines("notification cancel all")));
    });

    /// <summary>A busy gym reports every weighing: an event, once its texts are known, makes no garbage.</summary>
    [Fact]
    public void AnEventReportedAgainAndAgainMakesNoGarbage() => Scenario.Run(game =>
    {
        AdsCtrl.Instance.Event("role_finish", "role_id", "3");
        // Read after a first report, which may still build its texts; the counter covers this
        // thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            AdsCtrl.Instance.Event("role_finish", "role_id", "3");
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(Lines("analytics role_finish role_id=3 client_version=") >= 101);
    });

    [Fact]
    public void AFullJournalDropsItsOlderHalfAndGoesOn() => Scenario.Run(game =>
    {
        var journal = DataFolder.PathOf(ServiceJournal.FileName);
        for (var i = 0; !File.Exists(journal + ".old"); i++)
        {
            ServiceJournal.Write("test", $"line {i} {new string('x', 200)}");
        }

        ServiceJournal.Write("test", "the latest");
        Assert.True(new FileInfo(journal + ".old").Length > 256 * 1024);
        // The first twenty characters of an entry are skipped, leaving its channel and text.
        Assert.Equal("test the latest", File.ReadLines(journal).Last()[20..]);
        Assert.True(new FileInfo(journal).Length < 1024);
    });

    [Fact]
    public void ARemoteTestValueThatThrowsDoesNotHoldUpTheStart() => Scenario.Run(new GameSetup { Launches = false }, game =>
    {
        Phone.Native = DispatchProxy.Create<INativeLayer, VersionUnderTest>();
        game.ExpectError("no remote values");
        game.Launch(waitForMap: false);
        game.Wait(2.5f);
        Assert.False(ABTestCtrl.Instance.IsABTestReady);

        game.WaitUntil(() => DataCtrl.Instance.HasData);
        Assert.Equal(2, Preferences.GetInt("ABTestGetState"));
    });

    /// <summary>
    /// Counts a line once however often it holds the text; a missing journal throws instead of
    /// giving 0.
    /// </summary>
    private static int Lines(string text) => File.ReadLines(DataFolder.PathOf(ServiceJournal.FileName)).Count(line => line.Contains(text));

    /// <summary>The stand-in, but of a version that runs an A/B test and with a broken remote value.</summary>
    public class VersionUnderTest : DispatchProxy
    {
        /// <summary>
        /// Set while DispatchProxy.Create builds the proxy, before the result is assigned to
        /// Phone.Native, so it holds the previous layer. Read later, it would be the proxy itself
        /// and forwarding would never end.
        /// </summary>
        private readonly INativeLayer standIn = Phone.Native;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => targetMethod!.Name switch
        {
            "get_" + nameof(INativeLayer.Version) => "1.9.3",
            "get_" + nameof(INativeLayer.RemoteTestValue) => throw new InvalidOperationException("no remote values"),
            _ => targetMethod.Invoke(standIn, args),
        };
    }
}
