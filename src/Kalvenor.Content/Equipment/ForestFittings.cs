using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The forest gym's own desk, changing cabin, reading chair and cubicle.</summary>
[PropShelf]
public sealed class ForestFittings : IContentPack
{
    const float Clerk = 3.1f, CabinMiddle = -0.3f;

    /// <summary>How far along the street from the middle of a cabin's place its user steps in.</summary>
    internal const float StepsIn = -0.3f;

    /// <summary>A slab of timber on a stack of logs.</summary>
    public static readonly Prop LogDesk = (s, _) => s
        .Times(3, (s, i) => s
            .Wheel(new(0, 0.15f + 0.28f * i, 0.2f), 0.17f, 2.8f, i % 2 == 0 ? DarkWood : Wood, 7)
            .Wheel(new(0, 0.15f + 0.28f * i, 0.2f), 0.12f, 2.84f, PaleWood, 7))
        .Box(new(0, 0.82f, 0), new(3, 0.13f, 1.1f), PaleWood)
        .At(new(-0.85f, 0.95f, 0), 160, s => s.Put(Electronics.Readout, 1, scale: 0.7f))
        .Dome(new(0.3f, 0.95f, 0.3f), new(0.13f), Gold, 8)
        .Put(Woodland.Toadstools, 1, new(1.05f, 0.95f, 0), scale: 0.6f);

    /// <summary>
    /// A changing cabin with the front of a shingle roof, open above so that its user can be seen; its eaves and gable clear the
    /// tallest head of whoever walks beside it or in at its front.
    /// </summary>
    public static readonly Prop Cabin = (s, _) => s
        .Box(new(0, 0, -0.2f), new(2.4f, 0.04f, 2.3f), PaleWood, 0.01f)
        .Times(7, (s, i) => s
            .Wheel(new(0, 0.15f + 0.29f * i, -1.3f), 0.16f, 2.6f, i % 2 == 0 ? Wood : PaleWood, 6)
            .At(default, 90, s => s.InRow(2, new(0, 0, 2.3f), (s, _) => s.Wheel(new(0.2f, 0.15f + 0.29f * i, 0), 0.16f, 2.4f, i % 2 == 0 ? PaleWood : Wood, 6))))
        .BothSides(s => s
            .Drum(new(1.12f, 0, 0.95f), 0.17f, 0.15f, 2.55f, DarkWood, 7)
            .At(new(0, 3.3f, 0.8f), 0, s => s.Box(new(0.78f, 0, 0), new(1.6f, 0.15f, 0.8f), Green), roll: -32))
        .Slab(new(0, 2.5f, 0.95f), Emblems.Triangle(1.2f, 0.8f), 0.12f, Cream)
        .Slab(new(0, 2.8f, 1), Emblems.Heart(0.2f), 0.08f, Red)
        .Box(new(0, 0, -0.95f), new(1.8f, 0.42f, 0.4f), DarkWood);

    /// <summary>A rustic chair, a club chair, then a wing chair; a book lies open beside each.</summary>
    public static readonly Prop ReadingChair = (s, grade) => s
        .Box(new(0, 0.04f, -0.15f), new(1.2f, 0.24f, 1.1f), grade.Paint(Wood, 0x2f8f63, 0x9c2f45))
        .Box(new(0, 0.26f, -0.05f), new(1.05f, 0.17f, 0.95f), grade.Paint(Cream, 0x57c08c, 0xd8556b), 0.08f)
        .Box(new(0, 0.25f, -0.64f), new(1.25f, 0.62f + 0.26f * grade, 0.14f + 0.08f * grade), grade.Paint(Wood, 0x3aa574, 0xb93a54), 0.12f)
        .BothSides(s => s
            .Box(new(0.66f, 0.04f, -0.15f), new(0.12f + 0.05f * grade, 0.6f, 1.05f), grade.Paint(DarkWood, 0x3aa574, 0xb93a54), 0.1f)
            .If(grade == 2, s => s.Box(new(0.62f, 0.7f, -0.45f), new(0.16f, 0.62f, 0.45f), 0xb93a54, 0.08f).Ball(new(0.66f, 0.52f, 0.4f), 0.1f, Gold, 6)))
        .If(grade == 2, s => s.Box(new(0, 1.36f, -0.64f), new(1.1f, 0.1f, 0.24f), Gold))
        .Put(HomeProps.OpenBook, grade, new(0.66f, 0.64f, 0.05f), 90, 0.8f);

    public void Register()
    {
        AssetLibrary.RegisterTemplate("Prefabs/Venues2/CheckIn2Equipment", Desk);
        // Its cabins stand turned to face along the room's lines, and their users step in where they would at a cabin that faced the
        // street, so each cabin stands round that place as it would have stood.
        AssetLibrary.RegisterTemplate("Prefabs/Venues2/DressRoom2Equipment", () => FrontDesks.Booth(0x2f9e5f, CabinMiddle - StepsIn, Cabin, -StepsIn));
        AssetLibrary.RegisterTemplate("Prefabs/Venues2/ToiletEquipment2", () => Cubicles.Toilet(Wood));
        ReadingChair.RegisterGrades("Prefabs/Venues2/LibraryEquipment{0}", Toward.Front);
    }

    static Node Desk() =>
        Model.Of("desk", Model.Shared("log desk", s => s.Put(LogDesk, 1, new(1 - Clerk, 0, 0), Toward.Front).Put(WeighingScales.Plate, 0, yaw: Toward.Front)))
            .WithWeightReadout(new(0, 3.2f, 0))
            .WithSpeedUp(new(-Clerk, 2.9f, 0));
}
