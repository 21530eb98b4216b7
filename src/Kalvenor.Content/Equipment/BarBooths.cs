using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The booths of a music bar: a table between two pairs of seats that face along z.</summary>
[PropShelf]
public sealed class BarBooths : IContentPack
{
    public const float Width = 3.3f, Depth = 5;

    /// <summary>
    /// From the table's middle to a slot. Its sitter is 0.3 nearer, and gets up a step nearer still, into the way between his
    /// bench and the table; the benches stand far enough out that two who get up together across the table stand clear of each other.
    /// </summary>
    const float Reach = 2;

    public static readonly Prop Seat = (s, grade) => s.At(new(0, 0, 0.3f), s => s
        .Box(new(0, 0, -0.1f), new(1.5f, 0.28f, 1), grade.Paint(Wood, DarkWood, Charcoal))
        .Box(new(0, 0.26f, -0.05f), new(1.48f, 0.16f, 0.95f), grade.Paint(PaleWood, Teal, Pink), 0.08f)
        .InRow(4, new(0.37f, 0, 0), (s, _) => s.Box(new(0, 0.25f, -0.62f), new(0.36f, 0.5f + 0.22f * grade, 0.12f + 0.07f * grade), grade.Paint(Wood, Teal, Pink), 0.1f))
        .If(grade == 2, s => s.Box(new(0, 0.2f, -0.74f), new(1.54f, 0.85f, 0.1f), Gold, 0.04f)));

    /// <summary>The floor and the table, narrow enough to leave a way between it and each bench to the inner seats.</summary>
    public static readonly Prop Booth = (s, grade) => s
        .Box(default, new(Width, 0.03f, Depth), grade.Paint(0xb98a5c, 0x3f7f8f, Navy), 0.01f)
        .If(grade > 0, s => s.Glowing(s => s.Border(Area.Around(0, 0, Width, Depth), 0.08f, 0.034f, grade.Paint(Chalk, Yellow, Display))))
        .BothSides(s => s.Lathe(new(0.7f, 0, 0), [new(0.35f, 0), new(0.1f, 0.12f), new(0.1f, 0.8f)], grade.Paint(DarkWood, Steel, Gold), 8))
        .Box(new(0, 0.78f, 0), new(2.7f, 0.11f, 1.3f), grade.Paint(Wood, PaleWood, Chalk))
        .Times(4, (s, i) => s.Put(Snacks.Cup(Bright(i + grade)), grade, new(i % 2 * 1.6f - 0.8f, 0.89f, i / 2 * 0.8f - 0.4f), scale: 0.4f))
        .Put(SpaProps.Candles, grade, new(0, 0.89f, 0), scale: 0.55f);

    /// <summary>With its four seats, for show.</summary>
    public static readonly Prop Whole = (s, grade) => s.Put(Booth, grade).Around(2, s => s.BothSides(s => s.Put(Seat, grade, new(Room.Abreast / 2, 0, -Reach))));

    public void Register()
    {
        Seat.RegisterGrades("Prefabs/Venues2/MusicWaterBarEquipment{0}");
        Booth.RegisterGrades("Prefabs/Venues2/MusicWaterBarSeat{0}");
    }

    /// <summary>
    /// The sixteen slots of four booths, in the order in which the game fills them: half of each of two booths, then the rest.
    /// </summary>
    /// <remarks>
    /// The two seats of a bench stand a body's breadth apart, as the roundest who walk in are drawn, so that two of them sit side by
    /// side untouched, and one who gets up from either seat stands clear of whoever still sits on the other.
    /// </remarks>
    public static Spot[] Slots(Spot[] booths) =>
    [
        .. booths.Chunk(2).SelectMany(pair => new[] { (pair[0], -1), (pair[1], 1), (pair[0], 1), (pair[1], -1) })
            .SelectMany(bench => Spot.Line(bench.Item1.X + (Room.Abreast / 2), bench.Item1.Z + bench.Item2 * Reach, -Room.Abreast, 0, 2)),
    ];

    public static void AddMarkers(Node model, Spot[] booths)
    {
        var markers = model.AddChild("SeatPos");
        foreach (var booth in booths)
            markers.AddChild("booth", booth.Position);
    }
}
