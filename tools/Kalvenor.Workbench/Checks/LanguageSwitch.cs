using System.Text.RegularExpressions;

namespace Kalvenor.Workbench;

/// <summary>
/// Changes the language in each state of the gallery and reports the main screen's texts that stay in the old one. The language is
/// changed in the settings, over the main screen, so the main screen must follow at once; a window opened afterwards draws itself
/// afresh. The new language is written in another script, so an English sentence still shown is stale.
/// </summary>
static partial class LanguageSwitch
{
    const string MainScreen = "/MainWindow/";

    const Language From = Language.English, To = Language.Russian;

    /// <summary>Long enough for whatever redraws on the change to have done so.</summary>
    const float RedrawSeconds = 0.3f;

    public static bool LookOver(ShotSet set, List<string> faults) => GalleryCommand.Visit(
        set,
        set.Shots.Where(shot => shot.IsWindow),
        game => game.SetLanguage(From),
        (game, shot) =>
        {
            var before = game.VisibleTextsByPath();
            game.SetLanguage(To);
            game.Wait(RedrawSeconds);
            var after = game.VisibleTextsByPath();
            faults.AddRange(after.Where(pair => pair.Key.Contains(MainScreen, StringComparison.Ordinal) && before.TryGetValue(pair.Key, out var was)
                    && was == pair.Value && EnglishWords().Count(pair.Value) >= 2)
                .Select(pair => $"{shot.Name}: \"{pair.Value}\" at {pair.Key} stays in {From} when the language changes to {To}"));
            game.SetLanguage(From);
            game.Wait(RedrawSeconds);
        });

    [GeneratedRegex(@"\b[A-Za-z]{3,}\b")]
    private static partial Regex EnglishWords();
}
