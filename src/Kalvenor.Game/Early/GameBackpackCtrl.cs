/*
 * Represents a backpack that keeps nothing: currency counts read as zero, and adding, clearing,
 * saving and loading have no effect.
 */
namespace Kalvenor.Game.Collection;

public sealed class GameBackpackCtrl : Singleton<GameBackpackCtrl>
{
    public void OnSaveGameData() { }
    public void OnLoadGameData() { }
    public BigInteger GetCurrencyCount(CurrencyPropsIdEnum id) => 0;
    public void ClearProp(int id) { }
    public void AddProps(int id, BigInteger count, bool hasEffect) { }
}
