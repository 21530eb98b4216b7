using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The places in a weights room, and the dumbbell that is lifted there.</summary>
public sealed class DumbbellStations : IContentPack
{
    public void Register()
    {
        Station(Red).RegisterGrades("Prefabs/Venues2/DumbbellEquipment{0}", Toward.Back);
        Model.Register("Prefabs/Venues2/DumbBellItem", s => GymProps.Weight(s, 0.19f, 0.6f, Red));
    }

    /// <summary>A mat with a pair of weights, then a stand of them, then a lifting platform with a bench.</summary>
    public static Prop Station(Color color) => (s, grade) => s
        .Box(new(0, 0, 0.3f), new(2.3f, 0.035f, 2.6f), grade.Paint(Stone, Slate, Charcoal), 0.01f)
        .If(grade == 0, s => s.BothSides(s => s.At(new(0.4f, 0.2f, 1.15f), 80, s => GymProps.Weight(s, 0.17f, 0.6f, Slate))))
        .If(grade > 0, s => s
            .Floor(Area.Around(0, 0.3f, 1.3f, 2.4f), 0.039f, grade.Paint(Stone, color.Lighter(0.35f), PaleWood))
            .BothSides(s => s.Block(new(0.85f, 0, 1.3f), new(0.1f, 0.45f * grade + 0.15f, 0.5f), grade.Paint(Stone, color, Gold)))
            .Times(grade, (s, row) => s.At(new(0, 0.45f + 0.45f * row, 1.22f + 0.15f * row), s => s
                .Block(default, new(1.7f, 0.06f, 0.42f), Slate)
                .InRow(4, new(0.4f, 0, 0), (s, i) => s.At(new(0, 0.21f, 0), 90, s =>
                    GymProps.Weight(s, 0.16f, 0.58f, grade == 1 ? color : row == 0 ? Bright(i) : Gold))))))
        .If(grade == 2, s => s
            .Glowing(s => s.Border(Area.Around(0, 0.3f, 2.2f, 2.5f), 0.06f, 0.042f, color))
            .Platform(new(0, 0.03f, -0.05f), Polygon.Star(0.55f, 0.26f), 0.014f, color));
}
