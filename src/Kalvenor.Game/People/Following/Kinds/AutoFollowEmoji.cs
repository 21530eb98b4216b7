namespace Kalvenor.Game.People;

/// <summary>A face or sign that pops up over a customer.</summary>
public sealed class AutoFollowEmoji : AutoFollowEntity
{
    private Widget animTrans = null!;
    private Image emoji = null!;

    protected override Vector2 RectSize => new(70);

    protected override Vector2 AnchorPos => new(0.5f, 0);

    public void SetData(CustomerEmoji shown) => emoji.Sprite = LoaderCtrl.LoadSprite(EmojiSprite.GetEmojiPath(shown));

    protected override void OnAwake()
    {
        animTrans = Widget.AddChild(new Widget("kuang") { Size = RectSize, Pivot = AnchorPos, AnchoredPosition = new(0, -42) });
        emoji = AddPicture(animTrans, "emoji", null, new(58));
    }

    protected override void Animate()
    {
        Pop(animTrans);
        animTrans.LocalEuler = new(0, 0, 8 * MathF.Sin(Age * 6));
    }
}
