/*
 * Builds a round button that hovers over its target and passes taps to OnTap, where the subclass
 * decides what happens with clickAction.
 */
using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>A round bubble that rises over something and waits to be tapped.</summary>
public abstract class TapBubble(string icon) : AutoFollowEntity
{
    private Widget animTrans = null!;

    protected Action? clickAction { get; set; }

    protected override Vector2 RectSize => new(124);

    protected override bool IsTappable => true;

    protected abstract void OnTap();

    protected override Widget OnAwake() =>
        Stack(
            Stack("kuang", Icon("Image", icon, 74).At(0, 9))
                .Sized(RectSize.X).Back(EmojiSprite.RoundBubble).Pressable(out var button).Do(_ => button.AddListener(OnTap)))
        .Out(out animTrans);

    /// <summary>
    /// The sine keeps the height given to Rise swaying between 76 and 84, so the bubble keeps
    /// bobbing.
    /// </summary>
    protected override void Animate() => Rise(animTrans, 0, 80 + (4 * MathF.Sin(Age * 3)));
}
