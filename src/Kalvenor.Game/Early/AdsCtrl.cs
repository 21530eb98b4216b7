namespace Kalvenor.Game.Shop;

public sealed partial class AdsCtrl
{
    public void ShowReward(string placement, Action onSuccess) => onSuccess();
}
