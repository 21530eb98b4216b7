namespace Kalvenor.Content;

/// <summary>A place in a loop, with the waves that poses are written in.</summary>
/// <param name="Phase">Loops gone by; only the fraction matters.</param>
public readonly record struct Beat(float Phase)
{
    /// <summary>From 0 up to 1 over the loop.</summary>
    public float Share => Phase - MathF.Floor(Phase);

    public float Sin => MathF.Sin(Phase * MathF.Tau);

    public float Cos => MathF.Cos(Phase * MathF.Tau);

    /// <summary>Eases from 0 to 1 at half time and back.</summary>
    public float Swell => (1 - Cos) / 2;

    /// <summary>Like <see cref="Swell"/>, but with the sharp landing of a jump.</summary>
    public float Hop => MathF.Sin(Share * MathF.PI);

    /// <summary>Half a loop later: the other arm or leg.</summary>
    public Beat Opposite => new(Phase + 0.5f);

    public Beat Times(int count) => new(Phase * count);

    /// <summary>Eases to 1 from <paramref name="start"/>, stays there, and is back at 0 by <paramref name="end"/>.</summary>
    public float Hold(float start, float end, float ease = 0.1f) => Smooth((Share - start) / ease) * Smooth((end - Share) / ease);

    /// <summary>Holds each stance in turn, easing from one into the next.</summary>
    public Stance Through(params ReadOnlySpan<Stance> stances)
    {
        const float Moving = 0.35f;
        var step = Share * stances.Length;
        var index = Math.Min((int)step, stances.Length - 1);
        return Stance.Blend(stances[(index + stances.Length - 1) % stances.Length], stances[index], Smooth((step - index) / Moving));
    }

    private static float Smooth(float share)
    {
        share = Math.Clamp(share, 0, 1);
        return share * share * (3 - (2 * share));
    }
}
