using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>The buffet: two long tables of twelve among orange trees, with the dishes laid out along the windows.</summary>
public static class Orangery
{
    const float Reach = 1.62f;
    const int PerSide = 6;

    /// <summary>Those at a table sit side by side, one body's breadth from the next.</summary>
    static readonly float Spacing = Room.Abreast;

    /// <summary>Their ends towards the street far enough in from the line along the front that those waiting in it stand clear of the diners.</summary>
    static readonly Spot[] Tables = [new(0.6f, 4.1f), new(0.6f, -2.45f)];
    static readonly Prop Table = BanquetProps.Table(PerSide * Spacing);

    public static readonly Room Design = new(18, 16)
    {
        Color = 0xffb02e,
        Floor = Floorings.Checks(Chalk, 0xffe2ae, 1.5f),
        Walls = Arcade,
        Slots = [.. Tables.SelectMany(table => Stools(table, Reach, Toward.Left).Concat(Stools(table, -Reach, Toward.Right)))],
        Footprint = Area.Around(0, 0, 0.3f, 0.3f),
        Coach = new(-7.7f, 1.6f),
        Emblem = BanquetProps.Carvery,
        Fixtures =
        [
            Table.At(Tables).Grade(0),
            BanquetProps.Servery.At(-6.2f, 1.6f, Toward.Front),
            ParkPlants.Topiary.At(new(-8, -7), new(-5.6f, 7), new(4.8f, -7)),
        ],
        Decorations =
        [
            BanquetProps.Carvery.At(-6.2f, 4.7f, Toward.Front),
            BanquetProps.Servery.OnLeft(-1.2f),
            WallArt.Mirror.OnBack(-3.6f).Raised(0.6f).Grade(2),
            Table.At(Tables),
            HomeProps.Fireplace.OnBack(-3.6f).Grade(2),
            ParkOrnaments.Poster.At(-5.9f, -1.2f, 70),
            BanquetProps.DessertTable.OnLeft(2.4f, -4.8f),
            Table.At(Tables).Grade(2),
            KitchenProps.Fridge.OnBack(-0.7f),
            HomeProps.Cooler.OnBack(6.7f, 5.2f).Grade(2),
        ],
    };

    static Spot[] Stools(Spot table, float side, float yaw) =>
        Spot.Line(table.X + (PerSide - 1) * Spacing / 2, table.Z + side, -Spacing, 0, PerSide, yaw);
}
