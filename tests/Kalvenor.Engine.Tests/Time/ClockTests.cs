/*
 * Checks time and input as frames see them, using a clock moved by hand and steps of chosen
 * length.
 */
namespace Kalvenor.Engine.Tests;

public sealed class ClockTests : EngineTest
{
    [Fact]
    public void OnlyTheTrustedClockIgnoresAChangedSystemDate()
    {
        var start = new DateTime(2026, 6, 15, 12, 0, 0);
        var time = new ManualTime(start);
        Clock.Use(time);
        time.Advance(TimeSpan.FromHours(1));
        time.Tamper(TimeSpan.FromDays(3));
        Clock.MoveOn(TimeSpan.FromHours(2));

        // One hour passed and two were moved on, which both clocks count; the three days of
        // tampering show in Now alone.
        Assert.Equal(start.AddHours(3).AddDays(3), Clock.Now);
        Assert.Equal(start.AddHours(3), Clock.TrustedNow);
    }

    [Fact]
    public void AStallCountsAsAThirdOfASecond()
    {
        GameLoop.Step(30);
        Assert.Equal(1 / 3f, FrameTime.Delta);
    }

    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        // Both happen before any frame, so the release must wait for the second.
        Pointer.Press();
        Pointer.Release();
        Run(0.02f);
        Assert.True(Pointer.WasPressed && !Pointer.WasReleased);
        Run(0.02f);
        Assert.True(Pointer.WasReleased && !Pointer.IsHeld);
    }
}
