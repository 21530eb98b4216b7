namespace Kalvenor.Game.UI;

public sealed class TipCtrl : Singleton<TipCtrl>
{
    public void Tip(string text, bool isKey = true) { }
    public void TipLoading() { }
    public void TipLoadingHidden() { }
}
