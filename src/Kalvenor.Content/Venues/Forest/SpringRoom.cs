using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Four steaming baths for two in a stone court, fed by a cascade.</summary>
public static class SpringRoom
{
    const uint Slates = 0x3f8f9f;
    /// <summary>Far enough apart across the aisle that two who climb out of facing baths at once stand clear of each other.</summary>
    static readonly Spot[] Baths = [new(-2.45f, -1.9f), new(-2.45f, 2.9f), new(2.45f, -1.9f), new(2.45f, 2.9f)];

    public static readonly Room Design = new(15, 14)
    {
        Color = Slates,
        Floor = Lodge.Cobbles(0x8f9aa6, 0xb9c1c9),
        Walls = Lodge.Fieldstone,
        // In by the front door, and out by a narrow one behind the first bath, towards the rooms further along, clear of the line
        // down the front wall.
        Doors = [new(Side.Left, 5.75f), new(Side.Right, 5.75f), new(Side.Left, -3.6f, 2.2f)],
        Slots = [.. Baths.SelectMany(bath => new[] { bath.Moved(0, -SpringTubs.Reach), bath.Moved(0, SpringTubs.Reach) })],
        Paired = true,
        // As wide as a pool is drawn, its steps and its rim.
        Footprint = Area.Between(-1.3f, -1.05f, 1.3f, 1.1f),
        Emblem = SpringTubs.Whole,
        Fixtures =
        [
            SpaProps.Cascade.At(-5.8f, -5.3f, 45),
            Rugs.Duckboard(9).At(0, 0.5f, Toward.Front),
        ],
        Items =
        [
            SpringTubs.Whole,
            HomeProps.TeaTable.At(new(-0.6f, 5.9f), new(0.9f, -5.6f), new(2.4f, -4.7f)),
            SpaProps.Fountain.At(new(-5.3f, -2.4f, 90), new(-5.3f, 3.4f), new(-5.1f, 0.5f)),
            HomeProps.TowelShelves.OnLeft(-1.2f, 0.4f, 2),
            BathProps.Mat.Scaled(1.3f).At(new(4.6f, 2.9f, 90), new(4.6f, -1.9f, 90), new(4.6f, 0.5f, 90)),
            SpaProps.Bamboo.At(new(3.5f, -6.1f), new(-4.2f, 6.2f), new(-6.6f, -3.4f, 90)),
            Storage.Bookcase.Scaled(0.6f).OnBack(3.9f, 5, 6.1f),
            HomeProps.Landscape.OnLeft(2, -1.2f, 0.4f).Raised(0.3f),
            GardenProps.Ornament.At(new(-2.6f, 6), new(-6.4f, -1), new(-5.4f, 6)),
            SpaProps.Mural.OnBack(-1.7f, 2.5f, 0.4f),
        ],
    };

    /// <summary>The second spring, in moss green on warmer stones, with finer duckboards.</summary>
    public static readonly Room Mossy = Design with
    {
        Color = 0x5f9a4a,
        Floor = Lodge.Cobbles(0x9c9486, 0xc9bfae),
        Fixtures =
        [
            SpaProps.Cascade.At(-5.8f, -5.3f, 45),
            Rugs.Duckboard(9).At(0, 0.5f, Toward.Front).Grade(2),
        ],
    };
}
