namespace Kalvenor.Game.UI;

/// <summary>Covers a video button, and swallows its clicks, while the video is loading.</summary>
public sealed class ItemBtnLoading : UIElement<uiItemBtnLoading>;
