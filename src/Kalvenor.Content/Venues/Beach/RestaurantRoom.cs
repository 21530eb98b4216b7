using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Four tables of four in front of an open kitchen.</summary>
public static class RestaurantRoom
{
    /// <summary>
    /// A diner gets up a step beside his chair, off the table's end; the tables side by side stand far enough apart for two who get up
    /// together between them to stand clear of each other.
    /// </summary>
    static readonly Spot[] Tables = Spot.Grid(1, 0.25f, 2, 2, Room.Abreast + (2 * StepAside) + Room.Clear, 5.5f);

    /// <summary>How far beside his chair a diner gets up.</summary>
    const float StepAside = 1;

    public static readonly Room Design = new(19, 14)
    {
        Color = 0xffb02e,
        Floor = Floorings.Checks(0xffe2ae, Chalk),
        // A rug marks each table's place from the first, so that the tables still to come are plainly part of the room.
        Groundwork = s =>
        {
            foreach (var table in Tables)
            {
                s.Disc(table.Position with { Y = 0.004f }, 1.75f, 1.35f, Red.Lighter(0.25f), 20)
                    .Disc(table.Position with { Y = 0.007f }, 1.5f, 1.1f, 0xffd27a, 20);
            }
        },
        Slots = [.. Tables.SelectMany(Chairs)],
        Footprint = Area.Between(-0.3f, -0.5f, 0.3f, 0.5f),
        Blocked = Array.ConvertAll(Tables, table => Area.Around(table.X, table.Z, 2.8f, 2)),
        Coach = new(-6.9f, 0.5f),
        Extras = model => AddTables(model, Tables),
        Emblem = Snacks.Grill,
        Fixtures =
        [
            KitchenProps.Counter(3.4f, Red).At(-5.7f, 0.5f, Toward.Front),

            // The kitchen's counter runs on past the showcase's place towards the left wall, and its stock stands in the corners
            // behind, so that the kitchen reads as a kitchen before its stoves and fridges are bought.
            KitchenProps.Counter(2, Red).At(-5.7f, -4.8f, Toward.Front) + Storage.Crates.At(new(-7.6f, -5.9f), new(-7.6f, 5.9f)),
            Snacks.Grill.At(-5.7f, -0.5f, y: 0.9f) + Snacks.Burger.Scaled(0.6f).At(-5.7f, 1.6f, y: 0.9f),
            WallArt.Chalkboard.OnLeft(-4.4f),
            WallArt.Window.OnLeft(-1.5f, 3.5f),
            WallArt.Plaque(Red, Snacks.Burger, 1.4f).OnLeft(1),
        ],
        Decorations =
        [
            KitchenProps.Sink.OnBack(-1.6f),
            KitchenProps.Oven.OnBack(2.3f),
            Plants.Trough.OnLeft(-1.5f, 3.5f) + Plants.Pot.At(-5.6f, 6),
            KitchenProps.Dresser.OnBack(4.2f),
            KitchenProps.Showcase.At(-5.7f, -2.5f, Toward.Front) + KitchenProps.Showcase.At(-5.7f, 3.5f, Toward.Front),
            Storage.Bin.OnLeft(-5).Grade(2),
            KitchenProps.Range.OnBack(0.5f).Grade(2),
            KitchenProps.Fridge.OnBack(-3.6f, -5.2f),
        ],
    };

    public static void AddTables(Node model, Spot[] tables)
    {
        var desks = model.AddChild("desks");
        foreach (var table in tables)
            desks.Part("table", DiningSets.Table.Mesh(1), table.Position, table.Yaw);
    }

    static IEnumerable<Spot> Chairs(Spot table) =>
        [.. Spot.Line(table.X - Room.Abreast / 2, table.Z - 1.65f, Room.Abreast, 0, 2), .. Spot.Line(table.X - Room.Abreast / 2, table.Z + 1.65f, Room.Abreast, 0, 2, Toward.Left)];
}
