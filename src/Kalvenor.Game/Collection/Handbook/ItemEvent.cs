namespace Kalvenor.Game.Collection;

/// <summary>One kind of customer in the map's tally. A kind that has not come yet stays a mystery.</summary>
public sealed class ItemEvent : UIElement<uiItemEvent>
{
    public void Update(int customerId)
    {
        var kind = Data_Customer.data[customerId];
        bool isKnown = HandbookCtrl.IsAttracted(customerId);
        ui.icon.SetSprite(kind.HeadIconPath);
        ui.icon.Color = isKnown ? Color.White : HandbookGridElement.Silhouette;
        ui.name.SetTextID(isKnown ? kind.Name : "???");
        ui.star.Show(HandbookCtrl.Instance.GetInfo(customerId));
        ui.des.Text = $"{DataCtrl.Instance.CurTerrainData.CompleteObjectCustomerDic.GetValueOrDefault(customerId)}";
    }
}
