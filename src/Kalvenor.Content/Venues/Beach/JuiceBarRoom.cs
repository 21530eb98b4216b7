using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A beach bar with four round tables.</summary>
public static class JuiceBarRoom
{
    const float Reach = 1.5f;
    static readonly Spot[] Tables = Spot.Grid(1, 0.5f, 2, 2, 5.5f, 5.5f);

    public static readonly Room Design = new(19, 14)
    {
        Color = Mint,
        Floor = Floorings.Planks(0xe6b47c),
        Walls = Wallings.Boards,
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
    };

    static IEnumerable<Spot> Stools(Spot table) =>
    [
        table.Moved(0, -Reach),
        table.Moved(0, Reach) with { Yaw = Toward.Left },
        table.Moved(-Reach, 0) with { Yaw = Toward.Front },
        table.Moved(Reach, 0) with { Yaw = Toward.Back },
    ];
}
