/*
 * Builds a picture band with one label, which TipCtrl slides across before queuing the banner for
 * reuse.
 */
namespace Kalvenor.Game.UI;

/// <summary>The band across the screen that announces a video's reward.</summary>
public sealed class uiItemTipAdvertising : View
{
    public const string PicturePrefix = "UITextures/TipAdvertising/tipAdvertising";

    public Image picture;
    public MyText msg;

    protected override Widget Build()
    {
        // For a kind outside 1 to 6, TipAdvertising leaves the picture as it is, which on a new
        // banner is this one.
        var band = Picture("", out picture, PicturePrefix + 3).ClickThrough().With(
            Stack("#", Label("msg", out msg, TextStyle.Title.Wrapped).Sized(680, 170)));
        (band.AnchorMin, band.AnchorMax, band.SizeDelta) = (Anchor.Left, Anchor.Right, new(74, 242));
        return band;
    }
}
