namespace Kalvenor.Game.Core;

/// <summary>The pooled state behind a <see cref="TimerEvent"/>.</summary>
internal sealed class TimerSlot
{
    private const string DelayPrefix = "Delay";

    /// <summary>Grows each time the slot is freed, which is what makes old handles stale.</summary>
    public int Generation;

    /// <summary>The caller's key. Without one the key is spelled from <see cref="DelayNumber"/>, and only when asked for.</summary>
    public string? GivenKey;
    public int DelayNumber;
    public int RepeatCount;
    public int CyclesDone;
    public bool IgnoresTimeScale;
    public float TimeScale;
    public Action? Callback;
    public TimerUpdateType Phase;
    public float Interval;
    public float Elapsed;
    public Node? Owner;
    public bool IsStopped;

    public string Key => GivenKey ?? (DelayNumber > 0 ? DelayPrefix + DelayNumber : $"{GetHashCode()}");

    public bool HasKey(string key) => GivenKey != null ? GivenKey == key : CouldBeUnnamed(key) && Key == key;

    private static bool CouldBeUnnamed(string key) =>
        key.StartsWith(DelayPrefix, StringComparison.Ordinal) || (key.Length > 0 && char.IsAsciiDigit(key[0]));
}
