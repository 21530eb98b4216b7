/*
 * Lays out the weights room as one Room value that VenueModel reads: fixtures are there from the
 * start, while each decoration is built hidden and shown later. Walkers are kept off the floor
 * under the hidden pieces too, so a decoration needs its space from the outset.
 */
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The weights room, among the freight.</summary>
public static class CargoHold
{
    /// <summary>
    /// The footprint is laid on each slot in turn and blocks just a strip 0.5 by 1.6, widened by
    /// the walkers' clearance. Props joined with + arrive as one piece, whose node stands at the
    /// first of them, here the dumbbell tree before the kettlebells.
    /// </summary>
    public static readonly Room Design = new(14, 12)
    {
        Color = Yellow,
        Floor = Deckings.Plates(0xb6bedb),
        Walls = Bulkheads.Plated,
        Groundwork = s => s.LitBay(Area.Between(-3.5f, -3.9f, 4.3f, 4.9f), 0x8d96bd, Yellow),
        Slots = Spot.Grid(0.9f, 0.5f, 2, 3, 3.9f, 2.9f),
        Footprint = Area.Between(-1.5f, -0.8f, -1, 0.8f),
        Coach = new(-4.6f, 0.5f),
        Fixtures =
        [
            StationProps.Cargo.At(-5.5f, -4.9f, 10).Grade(2),
            StationProps.Porthole.OnLeft(-2.6f, 1.8f),
            GymProps.Barbell.At(0.9f, 5.1f).Grade(0),
            GymProps.DumbbellRack.OnLeft(-2.7f),
            SportProps.WeightBench.OnLeft(1.8f),
        ],
        Decorations =
        [
            WallArt.Plaque(Navy, GymProps.Dumbbell, 1.1f).OnBack(0.5f),
            SportProps.DumbbellTree.OnLeft(-0.5f),
            WallArt.Plaque(Yellow, GymProps.Kettlebells, 0.65f).OnBack(3.6f),
            GymProps.Tyres.At(-5.6f, 4.8f).Grade(2),
            GymProps.DumbbellRack.OnBack(-2.3f, 0.5f).Grade(2),
            Storage.WaterCooler.OnBack(2.7f),
            Rugs.Round(0.8f, Yellow).At(-4.1f, 5),
            SportProps.DumbbellTree.At(-4.1f, 5.1f, 50) + GymProps.Kettlebells.At(-4.7f, 3, Toward.Front),
        ],
    };
}
