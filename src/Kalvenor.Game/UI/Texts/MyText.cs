namespace Kalvenor.Game.UI;

/// <summary>The label of every window: whatever it is given, it shows in the current language's font.</summary>
public class MyText : KeyedLabel
{
    public override string Text
    {
        get => base.Text;
        set => (Font, base.Text) = (TextFontCtrl.GetFontByLanguage(LanguageCtrl.Instance.Language), value);
    }

    public override void SetText(ReadOnlySpan<char> text)
    {
        Font = TextFontCtrl.GetFontByLanguage(LanguageCtrl.Instance.Language);
        base.SetText(text);
    }
}
