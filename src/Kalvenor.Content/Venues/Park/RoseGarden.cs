using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>A gravel walk that winds round flower beds and under rose arches. Each walker has a stepping stone on it.</summary>
public static class RoseGarden
{
    const float Middle = -0.8f, Abreast = 0.55f;
    const int Walkers = 20;

    static readonly Course Walk = new(Middle, 0.8f, 6.3f, 6.1f, lobes: 4, swing: 0.13f);

    public static readonly Room Design = new(22, 20)
    {
        Color = Pink,
        Floor = Lawn,
        Walls = Hedge,
        Tall = Side.None,
        Groundwork = DrawWalk,
        Slots = Walk.Spots(Walkers),
        Coach = new(7.4f, 5.6f),
        Emblem = ParkPlants.RoseArch(2.8f),
        Extras = model => Walk.AddLoops(model, 0.02f, -Abreast, Abreast),
        Fixtures =
        [
            ParkPlants.Rosette(2.2f, Red, Chalk).At(Middle, 0.8f).Grade(2),
            ParkPlants.Bed(1.6f, 2.1f, Yellow, Orange).At(new(Middle + 4, 0.8f), new(Middle - 4, 0.8f)),
            ParkPlants.Bed(2.1f, 1.6f, Purple, Pink).At(new(Middle, 4.7f), new(Middle, -3.1f)),
            ParkPlants.RoseArch(2.7f).At(Walk.At(Walk.Length * 3 / 8), Walk.At(Walk.Length * 5 / 8), Walk.At(Walk.Length * 7 / 8)),
            ParkPlants.Linden.At(-9.2f, -8.2f).Grade(2),
        ],
        Decorations =
        [
            Seating.Bench.At(new(-7.2f, 7.2f, 135), new(5.2f, 7.4f, 225)),
            ParkOrnaments.Poster.At(6.4f, -5.2f, Toward.Viewer),
            Storage.Crates.OnBack(-5.2f),
            Storage.Lockers.OnLeft(-5.4f),
            GymProps.SquatRack.OnLeft(2.4f),
            ExerciseMats.Ring.Scaled(1.8f).At(new(-9.8f, 4.4f, 70, 0.65f), new(-9.8f, 5.8f, 70, 0.65f)),
            Storage.WaterCooler.OnLeft(4.6f, 5.7f),
            Storage.TowelRack.OnLeft(-1.6f).Grade(2),
            GymProps.WarmUp.At(-7.2f, -5.2f, 45),
            ParkOrnaments.Urn.At(new(-9.7f, 8.7f), new(-4.6f, 8.9f), new(3, 8.9f), new(6.8f, 8.9f), new(-9.9f, -2.6f)),
        ],
    };

    static void DrawWalk(Shape shape)
    {
        shape.Floor(Area.Between(7.6f, -9.8f, 10.8f, 9.8f), 0.004f, Gravel);
        Walk.Band(shape, -1.25f, 1.25f, 0.007f, Brick.Lighter(0.25f));
        Walk.Band(shape, -1.05f, 1.05f, 0.01f, Gravel);
    }
}
