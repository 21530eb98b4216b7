using Kalvenor.Game.World;

namespace Kalvenor.Content;

/// <summary>What a lodge reception has: three desks along the back, each with a lane and a line of its own, open to the front.</summary>
public static class ReceptionFloor
{
    /// <summary>
    /// Well back, so that a full line of each, a body's step from one to the next, is all inside: carried on out of the room, the
    /// lines would take turns of one trail, and whoever moved up from it would walk through the ends of the others.
    /// </summary>
    static readonly Spot[] Desks = Spot.Line(-3.1f, -3.3f, 0, 3.3f, 3);

    /// <param name="lanes">The colour of the strips that lead up to the desks.</param>
    public static Room Of(Color color, Flooring floor, Walling walls, Prop desk, Color lanes, params Furnishing[] fixtures) => new(16, 12)
    {
        Color = color,
        Floor = floor,
        Walls = walls,
        Tall = Side.Back,
        Open = Side.Front,
        Doors = [new(Side.Left, 4.5f, 7)],
        Slots = Desks,
        Footprint = Area.Between(-4.4f, -1.7f, -1.4f, 1.7f),
        Queues = Room.LinesAt(Desks, CheckIn2Equipment.ServedAt + Room.QueueStep),
        Emblem = desk,
        Groundwork = s => s.InRow(3, new(0, 0, 3.3f), (s, _) => s.Floor(Area.Between(-4.2f, -0.75f, 7.7f, 0.75f), 0.004f, lanes)),
        Fixtures = fixtures,
    };
}
