using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>A place to fish through the ice, drawn for an angler who sits facing -x with the hole before him.</summary>
[PropShelf]
public sealed class IceHoles : IContentPack
{
    const float Bob = 1.6f;
    static readonly Vector3 Seat = new(-0.6f, 0, 0), Hole = new(-1.75f, 0, 0);

    /// <summary>A crate, a folding chair, then a padded recliner; each comes with its rod.</summary>
    public static readonly Prop Chair = (s, grade) => s.At(Seat, Toward.Back, s => s
        .If(grade == 0, s => s.Box(default, new(0.6f, 0.45f, 0.5f), PaleWood, 0.03f).InRow(3, new(0, 0.14f, 0), (s, _) => s.Block(new(0, 0.1f, 0.26f), new(0.56f, 0.04f, 0.02f), Wood)))
        .If(grade == 1, s => s
            .BothSides(s => s.Rod(new(0.28f, 0, -0.25f), new(0.28f, 0.45f, 0.2f), 0.03f, Steel, 4).Rod(new(0.28f, 0, 0.25f), new(0.28f, 0.45f, -0.2f), 0.03f, Steel, 4))
            .Box(new(0, 0.42f, 0), new(0.6f, 0.06f, 0.5f), Green, 0.02f)
            .At(new(0, 0.45f, -0.27f), 0, s => s.Box(default, new(0.6f, 0.55f, 0.05f), Green, 0.02f), pitch: -12))
        .If(grade == 2, s => s
            .Box(new(0, 0.05f, 0.05f), new(0.7f, 0.38f, 0.75f), Navy, 0.1f)
            .Box(new(0, 0.4f, 0.05f), new(0.66f, 0.12f, 0.7f), Cream, 0.06f)
            .At(new(0, 0.4f, -0.3f), 0, s => s.Box(default, new(0.7f, 0.7f, 0.14f), Navy, 0.08f), pitch: -20)
            .BothSides(s => s.Box(new(0.36f, 0.3f, 0.05f), new(0.1f, 0.3f, 0.7f), Navy, 0.04f))));

    static readonly Prop RodStand = (s, grade) => s
        .Rod(new(-1, 0, 0.45f), new(-1, 0.5f, 0.45f), 0.03f, grade.Paint(Wood, Steel, Gold), 4)
        .Box(new(-1, 0.5f, 0.45f), new(0.12f, 0.06f, 0.12f), Charcoal, 0.02f);

    /// <summary>The rod, from the butt in the angler's hands to the line in the hole.</summary>
    static readonly Prop Rod = (s, grade) => s
        .Rod(default, new(-1.05f, 0.35f, 0), 0.025f, grade.Paint(Wood, Charcoal, Gold), 4)
        .Drum(new(-0.1f, -0.02f, 0), 0.05f, 0.05f, 0.08f, grade.Paint(Slate, Red, Navy), 6)
        .Rod(new(-1.05f, 0.35f, 0), new(-1.15f, -0.9f, 0), 0.006f, Chalk, 3)
        .Ball(new(-1.15f, -0.55f, 0), 0.05f, Red, 5);

    /// <summary>In one piece, for show.</summary>
    public static readonly Prop Whole = (s, grade) => s.Put(IceHole, 0, Hole).Put(Chair, grade).Put(Rod, grade, Seat + new Vector3(-0.55f, 0.9f, 0.1f));

    public void Register() => AssetLibrary.RegisterTemplate("Prefabs/Venues3/FishingEquipment", Build);

    /// <summary>The hole and its ice, and each item's pieces under the item's number.</summary>
    static Node Build()
    {
        var model = Model.Of("fishing", Model.Shared("ice hole", s => s.Put(IceHole, 0, Hole)));
        var stands = model.AddChild("0");
        for (var grade = 0; grade < PropPlacing.Grades; grade++)
        {
            var stand = stands.Part($"{grade}", Model.Shared(("fishing chair", grade), s => s.Put(Chair, grade).Put(RodStand, grade)));
            var anim = stand.AddChild("Anim", Seat + new Vector3(-0.55f, 0.9f, 0.1f));
            var rod = anim.Part("rod", Rod.Mesh(grade));
            anim.Add(new Animator(new Clip("bob", Bob, Loops: true, phase => rod.LocalEuler = new(0, 0, -6 * MathF.Max(0, float.SinPi(2 * phase))))));
            stand.SetActive(false);
        }

        model.Graded("2", FishBucket, new Spot(-0.4f, 0.75f));
        model.Graded("4", BaitBox, new Spot(-1.2f, -0.75f, 30));
        model.Graded("6", BeachProps.Lifebuoy.Scaled(0.7f), new Spot(-2.9f, -0.5f, Toward.Front));
        return model.WithSpeedUp(new(-0.6f, 2.4f, 0));
    }
}
