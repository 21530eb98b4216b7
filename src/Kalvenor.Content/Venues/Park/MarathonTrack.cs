using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>Three lanes round a lawn with a fountain. The runners' places are the starting grid.</summary>
public static class MarathonTrack
{
    const float Lane = 1.2f, Middle = -0.9f, FirstRow = 1.2f;
    const int Runners = 30;

    static readonly Course Track = new(Middle, 0, 8.5f, 9.6f, squareness: 3.2f);
    static readonly Prop Arch = TrackProps.FinishArch(4.4f, Red);

    public static readonly Room Design = new(26, 26)
    {
        Color = Red,
        Floor = Lawn,
        Walls = Hedge,
        Tall = Side.None,
        Doors = [new(Side.Left, 11), new(Side.Right, 11), new(Side.Front, 8.5f, 5)],
        Groundwork = DrawTrack,
        Slots = StartingGrid(Runners),
        Coach = new(4.4f, 1.6f),
        Emblem = Arch,
        Extras = model =>
        {
            Track.AddLoops(model, 0.02f, -Lane, 0, Lane);
            ParkOrnaments.AddSpray(model, Middle, 2.5f, 0);
        },
        Fixtures =
        [
            Arch.At(Track.At(0)),
            ParkOrnaments.Fountain.At(Middle, 0),
            TrackProps.Banner.At(new(-11.9f, -4, 48), new(-11.9f, 4, 48), new(-4.5f, -12, 48), new(3, -12, 48)),
            Seating.Bench.At(11.9f, -6.5f, Toward.Back),
            Storage.Cubbies.At(3.2f, -5, -20) + Storage.WaterCooler.At(4.5f, -3.2f, Toward.Front),
            ParkOrnaments.Swing.At(-4.3f, -5, 35),
        ],
        Decorations =
        [
            ParkOrnaments.CafeTable.At(-5.4f, 2.6f, 70) + ParkOrnaments.CafeTable.At(-3, 5.6f, 20).Grade(2),
            Lamps.Mood.At(new(2, -2.4f), new(2, 2.4f), new(-3.8f, -2.2f)),
            Trees.Palm.At(new(-11.3f, -11.2f, 100), new(-11.4f, 11, 200)),
            ParkPlants.Bed(3.2f, 1.5f, Red, Yellow).At(new(-6.4f, -0.6f, 90), new(-0.2f, 6.7f)),
            ParkPlants.Topiary.At(new(8, 11.6f), new(7.8f, -11.6f), new(-9.4f, 11.7f), new(-9.2f, -11.7f)).Grade(2),
            Rugs.Oblong(2, 1.2f, Red).At(4.3f, 3.6f),
            TrackProps.Volleyballs.At(4.3f, 3.6f) + BeachProps.VolleyballNet.Scaled(0.42f).At(1.9f, 4.4f, 90),
            TrackProps.PortableToilet.At(-1, -6.6f) + TrackProps.PortableToilet.At(0.6f, -6.6f).Grade(2),
            Rugs.Round(1.2f, Yellow).At(new(-5.4f, 2.6f), new(-3, 5.6f)),
            ParkOrnaments.Lantern.At(new(-11.9f, 0, 48), new(-1, -12, 48), new(-11.6f, -8, 48), new(-11.6f, 8, 48)),
        ],
    };

    /// <summary>
    /// The starting grid behind the start line, in the order the places are bought: rows of two in the outer lanes and of one in the
    /// middle by turns, each as near behind the last as leaves a round runner room all round. A runner is set down again on his
    /// place when he has finished, so two who finish together stand apart, and a full field lines up back round the bend.
    /// </summary>
    static Spot[] StartingGrid(int places)
    {
        const float Nudge = 0.05f;
        var grid = new List<Spot>();
        var distance = -FirstRow;
        for (var row = 0; grid.Count < places; row++)
        {
            float[] lanes = row % 2 == 0 ? [-Lane, Lane] : [0];
            while (Array.Exists(lanes, lane => grid.Exists(place => Vector3.Distance(place.Position, Track.At(distance, lane).Position) < Room.Abreast)))
                distance -= Nudge;
            grid.AddRange(lanes.Take(places - grid.Count).Select(lane => Track.At(distance, lane)));
        }

        return [.. grid];
    }

    static void DrawTrack(Shape shape)
    {
        shape.Floor(Area.Between(9.6f, -12.8f, 12.8f, 12.8f), 0.004f, Gravel).Disc(new(Middle, 0.004f, 0), 3.1f, 3.1f, Gravel, 24);
        Track.Band(shape, -1.5f * Lane - 0.25f, 1.5f * Lane + 0.25f, 0.008f, Limestone);
        Track.Band(shape, -1.5f * Lane, 1.5f * Lane, 0.012f, 0xf2765a);
        foreach (var line in (ReadOnlySpan<float>)[-Lane / 2, Lane / 2])
            Track.Band(shape, line - 0.04f, line + 0.04f, 0.016f, Chalk);
        TrackProps.DrawStartLine(shape, Track.At(0), 3 * Lane);
    }
}
