/*
 * Shows one employee's model, income bonus and chip progress, and sends the player off to win more
 * chips. Open stores the employee through the callback given to OpenWindow, and OnAfterShow then
 * reads it to build the model and fill the texts.
 */
namespace Kalvenor.Game.Collection;

/// <summary>An employee's page.</summary>
[UIWindowConfigBinding]
public sealed class EmployeeWindow : UIWindow<uiEmployeeWindow>, ITakesArguments
{
    /// <summary>
    /// Has to be set before OnAfterShow: the enum starts at 1, so the default 0 names no employee.
    /// </summary>
    private EmployeeCtrl.EmployeeType employee;

    public static EmployeeWindow Open(EmployeeCtrl.EmployeeType employee) => UICtrl.OpenWindow<EmployeeWindow>(window => window.employee = employee);

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.goBtn] = GoBtnClick;
    }

    protected override void OnAfterShow()
    {
        CreateMode();
        UpdateUI();
    }

    private void CreateMode()
    {
        // CreateEmployeeMode gives null for kinds other than CaiWuJingYing, hence the
        // null-conditional Build.
        ui.modePratent.Show(EmployeeCtrl.Instance.CreateEmployeeMode(employee)?.Build());
        ui.modePratent.Frame(new Vector3(0, 0.72f, 0), halfHeight: 0.9f);
    }

    private void UpdateUI()
    {
        var staff = EmployeeCtrl.Instance;
        ui.name.Text = EmployeeCtrl.GetName(employee);
        ui.buffDesc.Text = EmployeeCtrl.GetBuffDesc(employee);
        ui.hiring.SetActive(!staff.IsUnlock(employee));
        ui.des.Text = EmployeeCtrl.GetGainDesc(employee);
        ui.chipIcon.Sprite = staff.GetChipImg(employee);
        ui.progress.Value = staff.GetProgressValue(employee);
        ui.progressText.Text = staff.GetProgress(employee);
    }

    private void GoBtnClick()
    {
        ToCloseWindow();
        EmployeeCtrl.GoForChips();
    }
}
