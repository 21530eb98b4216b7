/*
 * Static entry points for a titled message: one button, or two plus a canClose flag; null
 * callbacks are accepted.
 */
namespace Kalvenor.Game.UI;

public sealed class UICommonTip
{
    public static void Open(string title, string body, string button, Action? action) { }
    public static void Open(string title, string body, string first, Action? firstAction, string second, Action? secondAction, bool canClose) { }
}
