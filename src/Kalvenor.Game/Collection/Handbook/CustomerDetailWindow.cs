namespace Kalvenor.Game.Collection;

/// <summary>One kind of customer's page of the handbook. Opened with the kind's id.</summary>
[UIWindowConfigBinding]
public sealed class CustomerDetailWindow : UIWindow<uiCustomerDetailWindow>
{
    private const int ObjectivesPage = 1;
    private const int TrainingPage = 2;

    private CustomerObjectiveElement objectives = null!;
    private int customerId;

    public void OnSwitchContent(int page)
    {
        if (page == TrainingPage)
        {
            TipCtrl.Tip("Common_12");
            return;
        }

        ui.btnLeft.SetSelected(true);
        objectives.SetElementInfo(customerId);
    }

    protected override void OnAwake()
    {
        objectives = UICtrl.CreateElement<CustomerObjectiveElement>(ui.contentNode);
        buttonClickActionMap[ui.btnClose] = ToCloseWindow;
        buttonClickActionMap[ui.btnLeft] = () => OnSwitchContent(ObjectivesPage);
        buttonClickActionMap[ui.btnRight] = () => OnSwitchContent(TrainingPage);
    }

    protected override void OnDestroy() => objectives.Destroy();

    protected override void OnAfterShow(params object?[] args)
    {
        customerId = (int)args[0]!;
        ui.title.SetTextID(Data_Customer.data[customerId].Name);
        OnSwitchContent(ObjectivesPage);
    }
}
