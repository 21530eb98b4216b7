/*
 * Window type whose UpdateUI is called on an instance and changes no state.
 */
namespace Kalvenor.Game.Collection;

[UIWindowConfigBinding]
public sealed class UIShopCard : UIWindow
{
    public void UpdateUI() { }
}
