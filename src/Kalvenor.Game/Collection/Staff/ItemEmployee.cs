/*
 * Fills one row of the staff list and passes its presses on to EmployeeCtrl, which owns the hiring
 * rules and the chips. InitItem picks the employee and refreshes the whole row; later changes in
 * the player's props refresh just the chip count and the badge.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One employee in the staff list: hires them, or opens their page.</summary>
public sealed class ItemEmployee : UIElement<uiItemEmployee>
{
    /// <summary>
    /// Starts at a real employee, so a props event that arrives before InitItem still finds a table
    /// row.
    /// </summary>
    private EmployeeCtrl.EmployeeType employee = EmployeeCtrl.EmployeeType.CaiWuJingYing;

    private static EmployeeCtrl Staff => EmployeeCtrl.Instance;

    public void InitItem(EmployeeCtrl.EmployeeType kind)
    {
        employee = kind;
        UpdateItemInfo();
    }

    public void UpdateItemInfo()
    {
        ui.employeeName.Text = EmployeeCtrl.GetName(employee);
        ui.buffDesc.Text = EmployeeCtrl.GetBuffDesc(employee);
        ui.icon.Sprite = EmployeeCtrl.GetImg(employee);
        ui.chipIcon.Sprite = Staff.GetChipImg(employee);
        UpdateBtnState();
        UpdateUnlockBtnState();
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.bg] = OnClickBg;
        buttonClickActionMap[ui.buyBtn] = OnClickBuyBtn;
        buttonClickActionMap[ui.unLockBtn] = OnClickUnlockBtn;
        eventActionMap[GameEventDefines.Event_GamePropsNumChanged] = _ => UpdateUnlockBtnState();
    }

    private void UpdateBtnState()
    {
        ui.haveBtn.SetActive(Staff.IsUnlock(employee));
        ui.unLockBtn.SetActive(!Staff.IsUnlock(employee));
    }

    private void UpdateUnlockBtnState()
    {
        ui.progress.Text = Staff.GetProgress(employee);
        // With 30 chips of 50 the row reads 30/50 in coral without a badge; at 50 it turns white
        // and the badge appears.
        ui.progress.Color = Staff.IsCanUnlock(employee) ? Color.White : Palette.Coral;
        ui.btnRed.SetActive(Staff.IsCanUnlock(employee));
    }

    /// <summary>Employees are not sold for money, so the row keeps its buy button hidden and a press of it does nothing.</summary>
    private void OnClickBuyBtn()
    {
    }

    private void OnClickBg() => Staff.OpenShowWindow(employee);

    private void OnClickUnlockBtn()
    {
        // A true result means the chips are spent and the employee is recorded, so the hire button
        // gives way to the owned tag. On false nothing was spent, and the prompt offers GoForChips
        // instead.
        if (Staff.BtnClick(employee))
        {
            UpdateBtnState();
        }
        else
        {
            UIVersionTip.Open("Common_175", "Common_185", "Common_29", EmployeeCtrl.GoForChips, null);
        }
    }
}
