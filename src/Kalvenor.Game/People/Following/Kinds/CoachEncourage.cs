using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>The cheer that flies from a coach to a customer.</summary>
public sealed class CoachEncourage : AutoFollowEntity
{
    private Widget symbol = null!;

    protected override Vector2 RectSize => new(80);

    protected override Widget OnAwake() => Icon("symbol", EmojiSprite.Cheer, RectSize.X).Out(out symbol);

    protected override void Animate()
    {
        Pop(symbol);
        symbol.LocalEuler = new(0, 0, 18 * MathF.Sin(Age * 12));
    }
}
