/*
 * Declares a sealed window with no body, leaving all behaviour to UIWindow.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UIBoxInfo : UIWindow;
