using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Three rows of seats before a screen.</summary>
public static class CinemaRoom
{
    public static readonly Room Design = new(16, 13)
    {
        Color = 0x8a3558,
        Floor = Floorings.Checks(0x4a4670, 0x524e7c),
        Walls = Wallings.Painted,
        // One who gets up steps out in front of his seat, so the rows stand far enough apart for him to stand clear of the row ahead.
        Slots = [.. Row(-2.9f), .. Row(0.2f), .. Row(3.3f)],
        // As deep as a seat is drawn, from the knobs on its arms to the back of its headrest.
        Footprint = Area.Between(-0.55f, -0.8f, 0.85f, 0.8f),
        Fixtures =
        [
            KitchenProps.PopcornMachine.At(-1.6f, 5.4f).Grade(0),
            Pastimes.Projector.At(5.2f, 0.15f, Toward.Back),
            StageProps.Drapes(Red).OnBack(-5.2f, 5.2f),
            StageProps.Cordon.At(new(-6.2f, -1.1f, 90), new(-6.2f, 1.4f, 90)),
            // Speakers either side of the screen, turned in towards the seats, and more round the walls, there from the first show.
            SoundProps.Speaker.At(new(-6.95f, -3.4f, 75), new(-6.95f, 3.7f, 105), new(0.65f, -5.45f, 0)),
            SoundProps.Satellite.At(new(-1.6f, -5.3f, 0), new(3.3f, -5.3f, -20), new(-5, 5.3f, 180), new(-2.6f, -5.3f, 10)).Grade(0),
        ],
        Items =
        [
            Pastimes.CinemaScreen.OnBack(ScreenMiddle),
            SoundProps.Speaker.At(new(-6.4f, -4.3f, 75), new(-6.4f, 4.6f, 100), new(-5.2f, -5.4f, 60)),
            Storage.Bookcase.Scaled(0.8f).OnLeft(-0.2f, 1.4f, 3),
            SoundProps.Diffuser.OnLeft(-6.6f, -5.2f, -3.8f),
            SoundProps.Satellite.At(new(-3.6f, -4.6f, 40), new(-3.6f, 5.2f, 130), new(4, -4.4f, 0)),
            Seating.CinemaSeat,
            KitchenProps.PopcornMachine.At(Spot.Line(3.2f, 5.3f, -1.5f, 0, 3)),
            SoundProps.Headphones.At(Spot.Line(-1.5f, -4.6f, 1.5f, 0, 3)),
            SoundProps.Foam.OnLeft(-2.1f) + SoundProps.Foam.OnBack(-4.4f, 4.6f),
            Rugs.Oblong(1.9f, 2.3f, Red).At(new(-5, 0.15f), new(-5, -2.3f), new(-5, 2.6f)),
        ],
        Emblem = Pastimes.Projector,
    };

    /// <summary>A row of four seats centred on the screen, as far apart as the roundest of the audience sit side by side.</summary>
    static Spot[] Row(float x) => Spot.Line(x, ScreenMiddle - (1.5f * Room.Abreast), 0, Room.Abreast, 4);

    const float ScreenMiddle = 0.15f;
}
