namespace Kalvenor.Game.Events;

/// <summary>An item tile that can be tapped.</summary>
public sealed class uiUIActTerrainAwardItem : View
{
    public const float Side = 176;

    public Image icon;
    public MyText text;
    public ButtonPress button;

    protected override Widget Build() => ItemTile("", out icon, out text, size: Side).Pressable(out button);
}
