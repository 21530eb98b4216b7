/*
 * Shows the goals of one kind of customer in a window with two tabs. Open stores the kind before
 * the window is shown, and OnAfterShow then sets the title and selects the goals, which passes the
 * kind on to the one CustomerObjectiveElement made in OnAwake. The second tab answers with a tip
 * and changes nothing.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One kind of customer's page of the handbook.</summary>
[UIWindowConfigBinding]
public sealed class CustomerDetailWindow : UIWindow<uiCustomerDetailWindow>, ITakesArguments
{
    private const int ObjectivesPage = 1;
    private const int TrainingPage = 2;

    private CustomerObjectiveElement objectives = null!;
    private int customerId;

    /// <param name="kind">The id of the kind of customer.</param>
    public static CustomerDetailWindow Open(int kind) => UICtrl.OpenWindow<CustomerDetailWindow>(window => window.customerId = kind);

    public void OnSwitchContent(int page)
    {
        // Returning here, before any tab is selected, leaves the goals on screen and their tab
        // marked.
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

    /// <summary>
    /// The window created this element itself, so it also has to destroy it.
    /// </summary>
    protected override void OnDestroy() => objectives.Destroy();

    protected override void OnAfterShow()
    {
        ui.title.SetTextID(Data_Customer.data[customerId].Name);
        OnSwitchContent(ObjectivesPage);
    }
}
