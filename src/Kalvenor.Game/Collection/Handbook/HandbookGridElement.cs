/*
 * Fills one cell of the handbook grid for a kind of customer on a given map. SetInfo must run
 * first, because Refresh, the attracted check and the click all read the kind and map it stores.
 * Refresh can then be called again to redraw the cell from the kind's current page.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One kind of customer in the handbook.</summary>
public sealed class HandbookGridElement : UIElement<uiHandbookGridElement>
{
    /// <summary>How the portrait of a kind that has not come yet is tinted.</summary>
    public static readonly Color Silhouette = new(0, 0, 0, 0.65f);

    private Data_CustomerClass kind = null!;
    private int terrainID;

    private bool IsAttracted => HandbookCtrl.IsAttracted(kind.Id, terrainID);

    public static string Kilos(float weight) => weight.ToString("G7") + GameConst.UnitOfWeight;

    public void SetInfo(int customerId, int mapId)
    {
        (kind, terrainID) = (Data_Customer.data[customerId], mapId);
        gameObject.Name = $"customerId_{customerId}";
        ui.head.SetSprite(kind.HeadIconPath);
        RedPointCtrl.Instance.SetTransformWithEvent(ui.portrait, HandbookCtrl.BadgeKeyOf(customerId));
        Refresh();
    }

    public void Refresh()
    {
        var page = HandbookCtrl.Instance.GetInfo(kind.Id);
        ui.unlockNode.SetActive(IsAttracted);
        ui.lockNode.SetActive(!IsAttracted);
        ui.portrait.Back(Skins.Tile(IsAttracted ? Tone.Orange : Tone.Neutral));
        ui.head.Color = IsAttracted ? Color.White : Silhouette;
        ui.lockDesc.Text = $"{kind.unlockCondition}";
        ui.name.SetTextID(kind.Name);
        ui.stars.Show(page);
        // Without a page the default weight stands in. A fresh page starts from that weight cut to
        // a whole number, so a default of 80.5 shows 80.5 before the page exists and 80 after.
        ui.curWeight.Text = Kilos(page?.lowestWeight ?? kind.DefaultWeight);
        ui.targetWeight.Text = Kilos(kind.TargetWeights[^1]);
    }

    protected override void OnAwake() => buttonClickActionMap[ui.btn] = OnClick;

    /// <summary>
    /// Undoes the binding that SetInfo made on the portrait.
    /// </summary>
    protected override void OnDestroy() => RedPointCtrl.Instance.UnBindTransformWithEvent(ui.portrait);

    private void OnClick()
    {
        if (IsAttracted)
        {
            CustomerDetailWindow.Open(kind.Id);
        }
        else
        {
            TipCtrl.Tip(LanguageCtrl.Instance.Format("Common_88", kind.unlockCondition), false);
        }
    }
}
