/*
 * Static entry point taking three text keys and two optional callbacks, neither of which it
 * invokes.
 */
namespace Kalvenor.Game.Hud;

public sealed class UIVersionTip
{
    public static void Open(string titleKey, string textKey, string captionKey, Action? go, Action? close) { }
}
