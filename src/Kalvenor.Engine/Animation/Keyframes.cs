namespace Kalvenor.Engine;

/// <summary>Curves for clips, given as values at times.</summary>
public static class Keyframes
{
    /// <summary>The value at a time, eased between keys and held before the first and after the last.</summary>
    public static float At(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            if (i == 0)
                return keys[0].Value;
            return float.Lerp(keys[i - 1].Value, keys[i].Value, Ease.InOutSine.At((time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time)));
        }

        return keys[^1].Value;
    }
}
