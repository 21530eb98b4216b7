/*
 * Takes a progress value and a duration without changing the window.
 */
namespace Kalvenor.Game.UI;

[UIWindowConfigBinding]
public sealed class LoadingWindow : UIWindow
{
    public void SetProgressValue(float value, float duration) { }
}
