using System.Globalization;

namespace Kalvenor.Game.Archive;

/// <summary>
/// Speaks for saves that fail. A full or write-refusing disk would otherwise lose all play since the last good save without a word, so
/// the player hears of it once, with the folder, and hears again when a later save gets through.
/// </summary>
public sealed class SaveTrouble
{
    public const string TitleKey = "Save_FailedTitle";
    public const string FailedKey = "Save_Failed";
    public const string WorkingKey = "Save_Working";

    private bool told;

    /// <summary>Hears the outcome of each save.</summary>
    public void Saved(bool written)
    {
        if (written)
        {
            if (told)
            {
                TipCtrl.Tip(WorkingKey);
            }

            told = false;
            return;
        }

        // Another dialog may be asking something of the player, and a tutorial step covers every window and takes its clicks: either
        // way this waits for the next save rather than go unseen or take the other's place.
        if (!told && !UICtrl.HasOpen<UICommonTip>() && !GuideCtrl.isGuide)
        {
            told = true;
            Tell();
        }
    }

    /// <summary>The dialog that a save which cannot reach the disk opens.</summary>
    public static void Tell()
    {
        var language = LanguageCtrl.Instance;
        UICommonTip.Open(language.GetById(TitleKey), string.Format(CultureInfo.InvariantCulture, language.GetById(FailedKey), TiedAtItsRoot(DataFolder.Root)),
            language.GetById("Common_89"), null);
    }

    /// <summary>
    /// A line may break after any slash of the folder; one that broke after the first would leave a lone "/" or "C:\" at a line's end, as if
    /// that were the folder, so the first is tied to what follows it.
    /// </summary>
    private static string TiedAtItsRoot(string folder) =>
        folder.IndexOfAny(['/', '\\']) is var at and >= 0 ? folder.Insert(at + 1, "\u2060") : folder;
}
