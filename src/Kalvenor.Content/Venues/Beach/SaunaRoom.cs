using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Four cabins along the back wall, and a bathing yard in front.</summary>
public static class SaunaRoom
{
    static readonly Spot[] Cabins = Spot.Line(-4.9f, -5.4f, 0, SaunaCabins.Size, 4);

    public static readonly Room Design = new(14, 15)
    {
        Color = 0xc9703e,
        Floor = Floorings.Flagstones(0xe4d8c6),
        Walls = Wallings.Logs,
        // In by the door at the front, out by the one in front of the first cabin.
        Doors = [new(Side.Left, 5.25f), new(Side.Left, -1.8f, 2.4f)],
        Slots = SaunaCabins.Slots(Cabins),

        // Its head in the middle of the yard facing the cabins, and back between the tubs to the front wall and along it to the door.
        Queues = [[new(0.3f, 0), new(2, 0), new(3.7f, 0), new(5.3f, -0.6f), new(5.5f, -1.7f), new(5.5f, -3.4f), new(5.5f, -5.1f), new(5.4f, -6.9f)]],
        Blocked = SaunaCabins.Outlines(Cabins),
        Extras = model => SaunaCabins.AddTo(model, Cabins),
        Fixtures =
        [
            Storage.TowelRack.OnLeft(1.2f).Grade(0),
        ],
        Items =
        [
            Seating.SaunaBench,
            BathProps.Tub.At(new(1.8f, -3.4f, Toward.Front), new(1.8f, 3.4f, Toward.Front), new(4.2f, 4.6f, Toward.Front)),
            BathProps.Caddy,
            GardenProps.Ornament.At(new(2.6f, -6.4f), new(1.6f, 6.2f), new(-0.4f, 6.2f)),
            BathProps.Bucket,
            GardenProps.BambooFence.At(new(-1.6f, 6.9f), new(0.9f, 6.9f), new(3.4f, 6.9f)),
            BathProps.Thermometer,
            BathProps.Mat,
            Lamps.Sconce,
            Rugs.Duckboard(3).At(Spot.Line(-0.3f, -3.4f, 0, 3.4f, 3, Toward.Front)),
        ],
        Emblem = BathProps.Tub,
    };

    /// <summary>The second sauna, in darker cedar on a deck of boards, its towels on a finer rack.</summary>
    public static readonly Room Cedar = Design with
    {
        Color = 0x9a5536,
        Floor = Floorings.Planks(0xd9b488),
        Fixtures =
        [
            Storage.TowelRack.OnLeft(1.2f).Grade(2),
        ],
    };
}
