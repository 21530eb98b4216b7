using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// Nine rowers in three files on painted canals, every boat's bow to the deck. Each file has a walk of its own down its landward
/// side, from the gangway along the far wall to a hatch onto the deck, so that one who walks to his boat, or out from it, passes
/// beside the boats of his file and between the files, never between two who row. The line waits along the street wall, its head
/// at the gangway's end.
/// </summary>
public static class RowingBay
{
    /// <summary>Where each file of boats stands across the room, nearest the street first, with a walk's width between files.</summary>
    static readonly float[] Files = [4.75f, -0.25f, -5.25f];

    /// <summary>Where the seats lie down each file, far end first: a boat's length and a little apart.</summary>
    static readonly float[] Seats = [2.75f, -0.75f, -4.25f];

    /// <summary>
    /// How far from a rower's seat, either side, one who walks by keeps: half the breadth of the roundest rower and of the roundest
    /// walker, with a hand's breadth to spare, out to the edge of the floor's grid.
    /// </summary>
    const float Beside = 1.75f;

    /// <summary>Where the gangway starts, past the rowers' backs at the far end of the files.</summary>
    const float Gangway = 4.5f;

    /// <summary>Where the rower steps on and off, beside his seat on the landward side (fixed by the boat).</summary>
    const float Board = -1.5f;

    /// <summary>The nearest boats first, down the file by the line, then the next file and the next.</summary>
    static readonly Spot[] Boats = [.. Files.SelectMany(x => Seats.Select(z => new Spot(x, z, Toward.Back)))];

    public static readonly Room Design = new(18, 14)
    {
        Color = Sky,
        Floor = Deckings.Pale(Sky),
        Walls = Bulkheads.Plated,
        Groundwork = s => s.Times(Files.Length, (s, i) => s.LitBay(Area.Between(Files[i] - 1.05f, -6.7f, Files[i] + 1.05f, Gangway - 0.6f), 0x3f9ff0, Plasma)),
        Slots = Boats,
        // As far forward as the racing boat's bow.
        Footprint = Area.Between(-2.05f, -0.45f, 0.9f, 0.45f),
        // Each file, and the rowers' elbows beside it, but for a step up to each boat.
        Blocked = [.. Files.SelectMany(KeptClear)],
        Queues = [Spot.Line(7.5f, 5.5f, 0, -Room.QueueStep, Room.QueueLength)],
        Doors = [new(Side.Left, 7.4f, 2.2f), .. Files.Select(x => new Doorway(Side.Left, x - Beside - 0.75f, 2.6f))],
        Coach = new(-4.25f, -2.5f),
        Fixtures =
        [
            Rowers.OarRack.At(5.75f, 1, Toward.Front) + StationProps.Cargo.At(-1, 6.2f).Grade(0),
            StationProps.Porthole.OnLeft(-0.85f, 4.2f) + StationProps.Porthole.OnLeft(-4.65f).Grade(2),
            StationProps.Specimen.At(0.75f, -5.9f),
            StationProps.PlanetRug(0.8f).At(-4.25f, -2.5f),
            StationProps.SuitLocker.At(3.6f, 6.3f, Toward.Left) + StationProps.ShellChair.At(6, -5.9f, 90),
            KitchenProps.CoffeeTable.At(-4.25f, 1, Toward.Front),
            Rowers.OarRack.At(0.75f, 1, Toward.Front),
            StationProps.PowerCell.At(-8.1f, 6.2f).Grade(0) + Storage.Crates.At(0.6f, 6.2f).Grade(0),
        ],
        Decorations =
        [
            Storage.WaterCooler.At(5.75f, -2.5f, Toward.Front),
            WallArt.Plaque(Navy, Rowers.Whole, 0.5f, Toward.Front).OnLeft(0.35f),
            StationProps.Telemetry.OnLeft(-5.25f),
            StationProps.Spacesuit.At(2.2f, 6.2f, Toward.Left),
            StationProps.Poster.OnLeft(5.4f),
            StationProps.Bulbs.At(-6.3f, 6.2f),
            StationProps.ShellSofa.At(-4.5f, 6.2f, Toward.Left).Grade(0),
            StationProps.Hologram.At(4.8f, 6.2f),
            Rugs.Round(0.9f, Sky).At(-4.25f, 1),
            StationFittings.Supper.At(-2.6f, 6.2f),
        ],
    };

    /// <summary>
    /// Where a file keeps walkers off: its boats and the rowers' elbows either side, from the deck's wall up to the gangway, but for
    /// an opening beside each seat where its rower steps on and off, which reaches no nearer the next seat than a walker may pass it.
    /// The floor keeps walkers a little way off whatever it is told to, so each part is drawn that much smaller.
    /// </summary>
    static IEnumerable<Rect> KeptClear(float x)
    {
        const float Kept = 0.35f, Opening = 1.25f;
        var (from, to) = (x - Beside + Kept, x + Beside - Kept);
        var below = -7f;
        foreach (var seat in Seats.OrderBy(z => z))
        {
            yield return Area.Between(from, below, to, seat - Opening - Kept);
            yield return Area.Between(x + Board + 0.25f + Kept, seat - Opening - Kept, to, seat + Opening + Kept);
            below = seat + Opening + Kept;
        }

        yield return Area.Between(from, below, to, Gangway - Kept);
    }
}
