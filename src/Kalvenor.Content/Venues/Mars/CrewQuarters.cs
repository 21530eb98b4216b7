/*
 * Lays out one suite and derives two recoloured ones from it by copying Design, so a change to its
 * beds, fixtures or items reaches all three. VenueModel blocks the floor from the same beds that
 * it makes slots of, and lets FillSlot dress each slot. Static fields are filled in the order they
 * are written, so Beds and Nooks must stay ahead of Design, and Design ahead of its copies.
 */
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A suite: five beds, a row of sofas, and the washing things along the far wall.</summary>
public static class CrewQuarters
{
    /// <summary>
    /// Two beds stand at x -7.8, and three more at x -3, 0.3 and 3.6 along z 4.8. The bedside
    /// tables are placed by hand midway between neighbours, such as x -1.35 between the first two
    /// of that row, so they must be moved along with the beds.
    /// </summary>
    static readonly Spot[] Beds = [new(-7.8f, 0), new(-7.8f, 3.2f), .. Spot.Line(-3, 4.8f, 3.3f, 0, 3)];
    /// <summary>
    /// Three sitting places at x -3.8, 0.1 and 4, which the rugs, sofas, chairs and suppers share.
    /// </summary>
    static readonly Spot[] Nooks = Spot.Line(-3.8f, -0.2f, 3.9f, 0, 3);

    /// <summary>
    /// An item's index names its group of pieces and is what the venue's looks are asked with, so
    /// reordering Items changes which pieces each index gets. The copies replace Groundwork whole,
    /// so the bay's area has to be changed in all three rooms.
    /// </summary>
    public static readonly Room Design = new(19, 13)
    {
        Color = Signal,
        Floor = Deckings.Honeycomb(0xffe9d2, 0xffc79a),
        Walls = Bulkheads.Plated,
        Doors = [new(Side.Right, 7.75f)],
        Groundwork = s => s.LitBay(Area.Between(-9.2f, -6.2f, 0.8f, -4), 0xc4e4f8, Sky),
        Slots = SuiteBeds.Slots(Beds),
        Blocked = SuiteBeds.Outlines(Beds),
        FillSlot = SuiteBeds.Fill(SuiteBeds.Bed(Gunmetal), SuiteBeds.Trimmings(Blue)),
        Emblem = (s, _) => s.Put(SuiteBeds.Bed(Gunmetal), 0).Times(PropPlacing.Grades, (s, grade) => s.Put(SuiteBeds.Trimmings(Blue), grade)),
        Fixtures =
        [
            StationProps.Porthole.OnLeft(-2.1f, -0.4f) + StationProps.Poster.OnBack(5.2f),
            StationProps.Specimen.At(new(-8.4f, 5.4f), new(-8.4f, -2.4f)),
            StationProps.SunLamp.At(2.6f, -3.3f) + Plants.Trough.At(5.4f, -3.3f),
        ],
        Items =
        [
            SuiteBeds.Bunk.At(new(7.7f, -5.5f), new(7.7f, -5.5f, Y: 0.8f), new(7.7f, -5.5f, Y: 1.6f)),
            SuiteBeds.WallScreen.OnBack(0, 3.2f, -2.7f),
            StationProps.PlanetRug(1.8f).At(Nooks),
            StationFittings.Privy.OnLeft(-2.7f, -1.35f, 0),
            StationProps.ShellSofa.At(Moved(0, -1.5f)),
            StationFittings.WashCapsule.OnLeft(-8.1f, -6.3f, -4.5f),
            SuiteBeds.BedsideTable.At(new(-8.7f, 1.6f, 90), new(-1.35f, 5.6f), new(1.95f, 5.6f)),
            StationProps.ShellChair.At(Moved(-1.3f, 0.7f, Toward.Front)),
            SuiteBeds.Vanity.OnLeft(1.9f, 3.5f, 5.1f),
            StationFittings.Supper.At(Moved(0.3f, 0.3f)),
        ],
    };

    /// <summary>The second quarters in mint, with green bunks and a mint bay; furnished as the first, so they are walked alike.</summary>
    public static readonly Room Greenhouse = Design with
    {
        Color = Mint,
        Floor = Deckings.Honeycomb(0xd8f6ea, 0xa8e6cc),
        Groundwork = s => s.LitBay(Area.Between(-9.2f, -6.2f, 0.8f, -4), 0xc8f4e4, Mint),
        FillSlot = SuiteBeds.Fill(SuiteBeds.Bed(Gunmetal), SuiteBeds.Trimmings(Green)),
    };

    /// <summary>The third in violet, with violet bunks and a pink bay.</summary>
    public static readonly Room Nightwatch = Design with
    {
        Color = Purple,
        Floor = Deckings.Honeycomb(0xeee0ff, 0xd2b8f5),
        Groundwork = s => s.LitBay(Area.Between(-9.2f, -6.2f, 0.8f, -4), 0xf2d6ff, Pink),
        FillSlot = SuiteBeds.Fill(SuiteBeds.Bed(Gunmetal), SuiteBeds.Trimmings(Purple)),
    };

    /// <summary>
    /// One spot for each nook, in the same order. The yaw is set after the shift and replaces the
    /// nook's own, so it turns the prop without altering where it lands.
    /// </summary>
    static Spot[] Moved(float x, float z, float yaw = 0) => Array.ConvertAll(Nooks, nook => nook.Moved(x, z) with { Yaw = yaw });
}
