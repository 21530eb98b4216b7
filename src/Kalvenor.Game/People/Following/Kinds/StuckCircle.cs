namespace Kalvenor.Game.People;

/// <summary>The pulsing countdown over a tired customer. One tap helps it on.</summary>
public sealed class StuckCircle : AutoFollowEntity
{
    /// <summary>The share of the gap that the ring closes each frame: at once normally, in a visible sweep after the tap.</summary>
    private const float FollowRate = 0.5f, CatchUpRate = 0.028f;

    private Image mFillImage0 = null!, mFillImage1 = null!;
    private bool isTapped;

    protected override Vector2 RectSize => new(80);

    protected override bool IsTappable => true;

    public void OnClickStuck()
    {
        if (!isTapped)
        {
            isTapped = true;
            CustomerStuckCtrl.ClickAddSpeed(1);
            LeftTime = CustomerStuckCtrl.LeftStuckTime;
            mFillImage0.FillAmount = Progress;
        }
    }

    protected override void OnAwake()
    {
        AddPicture(Widget, "bg", Skins.Circle, RectSize).Color = Ink;
        mFillImage0 = WaitingCircle.AddDial(Widget, "fill0", 72, Color.White);
        mFillImage1 = WaitingCircle.AddDial(Widget, "fill1", 72, 0xff8a00);
        AddPicture(Widget, "stuck", EmojiSprite.TiredFace, new(60)).CatchesPointer = false;
        Widget.Find("bg")!.Add<Button>().Clicked += OnClickStuck;
    }

    protected override void OnInit() => (isTapped, mFillImage0.FillAmount, mFillImage1.FillAmount) = (false, 0, 0);

    protected override void Animate()
    {
        mFillImage1.FillAmount = float.Lerp(mFillImage1.FillAmount, Progress, isTapped ? CatchUpRate : FollowRate);
        Widget.LocalScale = new(isTapped ? 1 : 1.5f - (0.5f * MathF.Cos(Age * MathF.Tau)));
    }
}
