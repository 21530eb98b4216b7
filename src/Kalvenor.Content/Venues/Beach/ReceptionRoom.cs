/*
 * Describes the reception room from one array of desk spots, which supplies both the slots and the
 * lines' starting points, so that moving a desk moves its line too.
 */
using Kalvenor.Game.World;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The reception: three desks, each with its own line.</summary>
public static class ReceptionRoom
{
    /// <summary>
    /// Steps 3.5 along z, giving -3.5, 0 and 3.5. It must stay above Design: static fields
    /// initialise in textual order, and Design would otherwise read null.
    /// </summary>
    internal static readonly Spot[] Desks = Spot.Line(-1.5f, -3.5f, 0, 3.5f, 3);

    /// <summary>
    /// The footprint spans 3.5 in z, matching the desks' spacing, so neighbours meet exactly at
    /// -1.75 and 1.75.
    /// </summary>
    public static readonly Room Design = new(13, 12)
    {
        Color = Red,
        Floor = Floorings.Checks(0xffe9c4),
        Tall = Side.Back,
        Open = Side.Front,
        Doors = [new(Side.Left, 3, 7)],
        Slots = Desks,
        Footprint = Area.Between(-4.5f, -1.75f, -1.2f, 1.75f),
        Queues = Room.LinesTo(Desks, CheckInEquipment.ServedAt + Room.QueueStep, 6),
        Emblem = FrontDesks.Counter(Red),
        Fixtures =
        [
            WallArt.Plaque(Teal, GymProps.Dumbbell, 1.1f).OnBack(0),
            WallArt.Clock.OnBack(-2.2f) + WallArt.Painting.OnBack(2.2f),
            WallArt.Window.OnBack(-4.3f, 4.3f),
            Plants.Pot.At(new(-5.4f, -5f), new(-5.4f, 5f)).Grade(2),
            Plants.Pot.At(5.6f, 5.1f),
            Seating.Bench.At(1.5f, 5.1f, Toward.Left).Grade(0),
            Storage.WaterCooler.At(-2.4f, 5.3f, Toward.Front),
        ],
    };
}
