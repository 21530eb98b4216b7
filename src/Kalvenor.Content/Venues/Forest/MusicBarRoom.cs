/*
 * Builds one static room description from a short list of booth spots. The same spots give the
 * slots, the blocked floor and the markers added to the model, so a booth moved in the list moves
 * in all three. The bandstand is placed by hand instead, in the groundwork, the blocked areas and
 * the raised instruments.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Four booths between a bar and a bandstand.</summary>
public static class MusicBarRoom
{
    const uint Plum = 0x7a4fc9;
    /// <summary>
    /// Must stay above the design: static fields are set in the order written, and the design reads
    /// this list as it is built.
    /// </summary>
    static readonly Spot[] Booths = [new(3.6f, 3.5f), new(3.6f, -2.6f), new(-1.2f, 3.5f), new(-1.2f, -2.6f)];

    /// <summary>
    /// The stage box is 0.25 high, so the piano, drums and guitar are raised by 0.25 to stand on
    /// it, and its 4.2 by 5 floor is blocked under the same middle. Cups and stools share one line,
    /// z -4, -2.9, -1.8 and -0.7, so change both together.
    /// </summary>
    public static readonly Room Design = new(18, 14)
    {
        Color = Plum,
        Floor = Lodge.Parquet(0x9a6a4c),
        Walls = Lodge.Brick,
        Groundwork = s => s
            .Box(new(-6.6f, 0, 4.2f), new(4.2f, 0.25f, 5), Plum)
            .Glowing(s => s.InRow(8, new(0, 0, 0.6f), (s, i) => s.Ball(new(-4.5f, 0.14f, 4.2f), 0.11f, Bright(i).Lighter(0.4f), 6))),
        Slots = BarBooths.Slots(Booths),
        Blocked = [.. Booths.Select(booth => Area.Around(booth.X, booth.Z, BarBooths.Width - 0.4f, BarBooths.Depth - 0.4f)), Area.Around(-6.6f, 4.2f, 4.2f, 5)],
        Coach = new(-6.9f, -2.4f),
        Extras = model => BarBooths.AddMarkers(model, Booths),
        Emblem = BarBooths.Whole,
        FinerEquipment = BarBooths.Whole,
        Fixtures =
        [
            Lodge.Gable(Plum, HomeProps.Guitar, 0.8f),
            KitchenProps.Counter(5, Plum).At(-5.7f, -2.4f, Toward.Front) + Snacks.Cup(Pink).Scaled(0.45f).At(Spot.Line(-5.7f, -4, 0, 1.1f, 4)).Raised(0.9f),

            // A stool before each cup on the bar, so that the bar is a bar from the day it opens.
            DiningSets.Stool.At(Spot.Line(-4.8f, -4, 0, 1.1f, 4)),
            (HomeProps.Piano.OnBack(3) + HomeProps.DrumKit.At(-7.2f, 5.4f, 80) + HomeProps.Guitar.At(-5.6f, 2.3f, 60)).Raised(0.25f),
            SoundProps.Notes.OnBack(4.8f).Grade(2) + Lamps.Garland(14).OnLeft(-1.7f) + KitchenProps.NeonCocktail.OnLeft(-5.2f),
        ],
        Decorations =
        [
            SoundProps.Speaker.At(new(-8, 1.1f, 90), new(-3.8f, 6.1f, 100)),
            DiningSets.BarTable.At(-3.4f, -5.9f).Grade(2),
            Plants.Trough.OnLeft(3.6f).Grade(2) + Woodland.PottedFir.At(1.2f, -6),
            KitchenProps.WineCabinet.OnBack(-2.6f),
            KitchenProps.CoffeeMachine.OnBack(-0.5f),
            HomeProps.Cooler.OnBack(-4.6f) + HomeProps.Cooler.OnBack(-5.9f).Grade(2),
            HomeProps.IceCreamChest.OnLeft(-5.4f),
            HomeProps.Landscape.OnLeft(-0.9f).Grade(0) + HomeProps.Landscape.OnLeft(2.6f) + HomeProps.Landscape.OnLeft(4.3f).Grade(2),
        ],
    };
}
