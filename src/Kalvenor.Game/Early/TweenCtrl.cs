/*
 * Switches a widget on or off through a tween with no delay, and returns that tween to the caller.
 */
namespace Kalvenor.Game.UI;

public static class TweenCtrl
{
    public static Tween TweenOpen(Widget node) => Tween.After(0, () => node.SetActive(true));
    public static Tween? TweenClose(Widget node, Action? action) => Tween.After(0, () => node.SetActive(false));
}
