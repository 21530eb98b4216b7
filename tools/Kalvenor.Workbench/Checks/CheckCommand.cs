namespace Kalvenor.Workbench;

/// <summary>Runs every check, and looks over the texts of every window in the gallery.</summary>
sealed record CheckCommand(string? Only)
{
    public bool Run(string? part)
    {
        var checks = Discovery.Every<ICheck>().ToDictionary(check => check.GetType().Name);
        var sets = ShotSet.All.Where(set => set.Shots.Any(shot => shot.IsWindow)).ToDictionary(set => set.GetType().Name);
        if (part is null)
            return Workers.RunEach(checks.Keys.Concat(sets.Keys).Where(name => name.Contains(Only ?? "", StringComparison.OrdinalIgnoreCase)));

        var faults = new List<string>();
        var ranWell = true;
        if (checks.TryGetValue(part, out var check))
            GameDriver.Play(check.Setup, game => faults.AddRange(check.Faults(game)));
        else
            ranWell = GalleryCommand.Visit(sets[part], sets[part].Shots.Where(shot => shot.IsWindow), _ => { }, (game, shot) => faults.AddRange(TextFaults(game, shot)));

        foreach (var fault in faults.Distinct())
            Console.WriteLine($"{part}: {fault}");
        if (faults.Count == 0 && ranWell)
            Console.WriteLine($"{part}: ok");
        return faults.Count == 0 && ranWell;
    }

    static IEnumerable<string> TextFaults(GameDriver game, Shot shot) => game.TextFaults().Select(fault => $"{shot.Name}: {fault}");
}
