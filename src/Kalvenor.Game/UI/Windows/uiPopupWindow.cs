namespace Kalvenor.Game.UI;

/// <summary>The base of a pop-up's view, which builds itself with <see cref="Popup"/> and passes <see cref="closeBtn"/> to its close button.</summary>
public abstract class uiPopupWindow : View
{
    public Image blackBg = null!;

    /// <summary>The panel that grows and fades.</summary>
    public Widget canvasGroup = null!;
    public ButtonPress? closeBtn;

    /// <summary>A pop-up's root: the backdrop "#bg", and the children in "#panel", which covers the screen.</summary>
    protected Widget Popup(params Widget[] children) =>
        ClearWindow(Backdrop("#bg", Color.Clear).Out(out blackBg), Stack("#panel", children).Cover().Out(out canvasGroup));

    protected override void OnWake() => FindParts();

    /// <summary>
    /// The backdrop and the panel, which showing and hiding animate, are kept as <see cref="Popup"/> builds them. A view that lays its
    /// root out some other way says here, as soon as it wakes, which of them it lacks. The close button is optional.
    /// </summary>
    private void FindParts()
    {
        if (blackBg is null)
            Log.Error("Error cannot find #bg in PopupView");
        if (canvasGroup is null)
            Log.Error("Error cannot find canvasGroup in PopupView #panel");
    }
}
