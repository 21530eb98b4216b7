using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>
/// Two lanes round a lawn with a fountain. The runners' places line the track on either side, behind the start line and on round, each
/// a lane's width from the lane beside it, from which its runner steps straight on to that lane. Those on foot cross the track only
/// once, squarely, at the start straight, and keep out of the runners' reach on the lawn within and on the walk beside it.
/// </summary>
public static class MarathonTrack
{
    const float Middle = -1.6f, FirstRow = 1.2f;
    const int Runners = 30;

    /// <summary>The lanes lie this far either side of the track's middle, as far apart as two runners pass abreast.</summary>
    static readonly float Lane = Room.Passing / 2;

    /// <summary>The places lie as far again beyond each lane, clear of those running on it.</summary>
    static readonly float Places = Lane + Room.Passing;

    /// <summary>
    /// Places beyond these lie too near the hedge, or on the walk along the start straight where the line waits. Beyond the track
    /// they lie only on the half towards the line, which the walk and the lawn in its corners reach; the far bends are cut off from
    /// those on foot by the track itself.
    /// </summary>
    static readonly Rect OnTheLawn = Area.Between(-11, -10.9f, 9.5f, 10.9f);

    static readonly Course Track = new(Middle, 0, 8, 9.6f, squareness: 3.2f);

    /// <summary>How far from the middle of the track those on foot keep: out of reach of the runners on either lane.</summary>
    static readonly float OffTrack = Lane + Room.Clear;

    /// <summary>
    /// Where the start straight is crossed, as distances on round from the start line: just past the finish arch, straight across
    /// from the head of the line, and no place lies within two bodies' reach of it.
    /// </summary>
    const float CrossingFrom = 0.7f, CrossingTo = 1.8f;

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
        Blocked = TrackBand(),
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
            Storage.Cubbies.At(2, -3.6f, 90) + Storage.WaterCooler.At(1.2f, -3.3f, Toward.Front),
            ParkOrnaments.Swing.At(-3.9f, -4.5f),
        ],
        Decorations =
        [
            ParkOrnaments.CafeTable.At(-4.6f, 2.9f, 70) + ParkOrnaments.CafeTable.At(-2.5f, 4.6f, 20).Grade(2),
            Lamps.Mood.At(new(1.9f, -1.2f), new(1.9f, 1.2f), new(-5.1f, -1.6f)),
            Trees.Palm.At(new(-11.3f, -11.2f, 100), new(-11.4f, 11, 200)),
            ParkPlants.Bed(2.4f, 1.1f, Red, Yellow).At(new(-4.85f, 0, 90), new(0.9f, 4.4f)),
            ParkPlants.Topiary.At(new(8, 11.6f), new(7.8f, -11.6f), new(-9.4f, 11.7f), new(-9.2f, -11.7f)).Grade(2),
            Rugs.Oblong(2, 1.2f, Red).At(1.8f, 3.4f, 90),
            TrackProps.Volleyballs.At(1.8f, 3.4f) + BeachProps.VolleyballNet.Scaled(0.42f).At(0.9f, 2.9f, 90),
            TrackProps.PortableToilet.At(-1.6f, -4.6f) + TrackProps.PortableToilet.At(0, -4.6f).Grade(2),
            Rugs.Round(1.2f, Yellow).At(new(-4.6f, 2.9f), new(-2.5f, 4.6f)),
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
                if (grid.Count < places && OnTheLawn.Contains(new(place.X, place.Z)) && (side < 0 || place.X > Middle) && !IsByTheCrossing(distance, Room.Clear)
                    && grid.TrueForAll(other => Vector3.Distance(other.Position, place.Position) >= Room.Passing))
                    grid.Add(place);
            }
        }

        return grid.Count == places ? [.. grid] : throw new InvalidOperationException($"Only {grid.Count} of {places} runners' places fit beside the track.");
    }

    /// <summary>
    /// The track and its verges, out to where those on foot keep, but for the crossing: everybody bound for a place on the infield
    /// crosses the start straight squarely there, and goes on across the lawn; round the bends he would run along with those going
    /// round. Laid cell by cell of the floor, for the track is round at its ends: each column of cells in strips as thin as a line
    /// down the cells' middles, since the floor keeps walkers some way off whatever is blocked, and a strip a cell wide would close
    /// the columns either side of it too.
    /// </summary>
    static Rect[] TrackBand()
    {
        const float Cell = 0.5f, First = Cell / 2 - 13, Thin = 0.01f, Step = 0.1f;
        var round = Enumerable.Range(0, (int)(Track.Length / Step)).Select(i => (Along: i * Step, Spot: Track.At(i * Step).Position)).ToArray();
        var strips = new List<Rect>();
        for (var x = First; x < 13; x += Cell)
        {
            var (from, last) = ((float?)null, 0f);
            for (var z = First; z < 13 + Cell; z += Cell)
            {
                if (z < 13 && IsOnTrack(new(x, 0, z)))
                {
                    (from, last) = (from ?? z, z);
                }
                else if (from is { } start)
                {
                    strips.Add(Area.Between(x - Thin, start, x + Thin, last));
                    from = null;
                }
            }
        }

        return [.. strips];

        bool IsOnTrack(Vector3 middle)
        {
            var nearest = round.MinBy(point => Vector3.Distance(point.Spot, middle));
            return Vector3.Distance(nearest.Spot, middle) < OffTrack && !IsByTheCrossing(nearest.Along, 0);
        }
    }

    /// <summary>Whether a distance round the track, either way from the start line, lies within some way of the crossing.</summary>
    static bool IsByTheCrossing(float distance, float within)
    {
        var on = ((distance % Track.Length) + Track.Length) % Track.Length;
        on = on > Track.Length / 2 ? on - Track.Length : on;
        return on >= CrossingFrom - within && on <= CrossingTo + within;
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
