/*
 * Popup component whose background and canvas group must be assigned before use; only the close
 * button may be null.
 */
namespace Kalvenor.Game.UI;

public class uiPopupWindow : Component
{
    public Image blackBg = null!;
    public Widget canvasGroup = null!;
    public Button? closeBtn;
}
