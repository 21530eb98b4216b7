/*
 * Redraws the bank's visibility, countdown and badge together in UpdateTime, which Refresh also
 * calls so that they are right at once.
 */
namespace Kalvenor.Game.Hud;

/// <summary>The piggy bank, which is away while it rests.</summary>
public sealed class SysIconPiggybank() : TimedSysIcon("SysIconPiggybank_key")
{
    private static PiggyBankCtrl Bank => PiggyBankCtrl.Instance;

    public override void Refresh()
    {
        base.Refresh();
        UpdateTime();
    }

    protected override void UpdateTime()
    {
        SetOFFUI();
        ui.ShowTimeLeft(Player.IsByPiggyBank ? 0 : Bank.GetTimeRemaining());
        ui.freeBadge.SetActive(Bank.ShowRedPoint());
    }

    private void SetOFFUI()
    {
        if (bindSystemStateInfo.CheckSysIsDisplay())
        {
            // Reached on each update while the feature is displayed, before the rest is checked.
            Bank.UnlockPiggyBankSystem();
            gameObject.SetActive(!Bank.CheckIsInCD());
        }
    }
}
