using System.Collections;

namespace Kalvenor.Game.UI;

/// <summary>A modal window that dims what is behind it and grows out of the middle.</summary>
public abstract class PopupWindow : UIWindow
{
    private const float Seconds = 0.3f;
    private const float SmallScale = 0.6f;
    private const float FirstAlpha = 0.6f;
    private const float DimAlpha = 0.5f;

    [UIViewBinding]
    protected uiPopupWindow _popupUiView = null!;

    /// <summary>What the close button does.</summary>
    public void CloseWindow()
    {
        UICtrl.CloseWindow(this);
        BeforeClickCloseCloseWindow();
    }

    public override void OnBackKey() => CloseWindow();

    /// <summary>Runs when the player dismisses the window, as against the game closing it.</summary>
    protected virtual void BeforeClickCloseCloseWindow()
    {
    }

    protected override void OnAwake()
    {
        if (_popupUiView.closeBtn is { } close)
        {
            buttonClickActionMap[close] = CloseWindow;
        }
    }

    protected override IEnumerator ShowAnim()
    {
        _popupUiView.blackBg.Color = Color.Clear;
        _popupUiView.canvasGroup.LocalScale = new Vector3(SmallScale);
        _popupUiView.canvasGroup.Alpha = FirstAlpha;
        gameObject.SetActive(true);
        yield return Morph(DimAlpha, scale: 1, alpha: 1, Ease.OutQuart);
    }

    protected override IEnumerator HideAnim()
    {
        yield return Morph(dim: 0, SmallScale, alpha: 0, Ease.InQuart);
        gameObject.SetActive(false);
    }

    private IEnumerator Morph(float dim, float scale, float alpha, Ease ease) => PureCoroutine.Create(wait =>
    {
        tween?.Kill();
        tween = Tween.Sequence()
            .Append(_popupUiView.canvasGroup.ScaleTo(scale, Seconds).Eased(ease))
            .Join(_popupUiView.canvasGroup.FadeTo(alpha, Seconds))
            .Join(_popupUiView.blackBg.FadeTo(dim, Seconds))
            .OwnedBy(gameObject)
            .OnComplete(wait.Finish);
    }).Start();
}

/// <summary>A pop-up whose view is a <typeparamref name="TView"/>.</summary>
public abstract class PopupWindow<TView> : PopupWindow where TView : uiPopupWindow
{
    protected TView ui => (TView)_popupUiView;
}
