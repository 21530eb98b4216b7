using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Three reading circles of four, walled with books, by a fire.</summary>
public static class LibraryRoom
{
    const uint Bottle = 0x2f8f63;

    /// <summary>
    /// The reading tables, one behind another along the room: two chairs a side, and the chairs of neighbouring tables, stand as far
    /// apart as two of the roundest readers side by side.
    /// </summary>
    static readonly Spot[] Tables = [new(0.7f, 0.2f), new(0.7f, 0.2f + (2 * Room.Abreast)), new(0.7f, 0.2f - (2 * Room.Abreast))];

    /// <summary>
    /// How far either side of its table a chair stands: a reader gets up a step in front of his chair, towards the table, and two
    /// facing each other across it who get up together then stand clear of each other, however they turn.
    /// </summary>
    static readonly float ChairOut = 1 + (Room.Clear / 2);

    public static readonly Room Design = new(14, 13)
    {
        Color = Bottle,
        Floor = Lodge.Parquet(0xc98f5a),
        Walls = Lodge.HalfTimbered,
        Slots = [.. Tables.SelectMany(table => new[] { -ChairOut, ChairOut }.SelectMany(side => Spot.Line(table.X + side, table.Z - (Room.Abreast / 2), 0, Room.Abreast, 2)))],
        Footprint = Area.Around(0, 0, 0.7f, 1),
        Emblem = HomeProps.Bookshelves,
        Fixtures =
        [
            HomeProps.Fireplace.OnBack(0.4f) + HomeProps.Bookshelves.OnLeft(-2.6f) + HomeProps.Bookshelves.OnBack(2.9f),
            HomeProps.BookPile.At(new(-3.3f, 5.7f), new(-2.6f, 5.8f, 40), new(-3.2f, -1.6f, 20)),
        ],
        Items =
        [
            ForestFittings.ReadingChair,
            HomeProps.ReadingTable.At(Tables),
            HomeProps.Bookshelves.OnBack(-2.1f, -4.45f),
            Plants.Pot.At(new(-4.4f, -5.5f), new(-5.4f, 2.3f)),
            Rugs.Oblong(5.6f, 3.4f, 0xa83a4f).At([Tables[0], Tables[1]]) + Rugs.Oblong(5.6f, 3.4f, 0xa83a4f).At(Tables[2]),
            Storage.Bookcase.OnLeft(-0.4f, 1.5f),
            Rugs.Round(1.3f, Orange).At(-4.3f, 0.4f),
            HomeProps.CoatStand.At(new(4.6f, -5.7f), new(-4.4f, 5.7f), new(-5.4f, -1.8f)),
            Storage.WaterCooler.At(new(-6.2f, 4.6f, 90), new(-6.2f, 5.6f, 90), new(-5.3f, 5.7f, 90)),
            HomeProps.Curio.At(new(-4.2f, -3.2f), new(-4.4f, 3.4f, 70), new(-5.4f, -5.8f)),
        ],
    };

    /// <summary>The second library, in plum with a darker parquet, where a piano stands in place of the fire.</summary>
    public static readonly Room Music = Design with
    {
        Color = 0x8a3f6a,
        Floor = Lodge.Parquet(0xb07a4a),
        Fixtures =
        [
            HomeProps.Piano.OnBack(0.4f) + HomeProps.Bookshelves.OnLeft(-2.6f) + HomeProps.Bookshelves.OnBack(2.9f),
            HomeProps.BookPile.At(new(-3.3f, 5.7f), new(-2.6f, 5.8f, 40), new(-3.2f, -1.6f, 20)),
        ],
    };
}
