using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>
/// A wide gravel walk round a flower lawn, under rose arches, and beside it a terrace of stepping stones, one to each walker, in two
/// rows on the lawn either side of a path from the door. Walkers step from their stone on to the walk and back, and never cross it.
/// </summary>
public static class RoseGarden
{
    const float Middle = -0.8f, Across = -2.5f;
    const int Walkers = 20;

    /// <summary>The two walking lanes lie this far either side of the walk's middle, as far apart as two walkers pass abreast.</summary>
    static readonly float Lane = Room.Passing / 2;

    /// <summary>The walk's gravel reaches a body's breadth beyond each lane.</summary>
    static readonly float Verge = Lane + FloorOutline.Reach + 0.05f;

    static readonly Course Walk = new(Middle, Across, 6.9f, 3.95f, squareness: 2.6f);

    /// <summary>The terrace's two rows of stones, each as far from the next as two who wait on them need, and the path between.</summary>
    const float NearRow = 4.6f, FarRow = 8.5f, FirstStone = 7.6f;

    static readonly float Stride = Room.Clear + 0.03f;

    public static readonly Room Design = new(22, 20)
    {
        Color = Pink,
        Floor = Lawn,
        Walls = Hedge,
        Tall = Side.None,
        Groundwork = DrawWalk,
        Slots = Terrace(),
        // Those on foot keep off the walk and its lawn: they come to their stones along the terrace's path.
        Blocked = [Area.Between(-11, -10, 8, NearRow - 0.6f)],
        Coach = new(8.2f, -7.6f),
        Emblem = ParkPlants.RoseArch(2.8f),
        Extras = model => Walk.AddLoops(model, 0.02f, -Lane, Lane),
        Fixtures =
        [
            ParkPlants.Rosette(1.5f, Red, Chalk).At(Middle, Across).Grade(2),
            ParkPlants.Bed(1.3f, 2.1f, Yellow, Orange).At(new(Middle + 2.5f, Across), new(Middle - 2.5f, Across)),
            ParkPlants.Bed(1.1f, 1.6f, Purple, Pink).At(new(Middle + 4.2f, Across), new(Middle - 4.2f, Across)),
            ParkPlants.RoseArch(2 * Verge + 0.5f).At(Walk.At(Walk.Length * 3 / 8), Walk.At(Walk.Length * 5 / 8), Walk.At(Walk.Length * 7 / 8)),
            ParkPlants.Linden.At(-9.45f, -8.75f).Grade(2),
        ],
        Decorations =
        [
            Seating.Bench.At(new(-6.4f, -9.2f, 0), new(0.4f, -9.2f, 0)),
            ParkOrnaments.Poster.At(10.2f, -9.2f, Toward.Viewer),
            Storage.Crates.OnBack(-5.2f),
            Storage.Lockers.OnLeft(-3.4f),
            GymProps.SquatRack.OnLeft(2.9f),
            ExerciseMats.Ring.Scaled(1.8f).At(new(-9.9f, 1.1f, 70, 0.65f), new(-9.9f, 2.7f, 70, 0.65f)),
            Storage.WaterCooler.OnLeft(4.6f, 5.7f),
            Storage.TowelRack.OnLeft(-1.2f).Grade(2),
            GymProps.WarmUp.At(5.6f, -8.6f, 45),
            ParkOrnaments.Urn.At(new(-10.3f, (NearRow + FarRow) / 2), new(-10.4f, -2.6f), new(8.3f, -9.2f), new(-8.4f, -9.3f)),
        ],
    };

    /// <summary>The stones, the nearest the door first, taking the rows in turn.</summary>
    static Spot[] Terrace() =>
        [.. Enumerable.Range(0, Walkers).Select(i => new Spot(FirstStone - (Stride * (i / 2)), int.IsEvenInteger(i) ? NearRow : FarRow, 180))];

    static void DrawWalk(Shape shape)
    {
        shape.Floor(Area.Between(7.6f, -9.8f, 10.8f, 9.8f), 0.004f, Gravel);
        var path = (NearRow + FarRow) / 2;
        shape.Floor(Area.Between(-10.5f, path - 0.95f, 7.6f, path + 0.95f), 0.004f, Brick.Lighter(0.25f));
        shape.Floor(Area.Between(-10.3f, path - 0.75f, 7.6f, path + 0.75f), 0.006f, Gravel);
        Walk.Band(shape, -Verge - 0.2f, Verge + 0.2f, 0.007f, Brick.Lighter(0.25f));
        Walk.Band(shape, -Verge, Verge, 0.01f, Gravel);
    }
}
