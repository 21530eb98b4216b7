/*
 * Shows or hides its own node: TestShow activates it, while SetData hides the button whatever
 * arguments it gets.
 */
namespace Kalvenor.Game.Shop;

public sealed class ActiveButton : WidgetComponent
{
    public void TestShow() => Node.SetActive(true);
    public CheckState[] check { get; init; } = [];
    public MyText? textTime { get; init; }
    public void SetData(int adsId, Func<bool>? checkAction) => SetActive(false);
    public bool IsShow() => Node.Active;
}
