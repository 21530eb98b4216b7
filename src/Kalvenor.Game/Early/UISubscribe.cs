namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UISubscribe : UIWindow
{
}
