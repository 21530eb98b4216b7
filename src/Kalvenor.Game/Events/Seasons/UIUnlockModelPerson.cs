namespace Kalvenor.Game.Events;

/// <summary>Announces a new good. Its second argument says whether the camera flies to the good when it closes.</summary>
[UIWindowConfigBinding]
public sealed class UIUnlockModelPerson : ShowcaseWindow<uiUIUnlockModelPerson>
{
    private bool _needCallFun;

    protected override void OnBeforeShow(params object?[] args) => _needCallFun = (bool)args[1]!;

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        if (_needCallFun)
        {
            HalloweenRewardCtrl.CloseUnlockModelPersonCallFun(personId);
        }
    }
}
