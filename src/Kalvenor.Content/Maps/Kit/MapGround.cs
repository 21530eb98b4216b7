namespace Kalvenor.Content;

/// <summary>Everything flat on a map, as one mesh: the open ground, the landscape, the street and the paths.</summary>
internal static class MapGround
{
    /// <summary>The height of the open ground. Paths and rooms stand proud of it, at 0.</summary>
    public const float Level = -0.14f;

    /// <summary>Further than any camera sees.</summary>
    public const float Horizon = 600;
    const float KerbWidth = 0.25f;

    public static void Draw(Shape shape, MapPlan plan)
    {
        var pits = plan.Plots.SelectMany(plot => plot.Room.Pits, (plot, pit) => pit.On(plot.Center));
        foreach (var part in Area.Around(0, 0, 2 * Horizon, 2 * Horizon).Without(pits))
            shape.Floor(part, Level, plan.Theme.Ground);
        if (plan.Landscape is { } landscape)
            shape.At(new(0, Level, 0), landscape);
        Street.Draw(shape, plan.Theme);

        var taken = plan.Plots.Select(plot => plot.Outline).Append(Street.Width).ToList();
        foreach (var path in plan.Paths)
        {
            foreach (var bed in path.Grow(KerbWidth).Without(taken))
                shape.Block(new(bed.Center.X, Level, bed.Center.Y), new(bed.Width, -Level - 0.02f, bed.Height), plan.Theme.Kerb);
            foreach (var part in path.Without(taken))
                plan.Theme.Paving(shape, part);
            taken.Add(path);
        }
    }
}
