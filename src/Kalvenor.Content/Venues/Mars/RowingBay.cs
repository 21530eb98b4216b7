using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Nine rowers on three painted canals, far enough apart that the oars of neighbouring boats stay clear of each other.</summary>
public static class RowingBay
{
    static readonly Spot[] Boats = Spot.Grid(0.4f, 1, 3, 3, 3.75f, 3.7f, Toward.Back);

    public static readonly Room Design = new(16, 14)
    {
        Color = Sky,
        Floor = Deckings.Pale(Sky),
        Walls = Bulkheads.Plated,
        Groundwork = s => s.Times(3, (s, i) => s.LitBay(Area.Around(Boats[3 * i].X, 0.7f, 2.1f, 11.4f), 0x3f9ff0, Plasma)),
        Slots = Boats,
        // As far forward as the racing boat's bow.
        Footprint = Area.Between(-2.05f, -0.45f, 0.9f, 0.45f),
        Coach = new(-5.8f, -2.6f),
        Fixtures =
        [
            Rowers.OarRack.OnBack(5.4f) + StationProps.Cargo.At(-7.1f, -0.6f).Grade(0),
            StationProps.Porthole.OnBack(2, 4.4f) + StationProps.Porthole.OnLeft(3.2f).Grade(2),
            StationProps.Specimen.At(-7, -6),
            StationProps.PlanetRug(1.2f).At(-5.8f, -2.6f),
            Storage.Lockers.OnLeft(-4.4f) + StationProps.ShellChair.At(-6.8f, 5.7f, 110),
            KitchenProps.CoffeeTable.At(-5.4f, 2.8f, Toward.Front),
            Rowers.OarRack.OnBack(-3.9f),
            StationProps.PowerCell.At(-7.1f, -4.4f).Grade(0) + Storage.Crates.At(-7, 1, 90).Grade(0),
        ],
        Decorations =
        [
            Storage.WaterCooler.OnLeft(2.6f),
            WallArt.Plaque(Navy, Rowers.Whole, 0.5f, Toward.Front).OnBack(-0.6f),
            StationProps.Telemetry.OnLeft(0.6f),
            RowingRoom.OnPlinth.At(0.6f, -5.8f, Toward.Front),
            StationProps.Poster.OnLeft(-2),
            StationProps.Bulbs.OnLeft(4.3f),
            StationProps.ShellSofa.OnBack(2.8f).Grade(0),
            RowingRoom.OnPlinth.At(-6.7f, -0.9f, Toward.Left).Grade(2),
            Rugs.Round(1, Sky).At(-5.4f, 2.8f),
            StationFittings.Supper.At(-5.2f, 5.6f),
        ],
    };
}
