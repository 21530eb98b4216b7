/*
 * Builds a pair of battle ropes with their anchor, as one model that holds both a resting and a
 * swinging version. Build places the parts and prepares the meshes of the wave, and Ropes draws
 * each of them link by link from a formula for points along the rope. The swinging part starts
 * hidden, so the resting ropes show until something switches them over.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The battle ropes, drawn for someone who stands at the origin with the anchor ahead of him.</summary>
public sealed class BattleRopes : IContentPack
{
    /// <summary>
    /// Grip is how far ahead of the user the ropes begin. Length sets both the anchor's distance
    /// and the offset of the whole model, so the two stay matched.
    /// </summary>
    const float Length = 5.4f, Grip = 0.65f, Period = 0.6f;
    const int Frames = 10, Links = 22;

    static readonly Prop Anchor = (s, grade) => s
        .Box(new(0, 0, 0.05f), new(2, 0.04f, 1.7f), grade.Paint(Stone, Orange, Navy), 0.02f)
        .If(grade == 2, s => s.Glowing(s => s.Border(Area.Around(0, 0.05f, 1.8f, 1.5f), 0.07f, 0.045f, Gold)))
        .At(new(0, 0, Length - 0.1f), s => s
            .Drum(default, 0.42f, 0.38f, 0.16f, Charcoal)
            .Drum(default, 0.16f, 0.16f, grade.Pick(0.6f, 0.85f, 1.1f), grade.Paint(Steel, Orange, Gold))
            .Ring(new(0, 0.32f, 0), 0.2f, 0.08f, Slate, 10)
            .If(grade > 0, s => s.Ball(new(0, grade.Pick(0, 0.9f, 1.2f), 0), 0.24f, grade.Paint(Steel, Charcoal, Red))));

    public void Register() => PropPlacing.RegisterGrades("Prefabs/Venues1/RopeEquipment{0}", Build);

    public static Node Build(int grade) => Build(grade, grade.Paint(0xc9a36b, Charcoal, Red), grade.Paint(0xb08a55, Yellow, Chalk));

    /// <summary>With ropes plaited from two colours.</summary>
    public static Node Build(int grade, Color one, Color other)
    {
        // The three parts share this position and direction, since they are drawn in the same
        // space; moving one alone would tear the ropes from the anchor.
        var (model, user) = (new Node("ropes"), new Vector3(Length, 0, 0));
        model.Part("anchor", Anchor.Mesh(grade), user, Toward.Back);
        model.Part("ropeStatic", Ropes(grade, one, other, null), user, Toward.Back);
        var swinging = model.Part("ropeAnim", Ropes(grade, one, other, 0), user, Toward.Back);
        var view = swinging.Get<MeshView>()!;
        // Made beforehand, so that playing the clip only swaps meshes.
        var frames = Enumerable.Range(0, Frames).Select(frame => Ropes(grade, one, other, frame)).ToArray();
        // A phase of 0.37 shows frame 3. The remainder turns a phase of exactly 1 into frame 0
        // instead of running past the array.
        swinging.Add(new Animator(new Clip("rope", Period, Loops: true, phase => view.Mesh = frames[(int)(phase * Frames) % Frames])));
        swinging.SetActive(false);
        return model;
    }

    /// <summary>One frame of the wave, or with none the pair lying on the floor.</summary>
    static Mesh Ropes(int grade, Color one, Color other, int? frame) => Model.Shared(("ropes", grade, one, other, frame), shape =>
    {
        // The side mirrors x and also flips the wave, so one rope is up where the other is down.
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            for (var link = 0; link < Links; link++)
            {
                // Link 0 is the dark handle; after it the two colours alternate, which makes the
                // plait.
                var color = link == 0 ? Charcoal : link % 2 == 0 ? one : other;
                // Neighbouring links share an end point, so the rope has no gaps; the last link
                // asks for point 22, where along is exactly 1.
                shape.Pipe([Point(side, link), Point(side, link + 1)], grade.Pick(0.065f, 0.08f, 0.095f), color, 5);
            }
        }

        Vector3 Point(int side, int link)
        {
            var along = (float)link / Links;
            var (x, z) = (side * float.Lerp(0.28f, 0.14f, along), float.Lerp(Grip, Length - 0.2f, along));
            // At rest the rope snakes sideways but meets both ends. The tenth power keeps it near
            // 0.12 for most of its length and lifts it to 0.32 only at the anchor's ring.
            if (frame is not { } step)
                return new(x + 0.16f * float.SinPi(along * 3), 0.12f + 0.2f * MathF.Pow(along, 10), z);
            // The step moves the sine through one full turn in ten frames, so the loop closes
            // without a jump. The swing is 0.28 at the hands, about 0.4 halfway and 0 at the
            // anchor, where the last factor holds the rope still.
            var wave = side * float.SinPi(2f * step / Frames - along * 4.5f) * (0.28f + 0.5f * along) * (1 - along * along);
            return new(x, float.Lerp(0.95f, 0.32f, along) + wave, z);
        }
    });
}
