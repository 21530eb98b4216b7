using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The reception: three desks, each with its own line.</summary>
public static class ReceptionRoom
{
    static readonly Spot[] Desks = Spot.Line(-1.5f, -3.5f, 0, 3.5f, 3);

    public static readonly Room Design = new(13, 12)
    {
        Color = Red,
        Floor = Floorings.Checks(0xffe9c4),
        Tall = Side.Back,
        Open = Side.Front,
        Doors = [new(Side.Left, 3, 7)],
        Slots = Desks,
        Footprint = Area.Between(-4.5f, -1.75f, -1.2f, 1.75f),
        Queues = Room.LinesAt(Desks, 2),
        Emblem = FrontDesks.Counter(Red),
    };
}
