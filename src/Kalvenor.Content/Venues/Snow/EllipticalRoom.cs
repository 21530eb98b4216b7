using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>Nine elliptical trainers in a glass-fronted chalet, looking out on the snow, with towels and warm-up mats from the first.</summary>
public static class EllipticalRoom
{
    const uint Spruce = 0x1f9e89;

    /// <summary>Back from the front, clear of the lane where their line waits.</summary>
    static readonly Spot[] Trainers = Spot.Grid(-0.5f, 0, 3, 3, 3.4f, 2.6f);

    public static readonly Room Design = new(16, 12)
    {
        Color = Spruce,
        Floor = Floorings.Tiles(0xdff1ee),
        Walls = Chalet.Timbered,
        Slots = Trainers,

        // The line waits in a lane of its own along the glass front, roped off from the trainers, its head at the far end: from
        // there he steps round the rope's end and in between the rows, and those done walk out along the other side of the room
        // to their half of the wide door, never past those who wait.
        Doors = [new(Side.Right, 4.9f, 6.2f)],
        Queues = [Spot.Line(6.7f, -4.8f, 0, Room.HeavyStep, Room.QueueLength)],

        // Under the rope, from a step short of the head to the door.
        Blocked = [Area.Between(4.9f, -3.6f, 5.5f, 6)],
        Groundwork = Groundworks.Mats(Spruce, Area.Around(-0.3f, 0, 10.2f, 7.8f)),
        Footprint = Area.Between(-0.8f, -0.4f, 1.7f, 0.4f),
        Coach = new(-6.4f, 4.2f),
        Emblem = Ellipticals.Whole,
        FinerEquipment = (s, grade) => s.Put(Ellipticals.Whole, grade),
        Fixtures =
        [
            Storage.WaterCooler.OnLeft(-3.8f) + Plants.Pot.At(-7.2f, 5),
            Chalet.Gable(Spruce, Ellipticals.Whole, 0.8f, yaw: 90),
            WallArt.Window.OnBack(-3.6f, 3.6f).Grade(2) + WallArt.Clock.OnBack(0),
            Storage.TowelRack.OnLeft(-5.6f) + GymProps.WarmUp.At(-6.4f, -4.2f),
            Electronics.Readout.At(-6.9f, 4.8f, Toward.Front),
            KitchenProps.CoffeeTable.At(-6.4f, 1.8f, Toward.Front).Grade(2),
            StageProps.Cordon.At([.. Enumerable.Range(0, 5).Select(i => new Spot(5.2f, -2.6f + (1.85f * i), Toward.Front))]),
        ],
        Decorations =
        [
            Rugs.Oblong(2.4f, 10, Spruce).At(-6.4f, 0),
            Storage.WaterCooler.At(-1.3f, 5.3f, Toward.Left),
            WallArt.Pennants.OnLeft(0),
            Storage.Bookcase.Scaled(0.6f).OnLeft(3.8f).Grade(1),
            KitchenProps.CoffeeMachine.OnLeft(1.8f),
            Heater.At(-7, -5.2f).Grade(2),
            Heater.At(-4.4f, 5.2f).Grade(2),
            Woodland.PottedFir.At(-4.4f, -5.2f).Grade(2),
            Woodland.PottedFir.At(-1, -5.2f).Grade(2),
            WallArt.Roundel(Spruce, Emblems.Heart(0.4f)).OnBack(-1.6f),
        ],
    };
}
