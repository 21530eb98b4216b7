using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>A walled beer garden: four booths under arbours, between a bar and a bandstand.</summary>
public static class Tavern
{
    const float StageHeight = 0.25f;
    const uint Claret = 0xc2405f, Bottle = 0x2f8f63;

    static readonly Spot[] Booths = [new(4.1f, 4.2f), new(4.1f, -1.6f), new(-1.9f, 4.2f), new(-1.9f, -1.6f)];
    static readonly Rect Bandstand = Area.Between(-9.2f, 2.9f, -5.2f, 7.7f);

    /// <summary>A stool before each cup on the bar, so that the garden is a bar from the day it opens.</summary>
    static readonly Furnishing BarStools = DiningSets.Stool.At(Spot.Line(-5.3f, -3.9f, 0, 1, 4));

    public static readonly Room Design = new(19, 16)
    {
        Color = Claret,
        Floor = Floorings.Flagstones(0xe3d9c8),
        Walls = Brickwork,
        Groundwork = s => s.Box(new(Bandstand.Center.X, 0, Bandstand.Center.Y), new(Bandstand.Width, StageHeight, Bandstand.Height), Claret),

        // The benches here face along x: the usual booths, given a quarter turn.
        Slots = [.. BarBooths.Slots([.. Booths.Select(booth => new Spot(booth.Z, -booth.X))]).Select(seat => new Spot(-seat.Z, seat.X))],
        // Kept clear well past each table's ends, so that the way in to an inner seat runs down the aisle beside the table, not
        // across its corner.
        Blocked = [Bandstand, .. Booths.Select(booth => Area.Around(booth.X, booth.Z, BarBooths.Depth - 0.4f, BarBooths.Width + 0.6f))],
        Extras = model => BarBooths.AddMarkers(model, Booths),
        Emblem = HomeProps.Piano,
        Fixtures =
        [
            KitchenProps.Counter(4.6f, Claret).At(-6.2f, -2.4f, Toward.Front),
            Snacks.Cup(Yellow).Scaled(0.5f).At(Spot.Line(-6.2f, -3.9f, 0, 1, 4)).Raised(0.9f),
            BarStools,
            (HomeProps.Piano.OnBack(4.2f) + HomeProps.DrumKit.At(-7.6f, 6.5f, 80) + HomeProps.Guitar.At(-6, 3.6f, 60)).Raised(StageHeight),
            SoundProps.Notes.OnBack(5.6f).Grade(2) + Lamps.Garland(14).OnLeft(-1.7f),
            ParkSeats.Casks.OnLeft(-7.9f),
        ],
        Items =
        [
            Storage.Cubbies.OnLeft(-5.4f, -3.1f),
            BarBooths.Seat.OnLeft(1.4f, 4.6f),
            ParkSeats.Arbour.At(-7.2f, 5.3f, y: StageHeight),
            HomeProps.Cooler.OnBack(1.2f),
            KitchenProps.CoffeeTable.At(3, -6.4f),
            KitchenProps.WineCabinet.OnBack(-2.9f, -0.7f, -5.1f),
            // None at the ends of the tables, where the ways in to the benches beside them begin.
            KitchenProps.DrinksTray.At(new(-5.9f, 1, 90), new(-3.6f, -4.8f), new(7.8f, 7.1f)),
            SoundProps.Speaker.At(new(-8.4f, 2.4f, 90), new(-4.7f, 7.1f, 90), new(-5.2f, 2.4f, 70)),
            Storage.Bookcase.OnLeft(-0.8f),
            Rugs.Oblong(5.4f, 2.2f, Claret).At(3, -6.3f) + Rugs.Oblong(9, 1.5f, Claret).At(1, 1.3f),
        ],
    };

    /// <summary>The second tavern, in bottle green on warm flagstones, with its own stage colour and bunting in place of the garland.</summary>
    public static readonly Room Green = Design with
    {
        Color = Bottle,
        Floor = Floorings.Flagstones(0xe8d3b6),
        Groundwork = s => s.Box(new(Bandstand.Center.X, 0, Bandstand.Center.Y), new(Bandstand.Width, StageHeight, Bandstand.Height), Bottle),
        Fixtures =
        [
            KitchenProps.Counter(4.6f, Bottle).At(-6.2f, -2.4f, Toward.Front),
            Snacks.Cup(Orange).Scaled(0.5f).At(Spot.Line(-6.2f, -3.9f, 0, 1, 4)).Raised(0.9f),
            BarStools,
            (HomeProps.Piano.OnBack(4.2f) + HomeProps.DrumKit.At(-7.6f, 6.5f, 80) + HomeProps.Guitar.At(-6, 3.6f, 60)).Raised(StageHeight),
            SoundProps.Notes.OnBack(5.6f).Grade(0) + WallArt.Pennants.OnLeft(-3.4f, 0.2f),
            ParkSeats.Casks.OnLeft(-7.9f),
        ],
    };
}
