namespace Kalvenor.Content;

/// <summary>The poses that belong to one character, and the stances for portraits.</summary>
public static class CharacterPoses
{
    /// <summary>Stands square and looks at the viewer.</summary>
    public static Stance Attentive => new() { Head = new(-3, 8, 3) };

    /// <summary>One hand on the hip, the other raised in greeting.</summary>
    public static Stance Waving => Attentive with
    {
        Trunk = new(-2, 0, 4),
        LeftHand = new(0, -0.38f, 0.1f),
        RightHand = new(0.32f, 0.3f, 0.14f),
        Elbows = new(1, -0.7f, -0.3f),
    };

    /// <summary>A clenched fist held up: well done.</summary>
    public static Stance Encouraging => Waving with { Head = new(-5, 8, -6), RightHand = new(0.16f, 0.1f, 0.3f), Mood = Mood.Joyful };

    public static Stance Disco(Beat beat)
    {
        var up = Waving with
        {
            Hips = new(0.1f, 0.74f, 0),
            Trunk = new(0, 10, 10),
            RightHand = new(0.36f, 0.48f, 0.1f),
            Feet = new(0.3f, 0, 0),
            Mood = Mood.Joyful
        };
        return beat.Through(up, up with { Hips = new(-0.1f, 0.7f, 0), Trunk = new(8, -24, -8), RightHand = new(-0.3f, -0.3f, 0.36f) });
    }

    /// <summary>Limbers up on the spot.</summary>
    public static Stance WarmUp(Beat beat) => EverydayPoses.Jog(beat) with
    {
        Trunk = new(2, 8 * beat.Sin, 0),
        Head = default,
        LeftFoot = new(-0.15f, 0.34f * MathF.Max(0, -beat.Sin), 0.04f),
        RightFoot = new(0.15f, 0.34f * MathF.Max(0, beat.Sin), 0.04f),
    };

    public static Stance Shamble(Beat beat) => EverydayPoses.Stride(beat, length: 0.22f, lift: 0.07f) with
    {
        Hips = new(0.05f * beat.Cos, 0.76f, 0),
        Trunk = new(8, 6 * beat.Sin, -8 * beat.Cos),
        Head = new(-6, 0, 14),
        LeftHand = new(0, 0.05f + (0.05f * beat.Sin), 0.56f),
        RightHand = new(0, 0.05f - (0.05f * beat.Sin), 0.56f),
        Mood = Mood.Panting,
    };

    public static Stance Sway(Beat beat) => Shamble(beat) with { Feet = new(0.17f, 0, 0), Toes = default };

    public static Stance CastSpell(Beat beat) => Waving with
    {
        Hips = new(0, 0.8f + (0.12f * beat.Swell), 0),
        Feet = new(0.13f, 0.12f * beat.Swell, 0),
        LeftHand = new(-0.44f, 0.14f, 0.2f),
        RightHand = new(0.28f + (0.14f * beat.Times(2).Cos), 0.32f + (0.14f * beat.Times(2).Sin), 0.24f),
        Mood = Mood.Joyful,
    };

    /// <summary>Holds the reins in one hand and waves with the other.</summary>
    public static Stance Drive(Beat beat) => RestingPoses.Sit(beat) with
    {
        LeftHand = new(-0.2f, 1, 0.7f),
        RightHand = new(0.72f + (0.1f * beat.Times(4).Sin), 1.45f, 0.2f),
        Elbows = new(1, -1, 0),
        Mood = Mood.Joyful,
    };
}
