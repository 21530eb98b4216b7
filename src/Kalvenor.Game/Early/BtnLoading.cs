/*
 * Accepts readiness and free-state updates without changing the button.
 */
namespace Kalvenor.Game.Shop;

public sealed class BtnLoading : WidgetComponent
{
    public static void UpdateReadyAll() { }
    public void UpdateReady() { }
    public void SetFreeEnable(bool enable) { }
}
