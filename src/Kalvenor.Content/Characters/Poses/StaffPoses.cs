/*
 * Gives the stances of staff who type and wave, toss a pan or shake a drink, each worked out from
 * the beat alone. Serve and Cook blend a resting and an active posture by one held share, which
 * also switches the mood at its halfway point. Shake has no such phases and runs on sines
 * throughout.
 */
namespace Kalvenor.Content;

/// <summary>Work behind a counter.</summary>
internal static class StaffPoses
{
    /// <summary>Types for a while, then looks up and waves.</summary>
    public static Stance Serve(Beat beat)
    {
        // At 0 both hands type; at 1 the right one is up at 1.62 and out to the side. Trunk and
        // head use the same share, so the body turns with the arm.
        var wave = beat.Hold(0.68f, 1, ease: 0.06f);
        // Added to the left hand and taken from the right, so one rises as the other falls. The
        // blend fades it out of the right hand during the wave, while the left types on.
        var tap = 0.03f * beat.Times(22).Sin;
        return new()
        {
            Hips = new(0, 0.79f, 0),
            Trunk = new(5 - (7 * wave), 0, 4 * wave),
            Head = new(8 - (18 * wave), 0, 6 * wave),
            Gripping = true,
            LeftHand = new(-0.18f, 1.02f + tap, 0.45f),
            RightHand = Vector3.Lerp(new(0.18f, 1.02f - tap, 0.45f), new(0.56f + (0.09f * beat.Times(12).Sin), 1.62f, 0.16f), wave),
            Elbows = new(0.8f, -1, -0.2f),
            Mood = wave > 0.5f ? Mood.Joyful : Mood.Content,
        };
    }

    /// <summary>
    /// Gripping is left unset, so the hands are offsets from the shoulders, unlike in Serve. A full
    /// toss lifts the pan hand from -0.17 to 0.01 and tips the pan from 4 to -26 degrees.
    /// </summary>
    public static Stance Cook(Beat beat)
    {
        var toss = beat.Hold(0.55f, 0.95f, ease: 0.2f);
        return new()
        {
            Hips = new(0, 0.77f + (0.03f * toss), 0),
            Trunk = new(6 - (9 * toss), -8, 0),
            Head = new(4 - (18 * toss), 8, 0),
            LeftHand = new(-0.08f, -0.34f, 0.1f),
            RightHand = new(0.04f, -0.17f + (0.18f * toss), 0.42f + (0.05f * beat.Times(4).Sin)),
            Elbows = new(1, -0.6f, -0.4f),
            Mood = toss > 0.5f ? Mood.Joyful : Mood.Content,
            Prop = PoseProp.Pan,
            PropTurn = new(4 - (30 * toss), -10),
        };
    }

    public static Stance Shake(Beat beat)
    {
        // Both hands and the turn of the shaker take this one sine, so they move in step; separate
        // rhythms would pull the hands apart on the shaker.
        var shake = beat.Times(10).Sin;
        return new()
        {
            Hips = new(0.04f * beat.Times(2).Sin, 0.78f, 0),
            Trunk = new(-2, 18 + (10 * beat.Sin), 4 * beat.Times(2).Sin),
            Head = new(-4, -20, 8),
            LeftHand = new(0.42f, -0.02f + (0.08f * shake), 0.4f),
            RightHand = new(0.02f, 0.14f + (0.1f * shake), 0.36f + (0.05f * shake)),
            Elbows = new(0.6f, -1, 0),
            Mood = Mood.Joyful,
            Prop = PoseProp.Shaker,
            PropTurn = new(20 + (16 * shake), 50),
        };
    }
}
