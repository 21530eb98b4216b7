namespace Kalvenor.Game.Shop;

public sealed class PiggyBankCtrl : Singleton<PiggyBankCtrl>
{
    public void AddPiggyBankProgress(int count) { }
    public void Init() { }
}
