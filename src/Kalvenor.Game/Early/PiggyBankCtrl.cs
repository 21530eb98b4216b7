/*
 * Reports a piggy bank with no time left, no red point and no cooldown. Progress, purchase and
 * unlock calls change none of this.
 */
namespace Kalvenor.Game.Shop;

public sealed class PiggyBankCtrl : Singleton<PiggyBankCtrl>
{
    public void AddPiggyBankProgress(int count) { }
    public void Init() { }
    public void BuyPiggyBankSuccess() { }
    public int GetTimeRemaining() => 0;
    public bool ShowRedPoint() => false;
    public void UnlockPiggyBankSystem() { }
    public bool CheckIsInCD() => false;
}
