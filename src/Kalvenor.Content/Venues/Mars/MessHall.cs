/*
 * Lays out a canteen from one grid of table spots. Chairs turns each spot into four seats, which
 * become the room's slots, while the same spots give the blocked areas and, in Extras, the table
 * meshes. Moving the grid therefore moves seats, obstacles and tables together.
 */
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The canteen, where what is cooked was grown on the wall.</summary>
public static class MessHall
{
    /// <summary>
    /// Must stay above Design, whose initialiser reads it straight away and would otherwise find
    /// null.
    /// </summary>
    static readonly Spot[] Tables = Spot.Grid(1.25f, 0.5f, 2, 2, 5, 5.9f);

    public static readonly Room Design = new(18, 14)
    {
        Color = 0xffb02e,
        Floor = Deckings.Honeycomb(0xfff0cf, 0xffc56e),
        Walls = Bulkheads.Plated,
        Groundwork = s => s.LitBay(Area.Between(-8.7f, -6.7f, -4.5f, 6.7f), 0xcdd5ea, Signal),
        Slots = [.. Tables.SelectMany(Chairs)],
        // Each table with its chairs, the whole length of its top.
        Blocked = Array.ConvertAll(Tables, table => Area.Around(table.X, table.Z, 3.5f, 3.06f)),
        Coach = new(-6.5f, 0.5f),
        Extras = model =>
        {
            // The tables hang under one child node, placed by the spots the seats were worked out
            // from.
            var desks = model.AddChild("desks");
            foreach (var table in Tables)
                desks.Part("table", StationFittings.MessTable.Mesh(0), table.Position);
        },
        Emblem = Snacks.Grill,
        Fixtures =
        [
            KitchenProps.Counter(3.4f, Signal).At(-5.3f, 0.5f, Toward.Front),
            Snacks.Grill.At(-5.3f, -0.5f, y: 0.9f) + Snacks.Burger.Scaled(0.6f).At(-5.3f, 1.6f, y: 0.9f),
            WallArt.Plaque(Navy, Snacks.Burger, 1.4f).OnLeft(1.2f) + StationProps.Porthole.OnLeft(3.8f),
            StationProps.Steward.At(-4.4f, 5.6f, 70).Grade(2),
        ],
        Decorations =
        [
            KitchenProps.Sink.OnBack(-1.6f),
            StationProps.Hydroponics.OnLeft(-3.8f, -1.4f).Grade(2),
            StationProps.Specimen.At(new(1.2f, -6), new(3.4f, -6), new(1.2f, 6.1f)),
            KitchenProps.Dresser.OnBack(4.4f),
            KitchenProps.Showcase.At(new(-5.3f, -2.5f, 90), new(-5.3f, 3.5f, 90)),
            KitchenProps.Fridge.OnBack(-3.6f, -5.2f).Grade(2),
            KitchenProps.Range.OnBack(0.5f).Grade(2) + KitchenProps.Oven.OnBack(2.4f),
            Storage.Bin.OnLeft(-6).Grade(2),
        ],
    };

    /// <summary>
    /// Odd or even picks the side of the table and the way the seat faces; the first two and last
    /// two lie half of Room.Abreast either side of its middle. Chair 3, for instance, sits at x +
    /// 1.35 and z + Abreast / 2, facing Toward.Back. Consecutive slots thus fill opposite seats.
    /// </summary>
    static IEnumerable<Spot> Chairs(Spot table) => Enumerable.Range(0, 4).Select(chair =>
        new Spot(table.X + (chair % 2 == 0 ? -1.35f : 1.35f), table.Z + ((chair < 2 ? -1 : 1) * Room.Abreast / 2), chair % 2 == 0 ? Toward.Front : Toward.Back));
}
