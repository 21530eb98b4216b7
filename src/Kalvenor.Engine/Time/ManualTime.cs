namespace Kalvenor.Engine;

/// <summary>A clock that moves only when told to, for headless runs.</summary>
public sealed class ManualTime(DateTime localStart) : TimeProvider
{
    readonly DateTimeOffset start = DateTime.SpecifyKind(localStart, DateTimeKind.Local).ToUniversalTime();
    TimeSpan elapsed, tampering;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start + elapsed + tampering;

    public override long GetTimestamp() => elapsed.Ticks;

    public void Advance(TimeSpan span) => elapsed += span;

    /// <summary>Changes the date as a player would in the system's settings: no time really passes.</summary>
    public void Tamper(TimeSpan span) => tampering += span;
}
