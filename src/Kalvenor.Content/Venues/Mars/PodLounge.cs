using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Eight sleeping pods round a hologram, and games in the other half of the room.</summary>
public static class PodLounge
{
    /// <summary>The pods along the wall, a hand's breadth apart at their finest and clear of the portholes above them.</summary>
    static readonly Spot[] AlongLeft = Spot.Line(-3.8f, -5.08f, 2.12f, 0, 4);
    /// <summary>
    /// The pods either side of the hologram, far enough along from those by the wall that one who gets out of a pod at the end of the
    /// wall's row stands clear of one who gets out of the pod round the corner from it.
    /// </summary>
    static readonly Spot[] Facing = [.. Spot.Line(-5.58f, -1, 0, 2.12f, 2), .. Spot.Line(3.2f, -0.6f, 0, 2.12f, 2)];

    public static readonly Room Design = new(15, 14)
    {
        Color = 0x6c8cff,
        Floor = Deckings.Pale(0x6c8cff),
        Walls = Bulkheads.Plated,
        // Orbits round the hologram and a lit bay under the pods along the wall say from the first that this is where crews rest.
        Groundwork = Painted(Sky, 0xc4e4f8),
        Slots = [.. AlongLeft, .. Facing],
        Blocked =
        [
            .. AlongLeft.Select(pod => Area.Around(pod.X, pod.Z - 0.1f, 1.6f, 2.7f)),
            .. Facing.Select(pod => Area.Around(pod.X, pod.Z, 2.8f, 1.6f)),
        ],
        Fixtures = [.. Centrepiece(hologram: 1, rug: 1, telescope: 1), Docks(0x6c8cff)],
        Items =
        [
            MarsPods.SleepPod,
            Pastimes.Billiards.At(1.2f, 4.6f),
            StationProps.Porthole.OnLeft(-2.8f, 1.2f),
            Pastimes.Computer.OnBack(3.2f),
            StationProps.Specimen.At(new(-6.4f, -3.9f), new(-4.4f, 6)),
            Pastimes.ChessTable.At(-2.9f, 4, Toward.Front),
            Pastimes.Arcade.OnBack(5.1f),
            Lamps.Sconce.OnLeft(-0.8f, -4.8f, 2.9f),
            StationProps.Poster.OnBack(-3.6f, -2, -0.4f),
            StationProps.PlanetRug(2.3f).At(1.2f, 4.3f),
        ],
    };

    /// <summary>The second lounge in violet, with a gold telescope.</summary>
    public static readonly Room Dusk = Design with
    {
        Color = 0xb46cf0,
        Floor = Deckings.Pale(0xb46cf0),
        Groundwork = Painted(Pink, 0xf2d6ff),
        Fixtures = [.. Centrepiece(hologram: 2, rug: 2, telescope: 2), Docks(0xb46cf0)],
    };

    /// <summary>The third in mint.</summary>
    public static readonly Room Aurora = Design with
    {
        Color = 0x2fbf9a,
        Floor = Deckings.Pale(0x2fbf9a),
        Groundwork = Painted(Mint, 0xc8f4e4),
        Fixtures = [.. Centrepiece(hologram: 0, rug: 1, telescope: 0), Docks(0x2fbf9a)],
    };

    /// <summary>The fourth in the planet's own rust.</summary>
    public static readonly Room Ember = Design with
    {
        Color = 0xf07a3c,
        Floor = Deckings.Pale(0xf07a3c),
        Groundwork = Painted(Orange, 0xffe0c8),
        Fixtures = [.. Centrepiece(hologram: 2, rug: 0, telescope: 0), Docks(0xf07a3c)],
    };

    /// <summary>The stars of the constellation laid into the deck of the games half, joined in order.</summary>
    static readonly Vector2[] Constellation = [new(-5.2f, 3), new(-2.6f, 5.7f), new(-0.2f, 3.4f), new(2.4f, 5.8f), new(4.4f, 3.6f)];

    // Every pod's berth is lit from the first, the ones facing the hologram as well as those along the wall, so that the empty
    // berths wait for their pods instead of leaving bare deck; a constellation glows in the games half until its tables cover it.
    static Action<Shape> Painted(Color glow, Color bay) => s =>
    {
        s.Orbits(-1.25f, -0.75f, glow, 3.1f, 4.4f).LitBay(Area.Between(-4.9f, -6.8f, 3.1f, -3.8f), bay, glow);
        foreach (var pod in Facing)
            s.LitBay(Area.Around(pod.X, pod.Z, 2.6f, 1.5f), Color.Lerp(bay, glow, 0.35f), glow);
        s.Glowing(s =>
        {
            for (var i = 0; i < Constellation.Length; i++)
            {
                var star = Constellation[i];
                s.Platform(new(star.X, 0.006f, star.Y), Polygon.Star(i % 2 == 0 ? 0.62f : 0.45f, 0.24f), 0.01f, Yellow);
                if (i == 0)
                    continue;
                var along = star - Constellation[i - 1];
                var middle = (star + Constellation[i - 1]) / 2;
                s.At(new(middle.X, 0.007f, middle.Y), float.RadiansToDegrees(MathF.Atan2(along.X, along.Y)),
                    line => line.Floor(Area.Around(0, 0, 0.11f, along.Length() - 1), 0, glow));
            }
        });
    };

    /// <summary>
    /// A low rail between each pod's berth and the next, and at either end of each row, lit along its top, so that the lounge shows
    /// its eight berths from the first and each pod, once bought, lies between rails of its own; the rails keep to the berths' long
    /// sides, clear of the finest pod's fins, where nobody walks, and leave their ends open for those who get in and out.
    /// </summary>
    static Furnishing Docks(Color trim)
    {
        var alongLeft = Rail(2.7f, trim).At(Between(AlongLeft.Select(pod => pod.X)).Select(x => new Spot(x, AlongLeft[0].Z - 0.1f)).ToArray());
        var facing = Facing.GroupBy(pod => pod.X).Select(row => Rail(2.8f, trim).At(Between(row.Select(pod => pod.Z))
            .Select(z => new Spot(row.Key, z, Toward.Front)).ToArray())).Aggregate((a, b) => a + b);
        return alongLeft + facing;
    }

    /// <summary>Halfway between each pair of neighbours in a row, and as far again beyond either end.</summary>
    static IEnumerable<float> Between(IEnumerable<float> row)
    {
        var at = row.Order().ToArray();
        var half = (at[1] - at[0]) / 2;
        return [at[0] - half, .. at.Select(place => place + half)];
    }

    /// <summary>A rail this long, along z.</summary>
    static Prop Rail(float along, Color trim) => (s, _) => s
        .Box(default, new(0.1f, 0.3f, along), Gunmetal, 0.03f)
        .Glowing(s => s.Block(new(0, 0.3f, 0), new(0.06f, 0.02f, along - 0.04f), trim));

    /// <summary>
    /// The hologram on its rug and the telescope in the corner, each at a grade of its own so that the lounges' planets, rugs and
    /// telescopes differ in colour; their shapes stay the same, so that every lounge is walked alike.
    /// </summary>
    static Furnishing[] Centrepiece(int hologram, int rug, int telescope) =>
    [
        StationProps.PlanetRug(2.3f).At(-1.25f, -0.75f).Grade(rug),
        StationProps.Hologram.At(-1.25f, -0.75f).Grade(hologram),
        StationProps.Telescope.At(-6.2f, -5.6f, 40).Grade(telescope),
    ];
}
