/*
 * Dresses the shared toilet room for this venue by copying ToiletRoom.Design and replacing its
 * floor, walls, fixtures and items, while the properties not set here keep that room's values.
 */
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The toilets.</summary>
public static class SanitationUnit
{
    /// <summary>
    /// Items are taken from the base list by position: indices 0 to 4 and 6 to 8 stay, with a
    /// porthole at 5 and rugs at 9, so reordering that list changes what appears here.
    /// </summary>
    public static readonly Room Design = ToiletRoom.Design with
    {
        Floor = Deckings.Pale(Mint),
        Walls = Bulkheads.Plated,
        Fixtures =
        [
            StationProps.Specimen.OnLeft(3).Grade(2),
            StationProps.Steward.At(4.1f, -4.4f, 30).Grade(0),
            WallArt.Plaque(Mint, BathProps.Toilet, 0.55f).OnBack(-4.4f) + WallArt.Roundel(Teal, Emblems.Drop(0.42f)).OnBack(4.4f),
            ToiletRoom.Panelling(ToiletRoom.Stalls, 12, Mint.Lighter(0.6f)),
            ToiletRoom.EndBasins.Grade(2),
        ],
        Items =
        [
            .. ToiletRoom.Design.Items[..5],
            StationProps.Porthole.OnLeft(-5.7f, -2.1f, 1.5f),
            .. ToiletRoom.Design.Items[6..9],
            StationProps.PlanetRug(1.3f).At(Spot.Line(-4.5f, 0, 3.5f, 0, 3)),
        ],
    };
}
