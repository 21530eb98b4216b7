namespace Kalvenor.Game.UI;

/// <summary>A label that can show a key of the language table.</summary>
public abstract class KeyedLabel : Label
{
    bool isListening;

    /// <summary>The key on show; empty once the label has been given a finished text.</summary>
    public string showTextId { get; private set; } = "";

    /// <summary>Whether it shows its key again when the language changes.</summary>
    public bool isStaticText { get; init; }

    public override string Text
    {
        get => base.Text;
        set => (showTextId, base.Text) = ("", value);
    }

    public override void SetText(ReadOnlySpan<char> text)
    {
        showTextId = "";
        base.SetText(text);
    }

    public void SetTextID(string textID)
    {
        Text = textID == "" ? "" : LanguageCtrl.Instance.GetById(textID);
        showTextId = textID;
        if (IsRunning)
            Listen();
    }

    public void ShowText(BaseEventArgs? args = null)
    {
        if (showTextId != "")
            SetTextID(showTextId);
    }

    protected override void OnEnable()
    {
        if (isStaticText && !isListening)
            ShowText();
    }

    protected override void OnDestroy()
    {
        if (isListening)
            EventDispatcher.Instance.RemoveListener(GameEventDefines.Event_Change_Language, ShowText);
    }

    void Listen()
    {
        if (isListening || !isStaticText)
            return;
        isListening = true;
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Change_Language, ShowText);
    }
}
