namespace Kalvenor.Game.Tests;

/// <summary>Short forms of the workbench's stress runs: random play, kills and a long day, each on the real game.</summary>
public sealed class UnbreakableTests
{
    const int ActionsInRun = 400;

    /// <summary>The test script sets a seed of its own for each commit, so that random play tries new roads; else it is 7.</summary>
    static readonly int Seed = int.TryParse(Environment.GetEnvironmentVariable("KALVENOR_SEED"), out var given) ? given : 7;

    [Theory]
    [InlineData("new")]
    [InlineData("growing")]
    [InlineData("complete")]
    [InlineData("seasonal")]
    public void RandomPlayOverARestartThrowsNothingLocksNothingAndOwesNothing(string stage)
    {
        using var folder = new ScratchFolder();
        for (var run = 0; run < 2; run++)
        {
            var number = run;
            try
            {
                Scenario.Run(StressCommand.Stage.Named(stage).SetupFor(folder.Path, Seed, number), game =>
                    StressCommand.Stage.Named(stage).Play(game, Seed, number, ActionsInRun));
            }
            catch (Exception failure)
            {
                // Two runs of this many actions on each of the four stages.
                throw new InvalidOperationException($"Replay with: {StressCommand.Replay(Seed, ActionsInRun * 2 * StressCommand.Stages.Length)}", failure);
            }
        }
    }

    [Fact]
    public void TheWatchTellsOfARewardPaidAgainInTheSameRunOrInALaterOne()
    {
        using var folder = new ScratchFolder();
        using (var first = new ClaimWatch(folder.Path))
        {
            Claim.Pay("watched task", 1, "season", 0);
            Claim.Pay("watched task", 1, "season", 1);
            first.Check();
            Claim.Pay("watched task", 1, "season", 0);
            Assert.Contains("watched task 1/season/0", Assert.Throws<DriverException>(first.Check).Message);
            first.Keep();
        }

        using (var second = new ClaimWatch(folder.Path))
        {
            Claim.Pay("watched task", 1, "season", 1);
            Assert.Throws<DriverException>(second.Check);
        }

        // A wiped record lets each of its rewards be paid once more.
        using var third = new ClaimWatch(folder.Path);
        Claim.Pay("watched task", 2, "season", 0);
        Claim.EndRound("watched task");
        Claim.Pay("watched task", 2, "season", 0);
        Claim.Pay("watched task", 1, "season", 1);
        third.Check();
        Claim.Pay("watched task", 2, "season", 0);
        Assert.Throws<DriverException>(third.Check);
    }

    [Fact]
    public void AGameKilledAtAnyMomentStartsWithItsLastSaveOrTheOneBefore()
    {
        using var folder = new ScratchFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        StressCommand.KillRepeatedly(kills: 12, Seed, () => Scenario.Start(setup, game => StressCommand.SaveAndTravelForever(game)));
    }

    [Fact]
    public void TwoHoursOfTouringTheMapsLeaveNothingGrowing() => Scenario.Run(new GameSetup { Seed = Seed }, game =>
        StressCommand.RunForHours(game, hours: 2));
}
