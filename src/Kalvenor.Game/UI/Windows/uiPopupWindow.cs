namespace Kalvenor.Game.UI;

/// <summary>The base of a pop-up's view, which builds itself with <see cref="Popup"/> and passes <see cref="closeBtn"/> to its close button.</summary>
public abstract class uiPopupWindow : View
{
    public Image blackBg;

    /// <summary>The panel that grows and fades.</summary>
    public Widget canvasGroup;
    public ButtonPress? closeBtn;

    /// <summary>A pop-up's root: the backdrop "#bg", and the children in "#panel", which covers the screen.</summary>
    protected Widget Popup(params Widget[] children) =>
        ClearWindow(Backdrop("#bg", Color.Clear).Out(out blackBg), Stack("#panel", children).Cover().Out(out canvasGroup));
}
