namespace Kalvenor.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    readonly Node node = Scene.Create("node");

    [Fact]
    public void ATweenReadsItsStartWhenItBeginsAndEasesOut()
    {
        node.MoveTo(new(10, 0, 0), 1).Delayed(1);
        Run(0.5f);
        node.Position = new(2, 0, 0);
        Run(1);
        AssertNear(new(8, 0, 0), node.Position);
    }

    [Fact]
    public void TheNewerOfTwoWinsEvenIfTheOlderLastsLonger()
    {
        var olderCompleted = false;
        node.MoveTo(new(10, 0, 0), 2).OnComplete(() => olderCompleted = true);
        Run(0.2f);
        node.MoveTo(new(-1, 0, 0), 0.2f);
        Run(3);
        AssertNear(new(-1, 0, 0), node.Position);
        Assert.True(olderCompleted);
    }

    /// <summary>
    /// Two bounces of one node set off in one frame, each a grow and a shrink: each step of the older begins just before the same step
    /// of the newer, and must not still hold it back once it has begun, or neither writes and the node stays grown.
    /// </summary>
    [Fact]
    public void TheNewerOfTwoSequencesStartedTogetherPlaysToItsEnd()
    {
        for (var bounce = 0; bounce < 2; bounce++)
            Tween.Sequence().Append(node.ScaleTo(1.5f, 0.3f)).Append(node.ScaleTo(1, 0.15f)).OwnedBy(node);
        Run(1);
        AssertNear(Vector3.One, node.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KillingOrDestroyingNeverCompletes(bool destroy)
    {
        node.ScaleTo(2, 1).OnComplete(() => Assert.Fail("completed"));
        Tween.After(1, () => Assert.Fail("called"), node);
        Run(0.5f);
        (destroy ? node.DestroyNow : (Action)node.KillTweens)();
        Run(1);
    }

    [Fact]
    public void ASequenceKeepsItsOrderThroughLongFramesAndLoops()
    {
        var calls = "";
        Tween.Sequence()
            .AppendCallback(() => calls += "a")
            .Append(node.MoveLocalX(4, 0.1f))
            .Join(node.SpinTo(new(0, 0, 720), 0.2f))
            .AppendCallback(() => calls += $"{node.LocalPosition.X},{node.LocalEuler.Z};")
            .Looped(2)
            .OnComplete(() => calls += "done");
        Run(0.9f, frame: 0.3f);
        Assert.Equal("a4,720;a4,720;done", calls);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2)]
    [InlineData(LoopMode.Yoyo, 0)]
    [InlineData(LoopMode.Incremental, 4)]
    public void TwoLoopsEndWhereTheirModeSays(LoopMode mode, float end)
    {
        node.MoveLocalY(2, 0.5f).Looped(2, mode);
        Run(1.2f);
        AssertNear(new(0, end, 0), node.Position);
    }

    [Fact]
    public void AFaultyCallbackIsLoggedAndStopsNothingElse()
    {
        Tween.After(0.1f, () => throw new InvalidOperationException("bad callback"));
        node.MoveLocalX(1, 0.2f);
        Run(0.3f);
        AssertNear(Vector3.UnitX, node.Position);
        Assert.Equal(1, Errors.RemoveAll(line => line.Contains("bad callback")));
    }

    /// <summary>A tween played again starts from wherever its target is then, calls back again and, being the same tween, makes no garbage.</summary>
    [Fact]
    public void ATweenPlayedAgainStartsAfreshFromWhereItsTargetIs()
    {
        var completions = 0;
        var grow = node.ScaleTo(2, 0.5f).OnComplete(() => completions++);
        Run(1);
        node.LocalScale = new(4);
        var before = GC.GetAllocatedBytesForCurrentThread();
        grow.Replay();
        Run(0.24f);
        var once = node.LocalScale.X;
        node.KillTweens();
        node.LocalScale = new(4);
        grow.Replay().Replay();
        Run(0.24f);
        var twice = node.LocalScale.X;
        Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(once, 2.1f, 3.9f);
        Assert.Equal(once, twice, 3);
        AssertNear(new(2), node.LocalScale);
        Assert.Equal(2, completions);
    }

    /// <summary>
    /// One made held, to be played later, neither moves its target nor takes it from another tween of the same property, nor calls
    /// back, until it is played; then it plays as any other.
    /// </summary>
    [Fact]
    public void AHeldTweenDoesNothingUntilItIsPlayed()
    {
        var completions = 0;
        node.MoveTo(new(10, 0, 0), 1);
        var back = node.MoveTo(new(-5, 0, 0), 0.5f).OnComplete(() => completions++).Held();
        Run(1.5f);
        AssertNear(new(10, 0, 0), node.Position);
        Assert.Equal(0, completions);

        back.Replay();
        Run(1);
        AssertNear(new(-5, 0, 0), node.Position);
        Assert.Equal(1, completions);
    }

    /// <summary>So does each move of a sequence played again: a sequence kept for moves that repeat reads every start afresh.</summary>
    [Fact]
    public void ASequencePlayedAgainStartsEachMoveFromWhereItsTargetIs()
    {
        var turns = 0;
        var there = Tween.Sequence()
            .Append(node.MoveLocalX(4, 0.5f).Eased(Ease.Linear))
            .AppendCallback(() => turns++)
            .Append(node.MoveLocalY(2, 0.5f).Eased(Ease.Linear));
        Run(1.2f);
        node.Position = new(2, 6, 0);
        there.Replay();
        Run(0.3f);
        AssertNear(new(3.2f, 6, 0), node.Position);
        Run(0.5f);
        AssertNear(new(4, 3.6f, 0), node.Position);
        Run(1);
        AssertNear(new(4, 2, 0), node.Position);
        Assert.Equal(2, turns);
    }

    [Fact]
    public void AMoveOfItsOwnerMovesEachNodeThatIsGivenIt()
    {
        var other = Scene.Create("other");
        other.Position = new(0, 0, 8);
        var move = NodeTweens.MoveOwnerTo(new(4, 0, 0), 0.5f).OwnedBy(node);
        Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        move.OwnedBy(other).Replay();
        Run(0.3f);
        var halfway = other.Position;
        Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        AssertNear(new(4, 0, 0), node.Position);
        Assert.InRange(halfway.Z, 0.5f, 7.5f);
        AssertNear(new(4, 0, 0), other.Position);
    }
}
