using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Three scales under the goal board: once half-way, and once at the end of the route.</summary>
public static class WeighingRoom
{
    static readonly Spot[] Scales = [new(-2.75f, 3.25f), new(-2.75f, 0), new(-2.75f, -3.25f)];

    public static readonly Room Design = new(12, 12)
    {
        Color = 0x6c8cff,
        Doors = [new(Side.Left, 4, 4), new(Side.Right, 2.5f, 7)],
        Slots = Scales,
        Footprint = Area.Between(-2.8f, -0.7f, -0.3f, 0.7f),
        Queues = Room.LinesAt(Scales, 2.2f),
    };

    /// <summary>The last weighing, with more of a ceremony.</summary>
    public static readonly Room Finale = Design with
    {
        Color = Gold,
        Floor = Floorings.Checks(0xfff0c2, Chalk, 2),
    };
}
