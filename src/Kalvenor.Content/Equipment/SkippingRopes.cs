/*
 * Draws a skipping place in three grades and registers each as a prefab. Build lays the mat and
 * hangs the rope from its own node at hand height, where a looping clip turns it about the line
 * through its handles. That node starts inactive, so the rope stays hidden until it is activated.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The skipping places: a mat, and a rope that turns about someone who faces -x while he skips.</summary>
[PropShelf]
public sealed class SkippingRopes : IContentPack
{
    const float Period = 0.6f, Hands = 0.66f, Height = 1.1f;

    /// <summary>A rubber mat, a sprung board, then a cushioned platform with lights.</summary>
    public static readonly Prop Mat = (s, grade) => s
        .Box(default, new(1.7f, grade.Pick(0.04f, 0.12f, 0.18f), 1.7f), grade.Paint(Slate, Purple, Navy), 0.03f)
        .Floor(Area.Around(0, 0, 1.1f, 1.1f), grade.Pick(0.045f, 0.125f, 0.185f), grade.Paint(Stone, Pink, Sky))
        .If(grade == 2, s => s.Glowing(s => s.Around(4, s => s.Block(new(0.8f, 0.02f, 0), new(0.06f, 0.12f, 1.5f), Display))));

    /// <summary>The rope in its handles, hanging still.</summary>
    public static readonly Prop Coiled = (s, grade) => s
        .Pipe([new(0, 0.8f, -0.1f), new(0, 0.2f, -0.2f), new(0, 0.05f, 0), new(0, 0.2f, 0.2f), new(0, 0.8f, 0.1f)], 0.025f, grade.Paint(Red, Yellow, Purple), 4)
        .InRow(2, new(0, 0, 0.2f), (s, _) => s.Drum(new(0, 0.75f, 0), 0.04f, 0.04f, 0.22f, Charcoal, 5));

    /// <summary>
    /// Both ends lie on the z axis through the origin, because Build spins the loop about that
    /// axis.
    /// </summary>
    static readonly Prop Loop = (s, grade) => s
        .Pipe([new(0, 0, -Hands), new(0, 0.5f, -Hands + 0.15f), new(0, 0.85f, -0.3f), new(0, 0.95f, 0), new(0, 0.85f, 0.3f), new(0, 0.5f, Hands - 0.15f), new(0, 0, Hands)],
            0.025f, grade.Paint(Red, Yellow, Purple), 4)
        .InRow(2, new(0, 0, 2 * Hands), (s, _) => s.Drum(new(0, -0.08f, 0), 0.04f, 0.04f, 0.2f, Charcoal, 5));

    public void Register() => PropPlacing.RegisterGrades("Prefabs/Venues3/SkipRopeEquipment{0}", Build);

    static Node Build(int grade)
    {
        var model = new Node("skipping");
        model.Part("mat", Mat.Mesh(grade));
        // These picks repeat the thicknesses in Mat and must change with them. Half a turn brings
        // the rope's middle down to 1.1 - 0.95 = 0.15 above the mat's box.
        var turning = model.AddChild("ShengZiAnim", new(0, Height + grade.Pick(0.04f, 0.12f, 0.18f), 0));
        var rope = turning.Part("rope", Loop.Mesh(grade));
        turning.Add(new Animator(new Clip("turn", Period, Loops: true, phase => rope.LocalEuler = new(0, 0, 360 * phase))));
        turning.SetActive(false);
        return model.WithSpeedUp(new(0, 2.9f, 0));
    }
}
