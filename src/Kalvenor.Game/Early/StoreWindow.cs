namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class StoreWindow : UIWindow;
