/*
 * Window type whose UpdateState needs an instance and changes nothing when called.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UIRemoveAds : UIWindow
{
    public void UpdateState() { }
}
