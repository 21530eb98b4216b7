/*
 * Works in two modes. Without a part, Run builds the list of part names, hands it to
 * Workers.RunEach and prints the total; with one, it takes that name apart, does the single piece
 * of work and prints its faults. The names built in the first mode must therefore stay readable by
 * the second.
 */
namespace Kalvenor.Workbench;

/// <summary>
/// Runs every check, looks over the texts of every window in the gallery, in one language or in all, clicks every button of those
/// windows, changes the language over them and presses the back key over each of them.
/// </summary>
sealed record CheckCommand(string? Only, Language? OnlyLanguage)
{
    /// <summary>
    /// These stand where a language's name would, after the slash, and Run tries them first, so no
    /// Language member may share their names.
    /// </summary>
    const string ButtonsPart = "Buttons", SwitchPart = "LanguageSwitch", BackKeyPart = "BackKey";

    /// <summary>
    /// A chosen language is taken as it is, even one of the two that the full list leaves out.
    /// </summary>
    IEnumerable<Language> Languages =>
        OnlyLanguage is { } chosen ? [chosen] : Enum.GetValues<Language>().Where(language => language is not (Language.Chinese or Language.Default));

    public bool Run(string? part)
    {
        var checks = Discovery.Every<ICheck>().ToDictionary(check => check.GetType().Name);
        var sets = ShotSet.All.Where(set => set.Shots.Any(shot => shot.IsWindow)).ToDictionary(set => set.GetType().Name);
        if (part is null)
        {
            // A set Foo gives Foo/ and each language, plus Foo/Buttons, Foo/LanguageSwitch and
            // Foo/BackKey if its setup launches. Only matches anywhere in a name, whatever the
            // case; null keeps all.
            var parts = checks.Keys.Concat(sets.Keys.SelectMany(set => Languages, (set, language) => $"{set}/{language}"))
                .Concat(sets.Keys.Where(set => sets[set].Setup.Launches)
                    .SelectMany(set => new[] { $"{set}/{ButtonsPart}", $"{set}/{SwitchPart}", $"{set}/{BackKeyPart}" }))
                .Where(name => name.Contains(Only ?? "", StringComparison.OrdinalIgnoreCase)).ToList();
            var allWell = Workers.RunEach(parts, Environment.ProcessorCount);
            Console.WriteLine($"{parts.Count} checks: {(allWell ? "all well" : "some failed")}");
            return allWell;
        }

        var faults = new List<string>();
        // Kept apart from the faults, since a visit can report failure without adding any; the
        // part passes only if both are good.
        var ranWell = true;
        if (part.Split('/') is [var owner, ButtonsPart])
            ranWell = ButtonAnswers.LookOver(sets[owner], faults);
        else if (part.Split('/') is [var switched, SwitchPart])
            ranWell = LanguageSwitch.LookOver(sets[switched], faults);
        else if (part.Split('/') is [var backed, BackKeyPart])
            ranWell = BackKeyAnswers.LookOver(sets[backed], faults);
        else if (part.Split('/') is [var set, var language])
            ranWell = LookOverTexts(sets[set], Enum.Parse<Language>(language), faults);
        else
            GameDriver.Play(checks[part].Setup, game => faults.AddRange(checks[part].Faults(game)));
        foreach (var fault in faults.Distinct())
            Console.WriteLine($"{part}: {fault}");
        return faults.Count == 0 && ranWell;
    }

    static bool LookOverTexts(ShotSet set, Language language, List<string> faults) => GalleryCommand.Visit(
        set,
        set.Shots.Where(shot => shot.IsWindow),
        game => game.SetLanguage(language),
        (game, shot) => faults.AddRange(game.TextFaults().Select(fault => $"{shot.Name}: {fault}")));
}
