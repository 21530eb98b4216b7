using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>Two conveyors of eight stools each, under cherry blossom.</summary>
public static class SushiPavilion
{
    const float Reach = 2.1f, LapSeconds = 20;

    /// <summary>Neighbours on the stools sit a body's breadth apart, as the roundest are drawn, along a belt as long as their row.</summary>
    static readonly float Spacing = Room.Abreast, Straight = 3 * Spacing;
    const uint Cherry = 0xf06a9a;

    /// <summary>
    /// The two counters, the front one's outer stools as near the front wall as leaves room to get up between them and it. Diners
    /// of the two inner rows get up back to back into the way between the counters, so the back counter stands far enough off for
    /// two bodies to stand there clear of each other.
    /// </summary>
    static readonly Spot[] Islands = [new(0.6f, 3.9f, Toward.Front), new(0.6f, -3.65f, Toward.Front)];

    public static readonly Room Design = new(17, 16)
    {
        Color = Cherry,
        Floor = Floorings.Planks(0xf6e0bd),
        Walls = Trellis,
        Slots = [.. Islands.SelectMany(island => Stools(island, -Reach).Concat(Stools(island, Reach)))],
        Footprint = Area.Around(0, 0, 0.3f, 0.3f),
        Coach = new(-7.2f, 0.6f),
        Emblem = SushiBars.Giant,
        Extras = AddConveyors,
        Fixtures =
        [
            SushiBars.Island(Straight, Cherry).At(Islands),
            KitchenProps.Counter(3, Cherry).At(-5.8f, 0.6f, Toward.Front) + SushiBars.Meal.At(-5.8f, 0.6f, Toward.Front, 0.9f).Grade(2),
        ],
        Decorations =
        [
            SushiBars.Sashimi.At(-5.8f, 3.1f),
            Trees.Leafy.Scaled(0.95f).At(new(-6.8f, -6.3f), new(-6.9f, 6.3f, 120)).Grade(2),
            SushiBars.Giant.OnLeft(-3.2f),
            SushiBars.MenuBoard.At(-5.4f, 5.3f, 160),
            KitchenProps.Sink.OnBack(-2),
            SushiBars.Lanterns.OnLeft(-3.2f, 2).Grade(2) + SushiBars.Lanterns.OnBack(0.6f).Grade(2),
            SushiBars.Dishes.OnBack(3.6f),
            SpaProps.Bamboo.OnBack(-4) + GardenProps.Ornament.At(-4.6f, 7).Grade(2),
            BanquetProps.DessertTable.OnLeft(-5.3f),
            ParkOrnaments.Poster.OnLeft(-0.9f).Grade(2),
        ],
    };

    static Spot[] Stools(Spot island, float side) => Spot.Line(island.X + 1.5f * Spacing, island.Z + side, -Spacing, 0, 4);

    static void AddConveyors(Node model)
    {
        var conveyors = model.AddChild("conveyors");
        foreach (var island in Islands)
        {
            var conveyor = conveyors.AddChild("conveyor", island.Position, island.Yaw);
            conveyor.Add(new Animator(SushiBars.LayPlates(conveyor, default, Straight, LapSeconds)) { PlaysByItself = true });
        }
    }
}
