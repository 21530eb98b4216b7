/*
 * Builds an outdoor room round a pit of water, with berths on a jetty along one side and boats
 * looping round an island. Shore, island and tour are curves held in static fields, which
 * DrawLake, passed to Design as its groundwork, turns into banks, water and land. The boats' loops
 * follow the same tour curve, but furniture placed by plain numbers does not move with the curves.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>A lake with a temple on its island, and ten berths along a jetty.</summary>
public static class BoatingLake
{
    const float Surface = PleasureBoats.Surface, IslandX = -3.6f, Z = 0.9f;

    /// <summary>The outer of the two tours round the island, this far out from its line; the inner lies as far in as two boats pass.</summary>
    const float Outing = 0.35f;

    static readonly Rect Pit = Area.Between(-12, -9.7f, 8.5f, 11.5f), Jetty = Area.Between(7.8f, -8, 10.6f, 9.8f);
    /// <summary>
    /// The shore must stay inside Pit: centred on x -1.75 with a half-width of 10.1, it runs from
    /// -11.85 to 8.35, within the pit's -12 to 8.5. Static fields initialise in written order, so
    /// Pit has to come before this and before Design.
    /// </summary>
    static readonly Course Shore = new(Pit.Center.X, Z, 10.1f, 10.4f, squareness: 4.5f), Tour = new(IslandX, Z, 6.4f, 7.6f, squareness: 2.3f);
    static readonly Course Island = new(IslandX, Z, 3, 3.9f, lobes: 3, swing: 0.07f);

    public static readonly Room Design = new(28, 26)
    {
        Color = Teal,
        Floor = Floorings.Plain(Grass),
        Walls = Hedge,
        Tall = Side.None,
        Pits = [Pit],
        Groundwork = DrawLake,
        Slots = Spot.Line(9.3f, Z + 8.35f, 0, -Room.Clear, 10),
        Coach = new(9.6f, -9.7f),
        Emblem = PleasureBoats.Boat,
        Extras = model => Tour.AddLoops(model, PleasureBoats.Afloat, Outing, Outing - Room.Passing),
        Fixtures =
        [
            ParkOrnaments.Temple.Scaled(0.85f).At(IslandX, Z - 0.6f),
            Trees.Bush.At(new(IslandX + 0.6f, Z + 2.5f), new(IslandX - 1.4f, Z + 2)),
            ParkPlants.Willow.At(-11.6f, -10.6f),
            ParkOrnaments.Kiosk.At(7.4f, -11).Grade(2),
            ParkPlants.Reeds.At(new(-11, 6), new(-10.9f, -4), new(-7, -8.8f), new(-8.5f, 10.2f), new(2, 10.7f)).Raised(Surface),
            ParkPlants.Lilies.At(new(-10, 7.8f), new(3, 9.4f), new(2.8f, -7.8f), new(-9.6f, -6.2f), new(-6.4f, 10)).Raised(Surface),
        ],
        Decorations =
        [
            ParkPlants.Bed(4.2f, 1.1f, Pink, Chalk).At(new(-12.8f, -4.5f, 90), new(-12.8f, 6.3f, 90)),
            Vehicles.Sailboat.Scaled(0.5f).At(3.2f, -8.3f, 70, Surface).Moving(node => node.Swinging("rock", 4, new(3, 4, 5))),
            BeachProps.Parasol.At(-2.4f, -11.4f) + BeachProps.Parasol.At(-7, -11.4f).Grade(2),
            Woodland.Canoe.At(-11.7f, 11, 140),
            BeachProps.Lifebuoy.At(new(10, 11.6f, 48), new(-13, 0.9f, 90)),
            BeachProps.Surfboards.OnLeft(4.2f),
            Seating.Deckchair(Teal).At(Spot.Line(-6, -11.2f, 1.3f, 0, 3)),
            KitchenProps.CoffeeTable.At(-1.5f, -10.9f),
            KitchenProps.SnackTable.At(1.2f, -11.4f),
            SoundProps.Boombox.Scaled(0.7f).At(-8.4f, -11, 20),
        ],
    };

    static void DrawLake(Shape shape)
    {
        shape.Floor(Area.Between(Jetty.Max.X, -12.8f, 13.8f, 12.8f), 0.004f, Gravel)
            .Block(new(Jetty.Center.X, -0.2f, Jetty.Center.Y), new(Jetty.Width, 0.23f, Jetty.Height), DarkWood)
            .At(new(0, 0.042f, 0), s => Floorings.Planks(Wood)(s, Jetty))
            .Glowing(s =>
            {
                // Three sheets of water, each 0.01 above the last so that they don't flicker: the
                // pale one shows through as a margin 0.9 wide inside the shore, and a pale ring
                // reaches 0.7 out from the island.
                s.Floor(Pit, Surface - 0.02f, Pond.Lighter(0.3f));
                Shore.Fill(s, -0.9f, Surface - 0.01f, Pond);
                Island.Fill(s, 0.7f, Surface, Pond.Lighter(0.3f));
                // The index seeds the scatter, so the patches of light are spread off the tour's
                // line without being evenly spaced.
                foreach (var (index, spot) in Tour.Spots(26).Index())
                    s.Disc(spot.Moved(1.6f * Jitter.Signed(index), 1.6f * Jitter.Signed(index, 1)).Position with { Y = Surface }, 0.06f, 0.45f, 0xb4ecff, 6);
            });
        Shore.Embank(shape, Pit, Surface - 0.02f, Grass, Limestone, Steel);
        Island.Face(shape, 0, Surface, 0, Limestone);
        // Stone lies 0.004 below the grass, which stops 0.3 short of the edge and so leaves a
        // stone rim.
        Island.Fill(shape, 0, -0.004f, Limestone);
        Island.Fill(shape, -0.3f, 0, Grass);
    }
}
