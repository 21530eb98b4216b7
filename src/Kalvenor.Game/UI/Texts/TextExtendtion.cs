namespace Kalvenor.Game.UI;

/// <summary>Sets any label, on the screen or in the scene, in the current language's font.</summary>
public static class TextExtendtion
{
    /// <summary>A missing label is left alone.</summary>
    public static void SetText(this Label? label, string text)
    {
        if (label.IsAlive())
            (label.Font, label.Text) = (TextFontCtrl.GetFontByLanguage(LanguageCtrl.Instance.Language), text);
    }
}
