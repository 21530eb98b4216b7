using static Kalvenor.Game.UI.View;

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

    protected override Widget OnAwake() =>
        Stack("bg",
            WaitingCircle.Dial("fill0", out mFillImage0, 72),
            WaitingCircle.Dial("fill1", out mFillImage1, 72).Colored(Palette.Orange),
            Icon("stuck", EmojiSprite.TiredFace, 60))
        .Sized(RectSize.X).Back(Skins.Circle, Palette.Ink).Having(new Button()).Out(out Button button).Do(_ => button.Clicked += OnClickStuck);

    protected override void OnInit() => (isTapped, mFillImage0.FillAmount, mFillImage1.FillAmount) = (false, 0, 0);

    protected override void Animate()
    {
        mFillImage1.FillAmount = float.Lerp(mFillImage1.FillAmount, Progress, isTapped ? CatchUpRate : FollowRate);
        Widget.LocalScale = new(isTapped ? 1 : 1.5f - (0.5f * MathF.Cos(Age * MathF.Tau)));
    }
}
