using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// Eight armchairs round a rug, and games in the other half of the room. The gym has three of them on one table of items, so each is
/// dressed its own way: the games room in teal on honey parquet, the snug in coral on walnut by a fire, the garden room in lilac on tiles.
/// </summary>
public static class LoungeRoom
{
    /// <summary>
    /// Four along the wall and two at each end of the rug, as far apart as the roundest guests sit side by side. Each pair at the
    /// rug's ends stands far enough out along it, or out from it, that one who gets up from it stands clear of one who gets up from
    /// the end of the wall's row round the corner; the pair by the door stands no farther along than keeps one who gets up from
    /// it clear of whoever waits.
    /// </summary>
    static readonly Spot[] Armchairs =
    [
        .. Spot.Line(RugMiddle - (1.5f * Room.Abreast), -5.6f, Room.Abreast, 0, 4),
        .. Spot.Line(-5.7f, -2.75f, 0, Room.Abreast, 2),
        .. Spot.Line(3.9f, -3.35f, 0, Room.Abreast, 2),
    ];

    const float RugMiddle = -1.45f;

    /// <summary>
    /// Two armchairs beside the bookcase in the games half, where nobody walks, turned towards the rug, so that a lounge just
    /// bought has somewhere to sit down besides its first chair.
    /// </summary>
    static readonly Furnishing ByTheBookcase = Seating.Armchair.At(new(-0.6f, 5, Toward.Left), new(-0.6f, 3.4f, Toward.Left));

    static readonly Doorway[] AlongTheCorridor = [new(Side.Left, 5.25f), new(Side.Right, 5.25f), new(Side.Left, -5.8f, 1.8f)];

    static readonly Spot[][] DownTheFront = [[new(5.7f, 0.4f), new(5.7f, -1.3f), new(5.7f, -3), new(5.6f, -4.7f), new(5.5f, -6.3f)]];

    public static readonly Room Design = new(14, 14)
    {
        Color = 0x4fc9a0,
        Floor = Floorings.Bricks(0xe2b27c),
        Slots = Armchairs,
        Footprint = Area.Around(0, 0, 1.1f, 1.1f),

        // Across the room between the games and the chairs, starting by the coffee table so that its last place stands clear of
        // the chairs by the door, and short of the way through its front from door to door.
        Queues = [Spot.Line(-2.8f, -0.8f, 1.25f, 0, Room.QueueLength)],
        Fixtures =
        [
            Rugs.Oblong(6.4f, 4, Teal).At(RugMiddle, -2.6f),
            KitchenProps.CoffeeTable.At(RugMiddle, -2.2f),
            Lamps.Standard.At(-6, -6),
            Storage.Bookcase.At(-1.6f, 6.35f, Toward.Left),
            HomeProps.Cushions.At(-5.9f, 5.6f, 30),
            ByTheBookcase,
        ],
        Items =
        [
            Seating.Armchair,
            Pastimes.Billiards.At(1.4f, 4.2f),
            WallArt.Window.OnLeft(-3.2f, 0.4f),
            Pastimes.Computer.OnBack(1.7f),
            Plants.Pot.At(new(2.8f, -5.9f), new(-3.4f, 6)),
            Pastimes.ChessTable.At(-2.2f, 1.6f, Toward.Front),
            Pastimes.Arcade.OnBack(4.6f),
            Lamps.Sconce.OnLeft(-1.4f, -5.2f, 2.3f) + Lamps.Sconce.OnBack(2.3f),
            WallArt.Painting.OnBack(-4.6f, -2.9f, -1.2f),
            Rugs.Oblong(5, 3.6f, Purple).At(1.4f, 4.2f),
        ],
    };

    public static readonly Room Snug = Design with
    {
        // Across the corridor from the games room, the snug is walked from its left: in by the front door, along a line down the
        // front wall whose head faces the chairs, and out by a narrow door behind them towards the garden room further along. The
        // pair of chairs by the line stands a little farther in, clear of those who wait.
        Doors = AlongTheCorridor,
        Slots = [.. Armchairs[..^2], .. Spot.Line(3.5f, -3.05f, 0, Room.Abreast, 2)],
        Queues = DownTheFront,
        Color = 0xf07a5a,
        Floor = Floorings.Planks(0xc98f60),
        Fixtures =
        [
            Rugs.Round(2.6f, Red).At(RugMiddle, -2.5f),
            KitchenProps.CoffeeTable.At(RugMiddle, -2.2f),
            HomeProps.Fireplace.OnBack(2.6f),
            Storage.Bookcase.At(-1.6f, 6.35f, Toward.Left),
            Lamps.Standard.At(-6.1f, 0.9f),
            ByTheBookcase,
        ],
        Items =
        [
            Seating.Armchair,
            Pastimes.Billiards.At(1.2f, 4),
            WallArt.Window.OnLeft(-3.2f, 0.4f),
            Pastimes.Computer.OnBack(1.7f),
            Plants.Pot.At(new(-6.1f, 5.9f), new(2.8f, -5.9f)),
            Pastimes.ChessTable.At(-3.6f, 3.4f, Toward.Front),
            Pastimes.Arcade.OnBack(5.4f),
            Lamps.Sconce.OnLeft(-1.4f, -4.4f, 2.3f) + Lamps.Sconce.OnBack(1),
            WallArt.Painting.OnBack(-4.6f, -2.9f, -1.2f),
            Rugs.Oblong(5, 3.6f, Orange).At(1.2f, 4),
        ],
    };

    public static readonly Room Garden = Design with
    {
        Color = 0x9b7be0,
        Floor = Floorings.Tiles(0xe4d8f2, 1.4f),
        Fixtures =
        [
            Rugs.Oblong(6.4f, 4, Purple).At(RugMiddle, -2.6f),
            KitchenProps.CoffeeTable.At(RugMiddle, -2.2f),
            Lamps.Standard.At(-6, -6),
            Plants.Pot.At(new(-6.1f, 2.6f), new(-6.1f, 5.9f)).Grade(2),
            HomeProps.Curio.At(-1.6f, 6.2f, Toward.Left),
        ],
        Items =
        [
            Seating.Armchair,
            Pastimes.Billiards.At(1.6f, 3.4f, Toward.Front),
            WallArt.Window.OnLeft(-3.2f, 0.4f),
            Pastimes.Computer.OnBack(1.7f),
            Plants.Pot.At(new(2.8f, -5.9f), new(-3.6f, 6)),
            Pastimes.ChessTable.At(-3.4f, 2.6f, Toward.Front),
            Pastimes.Arcade.OnBack(4.4f),
            Lamps.Sconce.OnLeft(-1.4f, -5.2f, 2.3f) + Lamps.Sconce.OnBack(1.6f),
            WallArt.Painting.OnBack(-4.6f, -2.9f, -1.2f),
            Rugs.Round(2.4f, Mint).At(1.6f, 3.4f),
        ],
    };
}
