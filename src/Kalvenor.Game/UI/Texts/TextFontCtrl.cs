namespace Kalvenor.Game.UI;

/// <summary>The fonts. Japanese has its own because it draws many characters differently from Chinese.</summary>
public static class TextFontCtrl
{
    public static Font defaultFont => Font.Default;

    public static Font japFont { get; } = new("ja");

    public static Font GetFontByLanguage(Language lang) => lang == Language.Japanese ? japFont : defaultFont;
}
