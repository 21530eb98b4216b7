using Kalvenor.Game.World;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The reception: three desks, each with its own line.</summary>
public static class ReceptionRoom
{
    /// <summary>
    /// Well back, so that a full line of each, a body's step from one to the next, is all inside: carried on out of the room, the
    /// lines would take turns of one trail, and whoever moved up from it would walk through the ends of the others.
    /// </summary>
    internal static readonly Spot[] Desks = Spot.Line(-3.2f, -3.5f, 0, 3.5f, 3);

    public static readonly Room Design = new(16, 12)
    {
        Color = Red,
        Floor = Floorings.Checks(0xffe9c4),
        Tall = Side.Back,
        Open = Side.Front,
        Doors = [new(Side.Left, 4.5f, 7)],
        Slots = Desks,
        Footprint = Area.Between(-4.5f, -1.75f, -1.2f, 1.75f),
        Queues = Room.LinesAt(Desks, CheckInEquipment.ServedAt + Room.QueueStep),
        Emblem = FrontDesks.Counter(Red),
        Fixtures =
        [
            WallArt.Plaque(Teal, GymProps.Dumbbell, 1.1f).OnBack(0),
            WallArt.Clock.OnBack(-2.2f) + WallArt.Painting.OnBack(2.2f),
            WallArt.Window.OnBack(-4.3f, 4.3f),
            Plants.Pot.At(new(-6.9f, -5f), new(-6.9f, 5f)).Grade(2),
            Plants.Pot.At(7.1f, 5.1f),
            Seating.Bench.At(3, 5.1f, Toward.Left).Grade(0),
            Storage.WaterCooler.At(-4.1f, 5.3f, Toward.Front),
        ],
    };
}
