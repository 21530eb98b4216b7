using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Nine mats for the fitness-ring game, each with its own screen.</summary>
public static class RingRoom
{
    public static readonly Room Design = new(17, 14)
    {
        Color = Green,
        Slots = Spot.Grid(1, 0, 3, 3, 3.25f, 2.75f),
        Groundwork = Groundworks.Mats(Green, Area.Around(0.6f, 0, 9.6f, 8.4f)),
        Footprint = Area.Around(-1.05f, 0.35f, 0.4f, 1),
        Coach = new(-5.4f, 0.35f),

        // The line waits along the front wall from the far corner to the wide boardwalk door, roped off from the mats up to a step
        // short of its head, so that the head walks round the rope's end to his mat; those done leave by the mats' side of the door,
        // on towards the spinning room, without passing anyone who waits.
        Doors = [new(Side.Left, 5, 7)],
        Queues = [Spot.Line(7.3f, 5.4f, 0, -Room.HeavyStep, Room.QueueLength)],
        Blocked = [Area.Between(5.6f, -6.7f, 6.2f, 4.4f)],
        Extras = model => model.Part("CoachRing", ExerciseMats.Ring.Mesh(2)).SetActive(false),
        Emblem = ExerciseMats.Ring,
        Fixtures =
        [
            GymProps.Kettlebells.At(-7.4f, -5.4f).Grade(0) + Seating.Bench.At(1.6f, 5.9f).Grade(0),
            StageProps.Cordon.At([.. Enumerable.Range(0, 6).Select(i => new Spot(5.9f, 3.4f - (1.82f * i), Toward.Front))]),
            WallArt.Window.OnLeft(-4.6f),
            Rugs.Round(1.5f, Green).At(-5.4f, 0.35f),
            Plants.Pot.At(-7.5f, 6),
            WallArt.Window.OnBack(4),
            Storage.Cubbies.OnBack(3.2f).Grade(0) + GymProps.Balls.At(-7.2f, 4.6f).Grade(0),
            Storage.Crates.OnBack(-5.3f),
            KitchenProps.SnackTable.OnLeft(-3.6f),
        ],
        Decorations =
        [
            WallArt.Plaque(Orange, (s, grade) => s.Put(ExerciseMats.Ring, grade, new(0, 0.36f, 0)), 1.5f).OnBack(0.35f),
            Storage.WallCabinet.OnLeft(-6.2f),
            WallArt.Pennants.OnLeft(0.2f),
            Seating.Sofa(Orange).OnLeft(0.2f).Grade(2),
            GymProps.Controller.OnBack(-3.2f),
            WallArt.Plaque(Green, ExerciseMats.Ring, 0.5f).OnBack(-3.6f),
            Rugs.Round(1.2f, Sky).At(-2.5f, 5.5f),
            KitchenProps.CoffeeTable.At(-2.5f, 5.5f) + Seating.Beanbag(Sky).At(-4.2f, 5.6f, 80) + Seating.Beanbag(Yellow).At(-0.8f, 5.6f, -60),
        ],
    };
}
