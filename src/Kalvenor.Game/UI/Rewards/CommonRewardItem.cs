namespace Kalvenor.Game.UI;

/// <summary>One reward of <see cref="CommonRewardWindow"/>.</summary>
public sealed class CommonRewardItem : UIElement<uiCommonRewardItem>
{
    /// <param name="info">The prop id and the amount, as a tuple.</param>
    public override void SetElementInfo(object? info = null)
    {
        var (id, amount) = ((int, BigInteger))info!;
        ui.icon.SetSprite(Data_GameProps.data[id].rewardIconPath);
        ui.num.Text = "x" + UnitUtils.ConvertCurrencyFormat(amount);
    }
}
