namespace Kalvenor.Content;

/// <summary>Lines for a row of changing booths that the room holds whole, so that nobody who waits for a booth stands outside.</summary>
public static class ChangingHall
{
    /// <summary>
    /// Each booth's whole line, from its head at <paramref name="head"/> straight away from the booth, a body's step from one place to
    /// the next: with every place inside, nobody waits on a trail that the lines take turns of, and whoever joins walks in behind
    /// his own line, never past the end of another.
    /// </summary>
    public static Spot[][] WholeLines(Spot[] booths, float head) =>
        [.. booths.Select(booth => Spot.Line(booth.X, head, 0, MathF.Sign(head - booth.Z) * Room.QueueStep, Room.QueueLength))];

    /// <summary>
    /// Ropes halfway between neighbouring lines from the wall at <paramref name="wall"/>, where their doors are, to
    /// <paramref name="from"/>, past the heads towards the booths: whoever comes up one line cannot step round into another at its
    /// head. The lengths of rope overlap a little where the span is not a whole number of them.
    /// </summary>
    public static Furnishing[] Cordons(Spot[] lanes, float from, float wall)
    {
        var count = (int)MathF.Ceiling(MathF.Abs(wall - from) / CordonLength);
        var step = (wall - from) / count;
        return [.. lanes.Skip(1).Select((lane, i) => StageProps.Cordon.At([.. Enumerable.Range(0, count)
            .Select(k => new Spot((lane.X + lanes[i].X) / 2, wall - (step * (k + 0.5f)), Toward.Front))]))];
    }

    /// <summary>From one post of a rope to the other.</summary>
    const float CordonLength = 2;
}
