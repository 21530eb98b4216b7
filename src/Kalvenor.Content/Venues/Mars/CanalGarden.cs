/*
 * Holds the garden's layout as data that VenueModel turns into a model: the fixtures go into the
 * walls or, like the swimming ducks, move on nodes of their own, and each decoration becomes a
 * piece that starts hidden. The tables and the canal are fields because several settings of the
 * room must agree on them.
 */
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Tables for two in a greenhouse, on either bank of a canal.</summary>
public static class CanalGarden
{
    /// <summary>
    /// Three by two, centred on x 1.25 and z 0.5: the rows fall at z -3.1 and 4.1, clear of the
    /// canal. The slots, blocked outlines and desks all follow this array.
    /// </summary>
    static readonly Spot[] Tables = Spot.Grid(1.25f, 0.5f, 3, 2, 3.5f, 7.2f);
    /// <summary>
    /// Both the hole in the walkable floor and the basin use this area, so they stay matched. The
    /// ducks' spots are set by hand along its middle, z 0.5, and must be moved with it.
    /// </summary>
    static readonly Rect Canal = Area.Between(-4, -0.25f, 5, 1.25f);

    public static readonly Room Design = new(18, 14)
    {
        Color = Green,
        Floor = Deckings.Honeycomb(0xa9e68a, 0xe9f9dc),
        Walls = Bulkheads.Glazed,
        Pits = [Canal],
        Groundwork = s => s.Basin(Canal, -0.3f),
        Slots = BistroSets.Slots(Tables),
        Blocked = BistroSets.Outlines(Tables),
        Coach = new(-7.1f, 0.5f),
        Extras = model => BistroSets.AddDesks(model, Tables),
        Emblem = BistroSets.Whole,
        Fixtures =
        [
            StationProps.Hydroponics.OnLeft(-4.2f).Grade(0),
            StationProps.Hydroponics.OnLeft(-0.6f, 3).Grade(2),
            StationProps.Bulbs.At(Spot.Line(-3.6f, 6.2f, 3.5f, 0, 3)),
            BeachProps.Duck.Scaled(0.5f).At(new(-1, 0.5f, 80, -0.3f), new(2.6f, 0.5f, 110, -0.3f)).Moving(duck => duck.Bobbing("swim", 9, new(1.2f, 0, 0))),
        ],
        Decorations =
        [
            Snacks.Doughnut.Scaled(1.3f).At(1.2f, -6.1f) + StationProps.Steward.At(-4.6f, 3.2f, 70).Grade(2),
            KitchenProps.Fridge.OnBack(-1.9f).Grade(2),
            KitchenProps.Sink.OnBack(0.5f),
            KitchenProps.WineCabinet.At(-6.6f, 5.4f, Toward.Front),
            BistroSets.Tableware.OnBack(2.6f),
            BistroSets.Buffet.At(-5.9f, 0.5f, Toward.Front),
            KitchenProps.Showcase.At(-5.9f, -2.3f, Toward.Front).Grade(2),
            KitchenProps.DrinksTray.At(-6.6f, -5.2f, Toward.Front).Grade(2),
            BistroSets.Chandelier.At(-8.2f, -3.7f, 110).Grade(2) + BistroSets.Chandelier.At(-8.2f, 4, 70),
            StationFittings.PlasmaHearth.OnLeft(-3.3f),
        ],
    };
}
