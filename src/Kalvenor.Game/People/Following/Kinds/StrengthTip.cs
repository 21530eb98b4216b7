using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>A blinking empty battery beside a customer who is too weak for the next venue.</summary>
public sealed class StrengthTip : AutoFollowEntity
{
    private Widget animObj = null!;

    protected override Vector2 RectSize => new(30);

    protected internal override int Standing => 1;

    public void SetShow(bool shown) => animObj.SetActive(shown);

    /// <summary>The battery blinks the same however weak the customer is, so how far its colour should go is not used.</summary>
    public void SetValue(float colorRatio)
    {
    }

    protected override Widget OnAwake() =>
        Icon("anim", EmojiSprite.GetEmojiPath(CustomerEmoji.StrengthNotEnough), 46).At(20, 0).Out(out animObj);

    protected override void OnInit() => SetShow(true);

    protected override void Animate() => animObj.Alpha = 0.7f + (0.3f * MathF.Cos(Age * 7));
}
