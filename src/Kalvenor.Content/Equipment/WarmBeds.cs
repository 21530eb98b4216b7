using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// A bed of a warm room, drawn about its slot for someone who lies facing +z: the bed lies beside the slot, its head towards -z.
/// Its own pieces are the recliner's cover, the bedside table and the rug, each by grade.
/// </summary>
[PropShelf]
public sealed class WarmBeds : IContentPack
{
    /// <summary>From the slot to the middle of the bed.</summary>
    public static readonly Vector3 Middle = new(-0.8f, 0, -0.2f);

    public static readonly Prop Mattress = (s, _) => s
        .Box(new(0, 0, 0), new(1.2f, 0.32f, 2.3f), DarkWood, 0.08f)
        .Box(new(0, 0.3f, 0.05f), new(1.08f, 0.14f, 2.15f), Cream, 0.06f)
        .Box(new(0, 0.42f, -0.85f), new(0.8f, 0.14f, 0.4f), Chalk, 0.07f);

    /// <summary>A knitted blanket, a quilt with a fur throw, then a canopy of lights.</summary>
    public static readonly Prop Cover = (s, grade) => s
        .Box(new(0, 0.4f, 0.35f), new(1.12f, 0.1f, 1.35f), grade.Paint(Red, Orange, Purple), 0.05f)
        .If(grade == 0, s => s.InRow(4, new(0, 0, 0.3f), (s, _) => s.Block(new(0, 0.48f, 0.35f), new(1.14f, 0.03f, 0.08f), Chalk)))
        .If(grade > 0, s => s.Box(new(0, 0.44f, 0.85f), new(1.16f, 0.1f, 0.4f), Chalk, 0.05f).Box(new(0, 0, -1.18f), new(1.3f, 0.9f + 0.2f * grade, 0.14f), grade.Paint(Wood, Wood, Navy), 0.06f))
        .If(grade == 2, s => s.Glowing(s => s.InRow(5, new(0.25f, 0, 0), (s, i) => s.Ball(new(0, 1.15f, -1.15f), 0.06f, i % 2 == 0 ? Lamplight : Pink, 5))));

    public static readonly Prop Nightstand = (s, grade) => s
        .Box(default, new(0.5f, 0.5f, 0.5f), grade.Paint(PaleWood, Wood, Navy), 0.04f)
        .Put(Snacks.Cup(Orange), grade, new(0.1f, 0.5f, 0), scale: 0.6f)
        .If(grade > 0, s => s.Put(Lamps.Standard, grade, new(-0.12f, 0.5f, 0), scale: 0.3f));

    public static readonly Prop Rug = (s, grade) => s.Put(Rugs.Oblong(1.5f, 2.1f, grade.Paint(Red, Teal, Gold)), grade);

    /// <summary>In one piece, for show.</summary>
    public static readonly Prop Whole = (s, grade) => s.Put(Mattress, 0).Put(Cover, grade);

    public void Register() => AssetLibrary.RegisterTemplate("Prefabs/Venues3/WarmRoomEquipment", Build);

    static Node Build()
    {
        var model = new Node("bed");
        model.Part("bed", Mattress.Mesh(0), Middle);
        model.Graded("0", Cover, new Spot(Middle.X, Middle.Z));
        model.Graded("2", Nightstand, new Spot(Middle.X - 0.95f, Middle.Z - 0.8f));
        model.Graded("4", Rug, new Spot(Middle.X + 0.9f, Middle.Z + 0.3f));
        return model;
    }
}
