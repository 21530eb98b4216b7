using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The trampolines.</summary>
[PropShelf]
public sealed class Trampolines : IContentPack
{
    /// <summary>Low to the floor, so that its user walks straight on to it over the pads from its open side.</summary>
    const float Bed = 0.12f, Radius = 1f;

    /// <summary>
    /// The safety net stands on the pads' rim, not beyond it, round the far third only: the room's trampolines stand close, and between
    /// them runs a way. Net and handle keep inside the floor that the walk floor leaves each trampoline, on its far side.
    /// </summary>
    const float NetRadius = 1.05f;
    const int Pads = 8;

    /// <summary>Bare springs, then pads and a handle, then a safety net round the far side.</summary>
    [CustomersMachine("trampoline")]
    public static readonly Prop Round = (s, grade) => s
        .Around(6, s => s.Rod(new(Radius, 0, 0), new(Radius, Bed, 0), 0.06f, Slate, 5))
        .Disc(new(0, Bed - 0.02f, 0), grade == 0 ? 0.8f : Radius, grade == 0 ? 0.8f : Radius, grade.Paint(Slate, Charcoal, Navy), 20)
        .If(grade == 0, s => s
            .Ring(new(0, Bed, 0), Radius, 0.07f, Sky, 20)
            .Around(16, s => s.Block(new(0.89f, Bed - 0.04f, 0), new(0.21f, 0.04f, 0.05f), Steel)))
        .If(grade > 0, s => s.Times(Pads, (s, i) => s.At(default, 360f / Pads * i, s => s
            .Ring(new(0, Bed - 0.03f, 0), Radius, 0.16f, grade == 1 ? i % 2 == 0 ? Orange : Yellow : Bright(i), 3, 360f / Pads))))
        .If(grade == 1, s => s
            .Ring(new(0, Bed - 0.02f, 0), 0.4f, 0.025f, Chalk)
            .Pipe([new(-0.5f, Bed, 0.95f), new(-0.5f, 1.5f, 1), new(0.5f, 1.5f, 1), new(0.5f, Bed, 0.95f)], 0.05f, Steel)
            .Wheel(new(0, 1.5f, 1), 0.08f, 0.8f, Orange, 6))
        .If(grade == 2, s => s
            .Glowing(s => s.Platform(new(0, Bed - 0.02f, 0), Polygon.Star(0.65f, 0.3f), 0.01f, Yellow))
            .Times(3, (s, i) => s.At(default, -30 - (60 * i), s => s
                .Rod(new(NetRadius, 0, 0), new(NetRadius, 1.7f, 0), 0.07f, Chalk)
                .Ball(new(NetRadius, 1.75f, 0), 0.12f, Gold, 6)))
            .At(default, -30, s => s.Times(3, (s, i) => s.Ring(new(0, 0.7f + 0.45f * i, 0), NetRadius, i == 2 ? 0.05f : 0.02f, i == 2 ? Purple : Chalk, 6, 120))));

    public void Register() => Round.RegisterGrades("Prefabs/Venues2/TrampolineEquipment{0}", Toward.Back);
}
