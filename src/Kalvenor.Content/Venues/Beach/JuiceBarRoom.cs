using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A beach bar with four round tables.</summary>
public static class JuiceBarRoom
{
    const float Reach = 1.5f;

    /// <summary>How far behind his stool a drinker gets up.</summary>
    const float StepBack = 0.5f;

    /// <summary>The tables stand far enough apart for two who get up together from stools back to back between them to stand clear.</summary>
    static readonly float TableStep = (2 * (Reach + StepBack)) + Room.Clear;

    static readonly Spot[] Tables = Spot.Grid(1, 0.5f, 2, 2, TableStep, TableStep);

    public static readonly Room Design = new(19, 14)
    {
        Color = Mint,
        Floor = Floorings.Planks(0xe6b47c),
        Walls = Wallings.Boards,
        // A round straw mat under each table's place, so that the bar's four tables are laid out from its first.
        Groundwork = s =>
        {
            foreach (var table in Tables)
            {
                s.Disc(table.Position with { Y = 0.004f }, 1.5f, 1.5f, Teal, 20)
                    .Disc(table.Position with { Y = 0.007f }, 1.3f, 1.3f, 0xf3d9a4, 20);
            }
        },
        Slots = [.. Tables.SelectMany(Stools)],
        Footprint = Area.Around(0, 0.1f, 0.5f, 0.5f),
        Blocked = Array.ConvertAll(Tables, table => Area.Around(table.X, table.Z, 2, 2)),
        Coach = new(-7.3f, 0.5f),
        Extras = model =>
        {
            var desks = model.AddChild("desks");
            foreach (var table in Tables)
                desks.AddChild("table", table.Position);
        },
        Emblem = Snacks.Cup(Orange),
        Fixtures =
        [
            KitchenProps.BeachBar(7).At(-6.1f, 0.5f, Toward.Front),
            WallArt.Chalkboard.OnLeft(-5),
            BeachProps.Surfboards.OnLeft(4.2f).Grade(0),
            BeachProps.Thatch.At(-8, 5.6f),
        ],
        Decorations =
        [
            Lamps.Mood.At(new(-8.4f, -5.9f), new(-5.6f, 6), new(2.4f, -6)),
            KitchenProps.CoffeeMachine.OnBack(-2),
            Snacks.Cup(Wood).Scaled(1.9f).At(-6.8f, -5.7f),
            KitchenProps.DrinksTray.OnLeft(-1.8f),
            KitchenProps.NeonCocktail.OnLeft(-1.8f, 1),
            KitchenProps.WineCabinet.OnBack(0.5f),
            KitchenProps.Dispensers.OnBack(3),
            Snacks.Cup(Purple).Scaled(1.6f).At(-3.6f, -5.9f).Grade(2) + Lamps.Garland(12).OnBack(0) + Lamps.Garland(14).OnLeft(-1.8f),
        ],
    };

    static IEnumerable<Spot> Stools(Spot table) =>
    [
        table.Moved(0, -Reach),
        table.Moved(0, Reach) with { Yaw = Toward.Left },
        table.Moved(-Reach, 0) with { Yaw = Toward.Front },
        table.Moved(Reach, 0) with { Yaw = Toward.Back },
    ];
}
