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
}
