namespace Kalvenor.Game.People;

/// <summary>A round bubble that rises over something and waits to be tapped.</summary>
public abstract class TapBubble(string icon) : AutoFollowEntity
{
    private Widget animTrans = null!;

    protected Action? clickAction { get; set; }

    protected override Vector2 RectSize => new(124);

    protected override bool IsTappable => true;

    protected abstract void OnTap();

    protected override void OnAwake()
    {
        var lift = Widget.AddChild(new Widget());
        var bubble = AddPicture(lift, "kuang", EmojiSprite.RoundBubble, RectSize);
        AddPicture(bubble.Widget, "Image", icon, new(74), new(0, 9));
        bubble.Node.Add<ButtonPress>().AddListener(OnTap);
        animTrans = lift;
    }

    protected override void Animate() => Rise(animTrans, 0, 80 + (4 * MathF.Sin(Age * 3)));
}
