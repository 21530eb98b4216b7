/*
 * Draws a dial whose fill follows Progress, with a tired face over it when the use is going to
 * fail. SetType picks the colour and enables or hides the face, and Animate reads that same
 * enabled state to decide whether to move it. The images come from OnAwake, so SetType needs it to
 * have run.
 */
using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>The dial over a customer who is being served or is browsing. A use that is going to fail pulls a face.</summary>
public sealed class WaitingCircle : AutoFollowEntity
{
    private const float FaceAppears = 1, FaceLeaves = 2.5f, FaceChange = 0.3f;

    private static readonly Color BrowsingColor = 0x00d9ff;

    private Image mFillImage1 = null!, faceImg = null!;

    public int customerID { get; private set; }

    protected override Vector2 RectSize => new(70);

    protected internal override int Standing => 1;

    public void SetType(int customerId, bool success, bool blue)
    {
        customerID = customerId;
        // Blue wins over success here, while the face below depends on success alone.
        mFillImage1.Color = blue ? BrowsingColor : success ? WaitingProgress.SuccessColor1 : WaitingProgress.FailColor;
        faceImg.Enabled = !success;
    }

    /// <summary>A disc that fills like a clock.</summary>
    internal static Widget Dial(string name, out Image fill, float size)
    {
        var dial = Picture(name, out fill, Skins.Circle, size, size);
        fill.FillMode = FillMode.Clockwise;
        return dial;
    }

    protected override Widget OnAwake() =>
        Stack(
            Icon("bg", Skins.Circle, 50).Colored(Palette.Ink),
            Dial("fill1", out mFillImage1, 42),
            Icon("hub", Skins.Circle, 20).Colored(Palette.Ink),
            Icon("face", out faceImg, 56, EmojiSprite.TiredFace));

    protected override void Animate()
    {
        mFillImage1.FillAmount = Progress;
        if (faceImg.Enabled)
        {
            // The first factor brings the face in over Age 1 to 1.3 and the second takes it away
            // over 2.5 to 2.8. OutBack overshoots, so shown briefly passes 1: the scale follows
            // it, but the alpha is capped.
            var shown = Ease.OutBack.At((Age - FaceAppears) / FaceChange) * (1 - Ease.InQuart.At((Age - FaceLeaves) / FaceChange));
            (faceImg.Widget.LocalScale, faceImg.Widget.Alpha) = (new(shown), MathF.Min(1, shown));
        }
    }
}
