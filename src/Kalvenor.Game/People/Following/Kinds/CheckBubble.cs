namespace Kalvenor.Game.People;

/// <summary>The tick over a visitor whose wish the player can meet.</summary>
public sealed class CheckBubble() : TapBubble(Icons.Tick)
{
    public void SetClickAction(Action? action) => clickAction = action;

    public void OnClick() => clickAction?.Invoke();

    protected override void OnTap() => OnClick();
}
