namespace Kalvenor.Content;

/// <summary>
/// Three changing booths in a row along one wall, each line running straight out from its booth to a door of its own in the wall
/// across, with ropes between the lines from that wall almost to the booths: one making for the end of a line walks in behind it and
/// never past another, and the way along the booths' fronts stays open for those who have changed.
/// </summary>
public static class ChangingRow
{
    /// <summary>The booths, this far apart across x, along the wall at <paramref name="z"/>; their lines run towards +z where that wall is behind them.</summary>
    public static Spot[] Booths(float z, float apart) => Spot.Line(-apart, z, apart, 0, 3, z < 0 ? Toward.Back : Toward.Front);

    /// <summary>
    /// Each booth's whole line, from its head at <paramref name="head"/> straight away from the booth, a body's step from one place
    /// to the next: none waits outside, where the lines of the three would share one trail and whoever moved up from it would walk
    /// past the ends of the others.
    /// </summary>
    public static Spot[][] Lines(Spot[] booths, float head) =>
        [.. booths.Select(booth => Spot.Line(booth.X, head, 0, MathF.Sign(head - booth.Z) * Room.QueueStep, Room.QueueLength))];

    /// <summary>A door at the end of each line, in the wall the lines run towards.</summary>
    public static IEnumerable<Doorway> Doors(Spot[] booths, float head, float width = 2.4f) =>
        booths.Select(booth => new Doorway(head > booth.Z ? Side.Right : Side.Left, booth.X, width));

    /// <summary>
    /// Ropes halfway between neighbouring lines, each of whole lengths of rope, from the wall at <paramref name="wall"/> back towards
    /// the booths as far as <paramref name="from"/>.
    /// </summary>
    public static Furnishing[] Cordons(Spot[] booths, float from, float wall)
    {
        var (toward, lengths) = (MathF.Sign(wall - from), (int)(MathF.Abs(wall - from) / CordonLength));
        return [.. booths.Skip(1).Select((booth, i) => StageProps.Cordon.At([.. Enumerable.Range(0, lengths)
            .Select(k => new Spot((booth.X + booths[i].X) / 2, wall - (toward * CordonLength * (k + 0.5f)), Toward.Front))]))];
    }

    /// <summary>From one post of a rope to the other.</summary>
    const float CordonLength = 2;
}
