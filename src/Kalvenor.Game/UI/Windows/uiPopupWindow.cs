namespace Kalvenor.Game.UI;

/// <summary>The base of a pop-up's view, which builds itself with <see cref="Popup"/> and passes <see cref="closeBtn"/> to its close button.</summary>
public abstract class uiPopupWindow : View
{
    public Image blackBg = null!;

    /// <summary>The panel that grows and fades.</summary>
    public Widget canvasGroup = null!;
    public ButtonPress? closeBtn;

    /// <summary>A pop-up's root: the backdrop "#bg", and the children in "#panel", which covers the screen.</summary>
    protected Widget Popup(params Widget[] children) => ClearWindow(Backdrop("#bg", Color.Clear), Stack("#panel", children).Cover());

    protected override void OnWake() => FindParts();

    /// <summary>
    /// Finds the backdrop and the panel that showing and hiding animate, by their names, so that a view which lays its root out
    /// some other way still says at once what it lacks. The close button is optional.
    /// </summary>
    private void FindParts()
    {
        if (Node.Find("#bg")?.Get<Image>() is { } backdrop)
            blackBg = backdrop;
        else
            Log.Error("Error cannot find #bg in PopupView");

        if (Node.Find("#panel") is Widget panel)
            canvasGroup = panel;
        else
            Log.Error("Error cannot find canvasGroup in PopupView #panel");
    }
}
