namespace Kalvenor.Game.Collection;

/// <summary>Shows a kind of customer as they arrive, beside the best that the gym has made of them.</summary>
[UIWindowConfigBinding(autoReleaseSecs: UIWindowConfigBindingAttribute.Never)]
public sealed class HandbookRoleWindow : UIWindow<uiHandbookRoleWindow>, ITakesArguments
{
    private int kindId;

    /// <param name="kind">The id of the kind of customer.</param>
    public static HandbookRoleWindow Open(int kind) => UICtrl.OpenWindow<HandbookRoleWindow>(window => window.kindId = kind);

    protected override void OnAwake() => buttonClickActionMap[ui.btnClose] = ToCloseWindow;

    protected override void OnAfterShow()
    {
        var kind = Data_Customer.data[kindId];
        var page = HandbookCtrl.Instance.GetInfo(kind.Id);
        float best = page?.lowestWeight ?? kind.TargetWeights[^1];
        ui.name.SetTextID(kind.Name);
        ui.desc.SetTextID(kind.desc);
        ui.curWeight.Text = HandbookGridElement.Kilos(kind.DefaultWeight);
        ui.targetWeight.Text = HandbookGridElement.Kilos(best);
        ui.locked.SetActive(page == null);
        new PreviewModelCtrl(ui.defaultRawImage).Show(kind.Id);
        var target = new PreviewModelCtrl(ui.targetRawImage);
        target.Show(kind.Id);
        target.SetFatFit(RoleFatFitHelper.CalFatFitByWeight(kind.Id, best));
    }
}
