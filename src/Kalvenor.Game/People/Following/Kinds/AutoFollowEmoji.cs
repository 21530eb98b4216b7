/*
 * Shows one icon in a wrapper that pops up and rocks; OnAwake builds the image that SetData later
 * gives a sprite, so the entity must be built before SetData is called.
 */
using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>A face or sign that pops up over a customer.</summary>
public sealed class AutoFollowEmoji : AutoFollowEntity
{
    private Widget animTrans = null!;
    private Image emoji = null!;

    protected override Vector2 RectSize => new(70);

    protected override bool WaitsItsTurn => true;

    protected internal override int Standing => 4;

    protected override Vector2 AnchorPos => new(0.5f, 0);

    public void SetData(CustomerEmoji shown) => emoji.SetSprite(EmojiSprite.GetEmojiPath(shown));

    protected override Widget OnAwake() =>
        Stack("kuang", Icon("emoji", out emoji, 58)).Sized(70).Pin(Anchor.Bottom, 0, -6).Out(out animTrans);

    protected override void Animate()
    {
        Pop(animTrans);
        // The sine tilts it up to 8 degrees either way and repeats each time Age grows by about
        // 1.05.
        animTrans.LocalEuler = new(0, 0, 8 * MathF.Sin(Age * 6));
    }
}
