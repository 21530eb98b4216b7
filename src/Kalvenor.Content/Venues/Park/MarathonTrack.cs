using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>
/// Two lanes round a lawn with a fountain. The runners' places line the track on either side, behind the start line and on round, each
/// a lane's width from the lane beside it, from which its runner steps straight on to that lane.
/// </summary>
public static class MarathonTrack
{
    const float Middle = -1.6f, FirstRow = 1.2f;
    const int Runners = 30;

    /// <summary>The lanes lie this far either side of the track's middle, as far apart as two runners pass abreast.</summary>
    static readonly float Lane = Room.Passing / 2;

    /// <summary>The places lie as far again beyond each lane, clear of those running on it.</summary>
    static readonly float Places = Lane + Room.Passing;

    /// <summary>Places beyond these lie too near the hedge, or on the walk along the start straight where the line waits.</summary>
    static readonly Rect OnTheLawn = Area.Between(-11, -10.9f, 9.5f, 10.9f);

    static readonly Course Track = new(Middle, 0, 8, 9.6f, squareness: 3.2f);
    static readonly Prop Arch = TrackProps.FinishArch(4.4f, Red);

    public static readonly Room Design = new(26, 26)
    {
        Color = Red,
        Floor = Lawn,
        Walls = Hedge,
        Tall = Side.None,
        // One way in, from the avenue by the line: a gate at either end of the start straight made the course a short cut.
        Doors = [new(Side.Front, 8.5f, 5)],
        Groundwork = DrawTrack,
        Slots = StartingGrid(Runners),
        Coach = new(2.4f, -0.2f),
        Emblem = Arch,
        Extras = model =>
        {
            Track.AddLoops(model, 0.02f, -Lane, Lane);
            ParkOrnaments.AddSpray(model, Middle, 2.5f, 0);
        },
        Fixtures =
        [
            Arch.At(Track.At(0)),
            ParkOrnaments.Fountain.At(Middle, 0),
            TrackProps.Banner.At(new(-11.9f, -4, 48), new(-11.9f, 4, 48), new(-4.5f, -12, 48), new(3, -12, 48)),
            Seating.Bench.At(11.9f, -6.5f, Toward.Back),
            Storage.Cubbies.At(1.9f, -4.5f, -20) + Storage.WaterCooler.At(2.6f, -2.8f, Toward.Front),
            ParkOrnaments.Swing.At(-4.4f, -4.2f, 35),
        ],
        Decorations =
        [
            ParkOrnaments.CafeTable.At(-5.1f, 2.6f, 70) + ParkOrnaments.CafeTable.At(-3.4f, 4.6f, 20).Grade(2),
            Lamps.Mood.At(new(1.9f, -1.2f), new(1.9f, 1.2f), new(-5.3f, -1.6f)),
            Trees.Palm.At(new(-11.3f, -11.2f, 100), new(-11.4f, 11, 200)),
            ParkPlants.Bed(2.4f, 1.1f, Red, Yellow).At(new(-5.5f, 0.4f, 90), new(-0.6f, 4.6f)),
            ParkPlants.Topiary.At(new(8, 11.6f), new(7.8f, -11.6f), new(-9.4f, 11.7f), new(-9.2f, -11.7f)).Grade(2),
            Rugs.Oblong(2, 1.2f, Red).At(1.8f, 3.4f, 90),
            TrackProps.Volleyballs.At(1.8f, 3.4f) + BeachProps.VolleyballNet.Scaled(0.42f).At(0.9f, 2.9f, 90),
            TrackProps.PortableToilet.At(-1.6f, -4.6f) + TrackProps.PortableToilet.At(0, -4.6f).Grade(2),
            Rugs.Round(1.2f, Yellow).At(new(-5.1f, 2.6f), new(-3.4f, 4.6f)),
            ParkOrnaments.Lantern.At(new(-11.9f, 0, 48), new(-1, -12, 48), new(-11.6f, -8, 48), new(-11.6f, 8, 48)),
        ],
    };

    /// <summary>
    /// The places in the order they are bought: from just behind the start line back round the track, on whichever side the next
    /// one fits, each as far from every other as two runners need, and all on the lawn.
    /// </summary>
    static Spot[] StartingGrid(int places)
    {
        const float Nudge = 0.05f;
        var grid = new List<Spot>();
        for (var distance = -FirstRow; grid.Count < places && distance > -FirstRow - Track.Length; distance -= Nudge)
        {
            foreach (var side in (ReadOnlySpan<float>)[Places, -Places])
            {
                var place = Track.At(distance, side);
                if (grid.Count < places && OnTheLawn.Contains(new(place.X, place.Z)) && grid.TrueForAll(other => Vector3.Distance(other.Position, place.Position) >= Room.Passing))
                    grid.Add(place);
            }
        }

        return grid.Count == places ? [.. grid] : throw new InvalidOperationException($"Only {grid.Count} of {places} runners' places fit beside the track.");
    }

    static void DrawTrack(Shape shape)
    {
        shape.Floor(Area.Between(9.6f, -12.8f, 12.8f, 12.8f), 0.004f, Gravel).Disc(new(Middle, 0.004f, 0), 3.1f, 3.1f, Gravel, 24);
        Track.Band(shape, -2 * Lane - 0.25f, 2 * Lane + 0.25f, 0.008f, Limestone);
        Track.Band(shape, -2 * Lane, 2 * Lane, 0.012f, 0xf2765a);
        Track.Band(shape, -0.04f, 0.04f, 0.016f, Chalk);
        TrackProps.DrawStartLine(shape, Track.At(0), 4 * Lane);
    }
}
