using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Nine bikes that charge the base's batteries, to music from the speakers on the back wall from the first ride.</summary>
public static class DynamoRoom
{
    public static readonly Room Design = new(15, 14)
    {
        Color = 0x2fc8f0,
        Floor = Deckings.Honeycomb(0x6673b8, Plasma.Darker(0.2f)),
        Walls = Bulkheads.Starry,
        // Far enough apart front to back for one to walk between a bike's exhaust and the next one's battery.
        Slots = Spot.Grid(1, 1.25f, 3, 3, 2.9f, 3.9f),
        // The top model's exhaust fins and its dynamo reach out beside and behind the back wheel.
        Footprint = Area.Between(-0.55f, -1.6f, 0.55f, 1.05f),
        Coach = new(-4.9f, 0.5f, Y: 0.3f),
        Fixtures =
        [
            StageProps.Podium(Signal).At(-4.9f, 0.5f),
            StationProps.PowerCell.At(new(-6.5f, -6), new(-5.3f, -6)),
            WallArt.Plaque(Blue, SpinBikes.Whole, 0.62f, Toward.Front).OnBack(0.5f),
            Storage.WaterCooler.OnLeft(4.4f) + SoundProps.Speaker.OnBack(-2.8f, 3.8f),
            SportProps.Fan.At(-3.7f, 6.3f, Toward.Viewer).Grade(0),
        ],
        Decorations =
        [
            SoundProps.Satellite.At(-6.6f, -1.4f, 90),
            SoundProps.Satellite.At(-6.6f, 2.4f, 90),
            SoundProps.Decks.OnLeft(-2.8f),
            GymProps.LightTiles.OnLeft(1.6f).Grade(2),
            Lamps.Neon(Magenta, 8).OnLeft(-2.8f),
            SoundProps.Speaker.At(new(-6.4f, 5.6f, 100), new(-6.4f, -4.4f, 80)).Grade(2),
            StationProps.Hologram.At(-4.4f, 4.4f).Grade(2),
            StationProps.Hologram.At(new(-4.4f, -3.2f), new(1.6f, -5.6f)).Grade(2),
        ],
    };
}
