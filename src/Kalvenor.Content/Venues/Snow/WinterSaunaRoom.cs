using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>Two sauna cabins by a plunge in the snow.</summary>
public static class WinterSaunaRoom
{
    static readonly Spot[] Cabins = Spot.Line(-3.3f, -1.8f, 0, SaunaCabins.Size, 2);

    public static readonly Room Design = new(11, 12)
    {
        Color = 0xb5562f,
        Floor = Chalet.PackedSnow(0xe8dccd),
        Walls = Wallings.Logs,
        Doors = [new(Side.Right, 3, 4)],
        Slots = SaunaCabins.Slots(Cabins),
        Queues = [Spot.Line(4.6f, 4.4f, -Room.MarkStep, 0, Room.QueueLength)],
        // Nobody walks beside the cabins, so that the way to a bench is through its door and never through a cabin's wall.
        Blocked = [.. SaunaCabins.Outlines(Cabins), Area.Between(-5.2f, -5.7f, -1.5f, -3.6f), Area.Between(-5.2f, 3.6f, -1.5f, 5.7f)],
        Extras = model => SaunaCabins.AddTo(model, Cabins),
        Fixtures =
        [
            Drift.At(3.8f, -4.8f).Grade(0) + SnowPine.Scaled(0.45f).At(-4.4f, 4.6f).Grade(2),
            // Towels warming by the cabins and a fire burning in the snow say from the first what the yard is for.
            Storage.TowelRack.OnLeft(-3.4f) + Brazier.At(1.9f, -5),
        ],
        Items =
        [
            Seating.SaunaBench,
            BathProps.Tub.At(Spot.Line(2.4f, -3.6f, 0, 2.4f, 3, Toward.Front)),
            BathProps.Caddy,
            GardenProps.Ornament.At(new(0.4f, -5.1f), new(-2.6f, 5.2f), new(-4.4f, 5.1f)),
            BathProps.Bucket,
            GardenProps.BambooFence.At(new(4.8f, -3.6f, 90), new(4.8f, -1.2f, 90), new(4.8f, 1.2f, 90)),
            BathProps.Thermometer,
            BathProps.Mat,
            Lamps.Sconce,
            Rugs.Duckboard(3).At(Spot.Line(0.4f, -3.6f, 0, 2.4f, 3, Toward.Front)),
        ],
        Emblem = SaunaCabins.Stove,
    };
}
