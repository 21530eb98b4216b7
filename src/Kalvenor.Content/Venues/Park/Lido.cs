using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>A round-cornered open-air pool in which swimmers circle a fountain. Each leaves a towel at the side.</summary>
public static class Lido
{
    const float Surface = -0.4f, Bottom = -1.5f, X = -1.2f, Z = 1;

    /// <summary>A swimmer's root is this far under the water.</summary>
    const float Draught = 1;

    static readonly Rect Pit = Area.Around(X, Z, 14, 14);
    const float Size = 6.8f, Squareness = 3.4f;

    /// <summary>How far in from the side the outer of the two laps round the fountain lies; the inner lies as far in again as two swimmers pass.</summary>
    const float Lap = 1.3f;

    static readonly Course Edge = new(X, Z, Size, Size, Squareness);
    static readonly Color Deck = 0xfdf3df;

    /// <summary>
    /// The towels lie in two staggered rows along the deck on the street side, every other one a step back from the water: each
    /// swimmer climbs out on to his own, and two who climb out at once, on neighbouring towels, stand clear of each other whichever
    /// way they face, with the line along the railing clear of them all.
    /// </summary>
    const float Towels = 7.6f, Back = 1, FirstTowel = 8.69f;

    /// <summary>
    /// From one towel to the next along the deck, so that the diagonal between neighbours keeps two swimmers clear: twelve towels
    /// take all the deck's length.
    /// </summary>
    static readonly float TowelStep = MathF.Sqrt((Room.Clear * Room.Clear) - (Back * Back));

    public static readonly Room Design = new(22, 20)
    {
        Color = Sky,
        Floor = Floorings.Plain(Deck),
        Walls = Railings,
        Pits = [Pit],
        Groundwork = DrawPool,
        Slots = [.. Enumerable.Range(0, 12).Select(i => new Spot(Towels - (i % 2 == 0 ? Back : 0), FirstTowel - (i * TowelStep), Toward.Back))],
        Coach = new(4.6f, -8),
        Emblem = TrackProps.WaterSlide,
        Extras = model =>
        {
            Course.AddLaps(model, Surface - Draught, Inset(Lap), Inset(Lap + Room.Passing));
            ParkOrnaments.AddSpray(model, X, 1.6f, Z);
        },
        Fixtures =
        [
            ParkOrnaments.Fountain.Scaled(0.75f).At(X, Z, y: Surface - 0.1f).Grade(2),
            TrackProps.WaterSlide.At(-8.6f, -6.4f, 45),
            Seating.Deckchair(Sky).At(Spot.Line(-2.4f, -8.1f, 1.4f, 0, 3)),
            Seating.Deckchair(Red).At(Spot.Line(-9.5f, -0.4f, 0, 1.4f, 3, Toward.Front)),
            BeachProps.Parasol.At(-3.9f, -8.4f).Grade(0),
        ],
        Decorations =
        [
            Rugs.Round(1, Orange).At(new(2.3f, -8), new(-9.4f, 4.6f)),
            Trees.Palm.At(new(-9.8f, -8.8f, 140), new(-9.9f, 8.8f, 200)),
            Floating(BeachProps.Duck.Scaled(0.7f).At(X + 1.4f, Z + 1.4f, 60)),
            KitchenProps.CoffeeTable.At(new(2.3f, -8), new(-9.4f, 4.6f)),
            BeachProps.Sandcastle.Scaled(0.7f).At(-7.6f, 7.9f) + BeachProps.Parasol.At(-9.3f, -2.2f).Grade(2),
            BeachProps.Lifebuoy.At(new(4.2f, -9.2f), new(-10.2f, 6.6f, 90)),
            Floating(TrackProps.DuckRing.Scaled(0.8f).At(new(X + 0.3f, Z - 2, 20), new(X - 2, Z + 0.3f, 100))),
            TrackProps.Volleyballs.At(1.5f, 8.9f),
            TrackProps.Toolbox.OnLeft(-6.4f),
            TrackProps.BucketAndSpade.At(new(-5.4f, 8.8f), new(4.8f, 8.4f)),
        ],
    };

    static Course Inset(float inset) => new(X, Z, Size - inset, Size - inset, Squareness);

    static Furnishing Floating(Furnishing toy) => toy.Raised(Surface).Moving(node => node.Swinging("drift", 5, new(3, 20, 3)));

    static void DrawPool(Shape shape)
    {
        shape.Border(Area.Around(0, 0, 21, 19), 0.35f, 0.004f, Sky.Lighter(0.55f))
            .At(new(0, Bottom, 0), s => Floorings.Checks(0x62d0f5, 0x86dffa)(s, Pit))
            .Drum(new(X, Bottom, Z), 1.6f, 1.6f, Surface - Bottom, Limestone, 20);
        Edge.Embank(shape, Pit, Bottom, Deck, Blue.Lighter(0.25f), 0x9fe2fa);
        Edge.Band(shape, -Lap - (Room.Passing / 2) - 0.1f, -Lap - (Room.Passing / 2) + 0.1f, Bottom + 0.01f, Blue);
        shape.Glowing(s => Edge.Fill(s, 0, Surface, Water));
    }
}
