using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>A large lounge round a fire: six beds in pairs along three walls, their feet towards the middle.</summary>
public static class WarmRoom
{
    const uint Hearth = 0xd8662e;

    /// <summary>
    /// On the back wall, the left wall and the front, in the game's order; each pair far enough apart that one who gets up stands
    /// clear of his neighbour still lying down.
    /// </summary>
    static readonly Spot[] Beds = [new(-5.2f, -1.3f), new(-5.2f, 1.7f), new(1.2f, -5.2f), new(4.2f, -5.2f), new(5.1f, 0.3f), new(5.2f, 3.3f)];
    static readonly float[] Yaws = [Toward.Front, Toward.Front, Toward.Right, Toward.Right, Toward.Back, Toward.Back];

    public static readonly Room Design = new(14, 14)
    {
        Color = Hearth,
        Floor = Chalet.Boards(0xeab98a),
        Walls = Chalet.Timbered,
        Doors = [new(Side.Left, -4.8f, 3)],
        Slots = Beds,
        // Along the left wall from the door, between the beds' feet and the fridges, clear of where those who get up past their
        // beds' feet stand.
        Queues = [[new(-0.7f, -3.8f), new(-2.5f, -3.8f), new(-4.3f, -3.8f), new(-4.6f, -5.5f)]],
        // Each bed, and the nightstand at its head.
        Blocked =
        [
            .. Beds.SelectMany((bed, i) => new[] { Area.Between(-1.45f, -1.45f, -0.15f, 1.05f), Area.Between(-2.05f, -1.3f, -1.45f, -0.7f) }
                .Select(area => area.On(bed with { Yaw = Yaws[i] }))),
        ],
        Emblem = WarmBeds.Whole,
        Fixtures = AroundTheFire(0xa4493d),
        Items =
        [
            WarmBeds.Cover,
            KitchenProps.Fridge.OnBack(-4.8f, -3.6f, -2.4f),
            WarmBeds.Nightstand,
            GardenProps.Ornament.At(new(6.2f, -2.2f), new(6.2f, -3.4f), new(6.2f, -4.6f)),
            WarmBeds.Rug,
            Storage.Bookcase.Scaled(0.7f).OnBack(4.6f, 5.8f) + Storage.Bookcase.Scaled(0.7f).OnLeft(6),
            HomeProps.Fireplace.At(0.6f, 6.2f, Toward.Left) + Brazier.At(0.4f, 1),
            Seating.Armchair.At(new(-1.6f, 4.6f, Toward.Left), new(2.8f, 4.6f, Toward.Left), new(-3.2f, 4.6f, Toward.Left)),
            KitchenProps.DrinksTray.At(new(-5, 5.2f), new(5, 5.2f), new(2.2f, 6.3f)),
            Woodland.PottedFir.At(new(6.2f, 6.2f), new(-6.2f, 6.2f), new(-2.2f, 6.3f)),
        ],
    };

    /// <summary>The second and third, in pine green and in plum, each with a rug of its own round the fire.</summary>
    public static readonly Room Pine = Design with { Color = 0x3f8f5a, Floor = Chalet.Boards(0xe0c39a), Fixtures = AroundTheFire(0xe8b04a) };

    public static readonly Room Plum = Design with { Color = 0x8a4f8f, Floor = Chalet.Boards(0xdcb48c), Fixtures = AroundTheFire(0x3d6a9f) };

    static Furnishing[] AroundTheFire(Color rug) =>
    [
        WallArt.Window.OnBack(4.2f).Grade(2) + Icicles(13).OnBack(0),
        Brazier.At(-1, 1) + Rugs.Round(1.5f, rug).At(-0.3f, 1).Grade(0),
        Lamps.Sconce.OnBack(0.2f, 3.9f),
        Woodland.Logs.At(-0.3f, 2.9f).Grade(2) + Heater.At(-6.2f, 4.2f),

        // Two armchairs drawn up to the fire from the front of the rug, so that the room is a lounge round a fire from the day it
        // opens, before its fireplace is bought; clear of where the beds along the front set their sleepers down, and of the way
        // from the line to them.
        Seating.Armchair.At(new(1.6f, 0, Toward.Back), new(1.6f, -1.6f, Toward.Back)),
    ];
}
