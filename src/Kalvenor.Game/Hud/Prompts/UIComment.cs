namespace Kalvenor.Game.Hud;

/// <summary>Asks for a rating, and hands over to the store's own dialog.</summary>
[UIWindowConfigBinding]
public sealed class UIComment : UIWindow<uiUIComment>
{
    protected override void OnAwake()
    {
        ui.NextBtn.AddListener(OnNextBtnClick);
        ui.close.AddListener(OnClickHide);
    }

    private void OnNextBtnClick()
    {
        AdsCtrl.Instance.GoComment();
        ToCloseWindow();
    }

    private void OnClickHide() => ToCloseWindow();
}
