namespace Kalvenor.Game.People;

/// <summary>The dial over a customer who is being served or is browsing. A use that is going to fail pulls a face.</summary>
public sealed class WaitingCircle : AutoFollowEntity
{
    private const float FaceAppears = 1, FaceLeaves = 2.5f, FaceChange = 0.3f;

    private static readonly Color BrowsingColor = 0x00d9ff;

    private Image mFillImage1 = null!, faceImg = null!;

    public int customerID { get; private set; }

    protected override Vector2 RectSize => new(70);

    public void SetType(int customerId, bool success, bool blue)
    {
        customerID = customerId;
        mFillImage1.Color = blue ? BrowsingColor : success ? WaitingProgress.SuccessColor1 : WaitingProgress.FailColor;
        faceImg.Enabled = !success;
    }

    /// <summary>Adds a disc that fills like a clock.</summary>
    internal static Image AddDial(Widget parent, string name, float size, Color color)
    {
        var dial = AddPicture(parent, name, Skins.Circle, new(size));
        (dial.FillMode, dial.Color, dial.CatchesPointer) = (FillMode.Clockwise, color, false);
        return dial;
    }

    protected override void OnAwake()
    {
        AddPicture(Widget, "bg", Skins.Circle, new(50)).Color = Ink.WithAlpha(0.85f);
        mFillImage1 = AddDial(Widget, "fill1", 42, Color.White);
        AddPicture(Widget, "hub", Skins.Circle, new(20)).Color = Ink;
        faceImg = AddPicture(Widget, "face", EmojiSprite.TiredFace, new(56));
    }

    protected override void Animate()
    {
        mFillImage1.FillAmount = Progress;
        if (faceImg.Enabled)
        {
            var shown = Ease.OutBack.At((Age - FaceAppears) / FaceChange) * (1 - Ease.InQuart.At((Age - FaceLeaves) / FaceChange));
            (faceImg.Widget.LocalScale, faceImg.Widget.Alpha) = (new(shown), MathF.Min(1, shown));
        }
    }
}
