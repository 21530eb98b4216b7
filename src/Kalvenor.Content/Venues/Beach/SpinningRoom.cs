using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Nine bikes before the coach's podium, in club light.</summary>
public static class SpinningRoom
{
    public static readonly Room Design = new(16, 14)
    {
        Color = 0xff5fa8,
        Slots = Spot.Grid(0.75f, 0, 3, 3, 3, 3),
        Groundwork = Groundworks.Mats(0xff5fa8, Area.Around(0.6f, 0, 8.6f, 8.6f)),
        Footprint = Area.Between(-1.1f, -0.3f, 0.6f, 0.3f),
        Coach = new(-5.4f, 0, Y: 0.3f),

        // The line waits along the front wall from the far corner to the boardwalk door, roped off from the bikes up to a step short
        // of its head, so that the head walks round the rope's end to his bike; those done go on to the stage by a door of their own
        // behind the bikes, well away from the line. The head stands back from the corner, clear of the stage's line outside, and
        // the bikes stand a little towards the boardwalk, so that the way along the far wall to the back rows passes clear of the
        // riders of the nearest row.
        Doors = [new(Side.Left, 5, 6), new(Side.Right, -4.5f, 3)],
        Queues = [Spot.Line(6.9f, 4.8f, 0, -Room.HeavyStep, Room.QueueLength)],
        Blocked = [Area.Between(5.2f, -6.7f, 5.8f, 3.8f)],
        Fixtures =
        [
            StageProps.Podium(Navy).At(-5.4f, 0),
            Plants.Pot.At(-7, -6),
            Storage.WaterCooler.OnLeft(-1),
            StageProps.Cordon.At([.. Enumerable.Range(0, 6).Select(i => new Spot(5.5f, 2.92f - (1.75f * i), Toward.Front))]),
            WallArt.Roundel(0xff5fa8, Emblems.Bolt(0.45f)).OnBack(-4.6f),
            Storage.TowelRack.At(-6.9f, 4.6f, 90).Grade(0),
            SportProps.Fan.At(-1.6f, 6.1f, Toward.Viewer).Grade(0) + SportProps.Fan.At(2.6f, 6.1f, Toward.Viewer),
        ],
        Decorations =
        [
            WallArt.Plaque(Sky, SpinBikes.Whole, 0.62f, Toward.Front).OnBack(0.5f),
            SoundProps.Satellite.At(new(-6.9f, -1.6f, 90), new(-6.9f, 2.6f, 90)),
            SoundProps.Speaker.OnBack(-3.2f, 4.2f),
            SoundProps.Decks.OnLeft(-3.4f),
            GymProps.LightTiles.OnLeft(0.6f).Grade(2),
            Lamps.Neon(Display, 8).OnLeft(-4.4f),
            SoundProps.Speaker.At(new(-6.9f, 5.8f, 100), new(-6.9f, -4.7f, 80)).Grade(2),
            StageProps.StarStand.At(0, -5.6f) + StageProps.Uplight.At(new(-4.4f, -2.4f), new(-4.4f, 2.4f)),
        ],
    };
}
