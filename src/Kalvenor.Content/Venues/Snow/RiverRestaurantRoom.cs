/*
 * Describes the room as one static design, laid out from a shared list of table spots and a
 * rectangle for the stream. The table spots feed the slots, the blocked floor and the desks added
 * to the model, so these move together. Fixtures and decorations have fixed coordinates of their
 * own and don't follow.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>Tables for two either side of a frozen stream that runs through the dining room, under snowy eaves.</summary>
public static class RiverRestaurantRoom
{
    const uint Cranberry = 0xc23b4e;
    /// <summary>
    /// Must stay above Design, whose initialiser reads it, as static fields are set in the order
    /// written. The 0.2 matches the stream's middle, (-0.6 + 1) / 2.
    /// </summary>
    static readonly Spot[] Tables = Spot.Grid(1.4f, 0.2f, 3, 2, 3.5f, 7.4f);
    static readonly Rect Stream = Area.Between(-5.2f, -0.6f, 5.4f, 1);

    /// <summary>
    /// The groundwork's rim, ice and chalk discs lie 0.004 apart in height, so that no two share a
    /// level; disc centres run from x -4.2 to 4.8, within the stream.
    /// </summary>
    public static readonly Room Design = new(18, 15)
    {
        Color = Cranberry,
        Floor = Chalet.Boards(0xe9c795),
        Walls = Chalet.Timbered,
        Groundwork = s => s.Floor(Stream.Grow(0.2f), 0.004f, 0x8fb7d6).Floor(Stream, 0.008f, Ice)
            .Times(6, (s, i) => s.Disc(new(Stream.X + 1 + 1.8f * i, 0.012f, Stream.Center.Y + 0.3f * Jitter.Signed(i)), 0.5f, 0.2f, Chalk, 7)),
        Slots = BistroSets.Slots(Tables),
        Blocked = BistroSets.Outlines(Tables),
        Coach = new(-7, 6),
        Extras = model => BistroSets.AddDesks(model, Tables),
        Emblem = BistroSets.Whole,
        Fixtures =
        [
            Heater.At(new(4.4f, -6.5f), new(4.4f, 6.5f)).Grade(0) + Woodland.PottedFir.At(6.8f, -4).Grade(0),
            Chalet.Gable(Cranberry, Snacks.Grill, 2),
            Penguin.Scaled(0.6f).At(new(-6.6f, 0.2f, 80), new(6.8f, 0.6f, 110)),
            (WallArt.Chalkboard.OnLeft(2.6f) + KitchenProps.Range.OnLeft(0.2f)).Grade(0),
        ],
        Decorations =
        [
            Snacks.Burger.Scaled(1.4f).At(-0.35f, 6.6f) + Woodland.PottedFir.At(-5, 6.6f).Grade(2),
            KitchenProps.Fridge.OnBack(-2.4f).Grade(2),
            KitchenProps.Sink.OnBack(0),
            KitchenProps.WineCabinet.At(-6.6f, 5.2f, Toward.Front),
            BistroSets.Tableware.OnBack(2.6f),
            BistroSets.Buffet.At(-6.2f, -3.2f, Toward.Front),
            KitchenProps.Showcase.At(-6.2f, 2.8f, Toward.Front).Grade(2),
            KitchenProps.DrinksTray.At(-6.6f, -5.6f, Toward.Front).Grade(2),
            BistroSets.Chandelier.At(-8.3f, -3.7f, 110).Grade(2) + BistroSets.Chandelier.At(-8.3f, 4.2f, 70),
            HomeProps.Fireplace.OnLeft(-3.6f).Grade(2),
        ],
    };
}
