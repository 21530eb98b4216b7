namespace Kalvenor.Game.Config;

/// <summary>Seconds by level: those listed from level 1, then less by a step a level, twice into the top level if so marked.</summary>
internal sealed class TimeLadder(decimal[] listed, decimal step, bool doubleLastStep, int topLevel)
{
    /// <summary>The time cut down to tenths. It is worked out in decimal, as a running float sum drifts off the written values.</summary>
    public float At(int level)
    {
        if (level <= listed.Length)
        {
            return (float)listed[level - 1];
        }

        var steps = level - listed.Length + (doubleLastStep && level == topLevel ? 1 : 0);
        return (float)Math.Round(listed[^1] - (steps * step), 1, MidpointRounding.ToZero);
    }
}
