namespace Kalvenor.Game.Events;

/// <summary>Announces a new good.</summary>
[UIWindowConfigBinding]
public sealed class UIUnlockModelPerson : ShowcaseWindow<uiUIUnlockModelPerson>
{
    private bool _needCallFun;

    /// <param name="good">The good's id.</param>
    /// <param name="flyToGood">Whether the camera flies to the good when the window closes.</param>
    public static UIUnlockModelPerson Open(int good, bool flyToGood) =>
        UICtrl.OpenWindow<UIUnlockModelPerson>(window => (window.personId, window._needCallFun) = (good, flyToGood));

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        if (_needCallFun)
        {
            HalloweenRewardCtrl.CloseUnlockModelPersonCallFun(personId);
        }
    }
}
