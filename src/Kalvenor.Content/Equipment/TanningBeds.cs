/*
 * Draws lie-down tanning beds and a standing booth, and registers the beds by grade. Open and
 * Closed both go through Draw and differ in the angle of the lid, with Closed adding light at the
 * gap and a pair of feet. Register puts both states and a rug under one node, where only the open
 * bed starts active, so changing state means switching children and not rebuilding meshes.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The tanning beds, which lie along x with their hinges on -z.</summary>
[PropShelf]
public sealed class TanningBeds : IContentPack
{
    /// <summary>
    /// Bed is the height of the lying surface; the lamps, the headrest, the hinge and the feet are
    /// all placed from it.
    /// </summary>
    const float Length = 2.6f, Bed = 0.62f;
    const uint Violet = 0xb48cff, Tan = 0xd9925c;

    [CustomersMachine("tanning bed")]
    public static readonly Prop Open = (s, grade) => Draw(s, grade, lift: 62);

    /// <summary>A cabin to tan in standing up.</summary>
    [CustomersMachine("tanning booth")]
    public static readonly Prop Upright = (s, grade) => s
        .Drum(default, 0.72f, 0.72f, 0.18f, Shell(grade), 12)
        .Times(7, (s, i) => s.At(default, 90 + 30 * i, s => s
            .Block(new(0, 0.1f, 0.62f), new(0.36f, 1.9f + 0.15f * grade, 0.1f), Shell(grade))
            .Glowing(s => s.Block(new(0, 0.25f, 0.55f), new(0.16f, 1.65f + 0.15f * grade, 0.06f), Violet))))
        .Drum(new(0, 2 + 0.15f * grade, 0), 0.74f, 0.6f, 0.22f, Trim(grade), 12);

    /// <summary>All that shows of the customer is his feet.</summary>
    static readonly Prop Closed = (s, grade) => Draw(s, grade, lift: 4)
        .Glowing(s => s.Box(new(0, Bed - 0.02f, 0.04f), new(Length + 0.04f, 0.22f, 1.32f), Violet))
        .InRow(2, new(0, 0, 0.36f), (s, _) => s
            .Rod(new(1.2f, Bed + 0.1f, 0), new(1.62f, Bed + 0.1f, 0), 0.11f, Tan)
            .Ball(new(1.66f, Bed + 0.22f, 0), new Vector3(0.1f, 0.24f, 0.13f), Tan, 8));

    public void Register() => PropPlacing.RegisterGrades("Prefabs/Venues2/TanningEquipment{0}", grade =>
    {
        var model = new Node("bed");
        model.Part("Open", Open.Mesh(grade));
        model.Part("Closed", Closed.Mesh(grade)).SetActive(false);
        // The rug is the same for every grade, so its key carries no grade; it would need one if
        // the size or colour came to depend on it.
        model.Part("DiTan", Model.Shared("sunbed rug", s => s.Put(Rugs.Oblong(3.4f, 2.1f, Orange), 1))).SetActive(false);
        return model;
    });

    static Color Shell(int grade) => grade.Paint(Steel, Chalk, Navy);

    static Color Trim(int grade) => grade.Paint(Stone, Orange, Gold);

    /// <summary>
    /// Lift is the lid's opening in degrees. The lid's pieces are placed from the hinge at the back
    /// edge, so the pitch swings them as one, and its lamps sit just under its lower face. Lamps
    /// share a width of 0.95: grade 0 has three about 0.32 apart, grade 2 has five 0.19 apart,
    /// still clear of each other at 0.13 wide. The display strip comes after the lid's group, so it
    /// stays on the base.
    /// </summary>
    static Shape Draw(Shape shape, int grade, float lift) => shape
        .Box(default, new(Length - 0.6f + 0.2f * grade, 0.3f, 1), Trim(grade))
        .Box(new(0, 0.22f, 0), new(Length, Bed - 0.22f, 1.35f), Shell(grade), 0.1f + 0.05f * grade)
        .Glowing(s => s.InRow(3 + grade, new(0, 0, 0.95f / (3 + grade)), (s, _) => s.Block(new(0, Bed, 0), new(Length - 0.45f, 0.02f, 0.13f), Violet)))
        .Box(new(-0.95f, Bed, 0), new(0.4f, 0.1f, 0.7f), Chalk, 0.05f)
        .At(new(0, Bed + 0.14f, -0.62f), 0, s => s
            .Box(new(0, 0, 0.64f), new(Length, 0.2f + 0.1f * grade, 1.3f), Shell(grade), 0.1f + 0.05f * grade)
            .Glowing(s => s.InRow(3 + grade, new(0, 0, 0.95f / (3 + grade)), (s, _) => s.Block(new(0, -0.02f, 0.64f), new(Length - 0.45f, 0.02f, 0.13f), Violet)))
            .Platform(new(0, 0.2f + 0.1f * grade, 0.64f), grade == 0 ? Emblems.Circle(0.25f) : Polygon.Star(0.45f, 0.3f, 10), 0.02f, grade.Paint(Yellow, Orange, Gold))
            .Rod(new(-0.6f, 0.1f, 1.34f), new(0.6f, 0.1f, 1.34f), 0.04f, Trim(grade), 5), pitch: -lift)
        .If(grade == 2, s => s.Glowing(s => s.Block(new(0, 0.38f, 0.67f), new(Length - 0.6f, 0.07f, 0.03f), Display)));
}
