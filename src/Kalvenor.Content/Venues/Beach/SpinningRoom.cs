using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Nine bikes before the coach's podium, in club light.</summary>
public static class SpinningRoom
{
    public static readonly Room Design = new(16, 14)
    {
        Color = 0xff5fa8,
        Slots = Spot.Grid(1.25f, 0.5f, 3, 3, 3, 3),
        Groundwork = Groundworks.Mats(0xff5fa8, Area.Around(1.1f, 0.5f, 8.6f, 8.6f)),
        Footprint = Area.Between(-1.1f, -0.3f, 0.6f, 0.3f),
        Coach = new(-5.4f, 0.5f, Y: 0.3f),
        Fixtures =
        [
            StageProps.Podium(Navy).At(-5.4f, 0.5f),
            Plants.Pot.At(-7, -6),
            Storage.WaterCooler.OnLeft(3.8f),
            WallArt.Roundel(0xff5fa8, Emblems.Bolt(0.45f)).OnBack(-4.6f),
            Storage.TowelRack.At(-6.9f, 4.6f, 90).Grade(0),
            SportProps.Fan.At(-2.6f, 6.1f, Toward.Viewer).Grade(0) + SportProps.Fan.At(3.4f, 6.1f, Toward.Viewer),
        ],
        Decorations =
        [
            WallArt.Plaque(Sky, SpinBikes.Whole, 0.62f, Toward.Front).OnBack(0.5f),
            SoundProps.Satellite.At(new(-6.9f, -1.6f, 90), new(-6.9f, 2.6f, 90)),
            SoundProps.Speaker.OnBack(-3.2f, 4.2f),
            SoundProps.Decks.OnLeft(-3.4f),
            GymProps.LightTiles.OnLeft(1.6f).Grade(2),
            Lamps.Neon(Display, 8).OnLeft(-4.4f),
            SoundProps.Speaker.At(new(-6.9f, 5.8f, 100), new(-6.9f, -4.7f, 80)).Grade(2),
            StageProps.StarStand.At(0, -5.6f) + StageProps.Uplight.At(new(-4.4f, -1.9f), new(-4.4f, 2.9f)),
        ],
    };
}
