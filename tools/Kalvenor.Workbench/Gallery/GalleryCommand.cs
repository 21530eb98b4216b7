using System.IO.Enumeration;

namespace Kalvenor.Workbench;

/// <summary>Photographs every window, map, venue and sheet into a folder.</summary>
sealed record GalleryCommand(string Folder, Language? Language, string? Only, bool AlsoWide)
{
    const float BannerSeconds = 2.5f;

    public bool Run(string? part)
    {
        if (part is not null)
            return Take(ShotSet.All.Single(set => set.GetType().Name == part));
        var sets = ShotSet.All.Where(set => Wanted(set).Any()).Select(set => set.GetType().Name).ToList();
        if (sets.Count == 0)
            throw new DriverException($"No picture matches '{Only}'.");
        return Workers.RunEach(sets);
    }

    /// <summary>Stages each shot in turn and hands it over; one that fails is reported and does not stop the others.</summary>
    public static bool Visit(ShotSet set, IEnumerable<Shot> shots, Action<GameDriver> prepare, Action<GameDriver, Shot> visit)
    {
        var allWell = true;
        GameDriver.Play(set.Setup, game =>
        {
            set.Prepare(game);
            prepare(game);
            // What the preparation set off, a task banner sliding over the counters or a toast, has run its course by the first shot.
            if (set.Setup.Launches)
                game.Wait(BannerSeconds);
            foreach (var shot in shots)
            {
                try
                {
                    game.Resize(shot.Size);
                    shot.Stage(game);
                    visit(game, shot);
                    if (set.Setup.Launches)
                        game.CloseWindows();
                    game.FailOnErrors();
                }
                catch (Exception fault)
                {
                    Console.Error.WriteLine($"{shot.Name}: {(fault is DriverException ? fault.Message : fault)}");
                    allWell = false;
                }
            }
        });
        return allWell;
    }

    /// <summary>A pattern may hold * and ?, may match any part of a name or the set's class, and may list several with commas.</summary>
    IEnumerable<Shot> Wanted(ShotSet set) => set.Shots.Where(shot => Only is null || Only.Split(',').Any(pattern =>
        pattern == set.GetType().Name || FileSystemName.MatchesSimpleExpression($"*{pattern}*", shot.Name + ".png")));

    bool Take(ShotSet set) => Visit(set, Wanted(set), SetLanguage, (game, shot) =>
    {
        if (shot.SoundPath is { } path)
        {
            Record(path, Path.Combine(Folder, shot.Name + ".wav"));
            return;
        }

        var file = Path.Combine(Folder, shot.Name + ".png");
        if (shot.Paint is null)
            game.Picture(file);
        else
            GameDriver.Save(shot.Paint(), file);
        Console.WriteLine(file);
        if (!AlsoWide || !shot.IsWindow)
            return;
        game.Resize(GameDriver.Wide);
        game.Step();
        game.Picture(Path.Combine(Folder, "wide", Path.GetFileName(file)));
    });

    /// <summary>Writes the clip and prints its figures, which say more of clicks and levels than a first listen.</summary>
    static void Record(string path, string file)
    {
        var clip = AssetLibrary.Load<SoundClip>(path) ?? throw new DriverException($"There is no clip '{path}'.");
        var figures = SoundFigures.Of(path, clip);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, SoundFigures.Wave(clip.Samples.Result));
        Console.WriteLine($"{file}  {figures}");
    }

    void SetLanguage(GameDriver game)
    {
        if (Language is { } language && game.Setup.Launches)
            game.SetLanguage(language);
    }
}
