namespace Kalvenor.Game.Events;

/// <summary>An item tile that can name its minutes of income and be ticked off.</summary>
public sealed class uiDoubleConsumeSmallItem : View
{
    public Image icon;
    public MyText RewardCount, MinCountLable;
    public ButtonPress TipsButton;
    public Widget MaskImage;

    protected override Widget Build() =>
        ItemTile("TipsButton", out icon, out RewardCount, size: 146).Pressable(out TipsButton).With(
            Label("MinCountLable", out MinCountLable, TextStyle.Caption.Sized(26).In(Palette.Gold)).Sized(130, 38).Pin(Anchor.Top, 0, -2),
            RewardLooks.ClaimedMark("MaskImage").Out(out MaskImage));
}
