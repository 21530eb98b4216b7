namespace Kalvenor.Game.UI;

/// <summary>Text settings for some languages, kept beside a label.</summary>
public sealed class MyTextAdapter : Component
{
    public List<Language> Languages { get; } = [];

    public TextStyle FontData { get; set; } = TextStyle.Body;

    public bool Match(Language lang) => Languages.Contains(lang);
}
