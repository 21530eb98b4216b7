namespace Kalvenor.Game.UI;

/// <summary>Covers a video button, and swallows its clicks, while the video is loading.</summary>
public sealed class ItemBtnLoading : UIElement<uiItemBtnLoading>
{
    protected override void OnAwake() => buttonClickActionMap[ui.cover] = OnClick;

    /// <summary>A tap on the cover is meant to go nowhere: the video behind it is not ready yet.</summary>
    private static void OnClick()
    {
    }
}
