/*
 * Draws one bundle and opens its details when pressed. Create makes the cell, hands it the bundle
 * and draws it; SetReceived later redraws it. TableId decides which table gives the icon and which
 * details window opens.
 */
namespace Kalvenor.Game.Events;

/// <summary>One reward bundle of the spending sale: an amount of a prop, or a seasonal good.</summary>
public sealed class DoubleConsumeSmallItem : UIElement<uiDoubleConsumeSmallItem>
{
    /// <summary>
    /// Set by Create only after the element is made, so OnAwake must not read it. It may be a
    /// merged copy whose RewardCount is a sum.
    /// </summary>
    private Data_SecondaryStoreClass bundle = null!;

    private bool IsGood => bundle.TableId == DoubleConsumeCtrl.GoodsTable;

    public static DoubleConsumeSmallItem Create(Widget parent, Data_SecondaryStoreClass bundle)
    {
        var cell = UICtrl.CreateElement<DoubleConsumeSmallItem>(parent);
        cell.bundle = bundle;
        cell.SetReceived(false);
        return cell;
    }

    /// <summary>
    /// Redraws the whole cell, not just the mask, so Create also uses it for the first drawing.
    /// </summary>
    public void SetReceived(bool isReceived)
    {
        ui.MaskImage.SetActive(isReceived);
        ui.icon.SetSprite(IsGood ? Data_HalloweenReward.data[bundle.TableRowId].IConPath : Data_GameProps.data[bundle.TableRowId].rewardIconPath);
        ui.TipsButton.Image.SetSprite(Skins.Tile(IsGood ? Tone.Gold : Tone.Violet));
        // For a bundle counted in minutes, 30 minutes at an income of 1000 a minute shows 30000
        // here, and the caption below is given the 30.
        ui.RewardCount.Text = UnitUtils.ConvertCurrencyFormat(DoubleConsumeCtrl.AmountOf(bundle));
        ui.MinCountLable.SetActive(bundle.RewardUseTime);
        if (bundle.RewardUseTime)
        {
            ui.MinCountLable.Text = LanguageCtrl.Instance.Format(bundle.LocalDesc, bundle.RewardCount);
        }
    }

    protected override void OnAwake() => buttonClickActionMap[ui.TipsButton] = ShowDetails;

    private void ShowDetails()
    {
        if (IsGood)
        {
            UIModelPerson.Open(bundle.TableRowId);
        }
        else
        {
            UIPropDetail.Open(bundle.TableRowId, gameObject);
        }
    }
}
