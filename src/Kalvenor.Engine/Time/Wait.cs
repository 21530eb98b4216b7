namespace Kalvenor.Engine;

/// <summary>Something that a <see cref="Routine"/> yields in order to pause.</summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new(() => true);
    readonly Func<bool> condition;

    Wait(Func<bool> condition) => this.condition = condition;

    internal bool IsOver => condition();

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait Seconds(float seconds) => new(() => (seconds -= FrameTime.Delta) <= 0);
}
