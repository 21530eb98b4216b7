/*
 * Keeps six drops in endless flight, working out the place, turn and fade of each from Age alone,
 * so nothing is carried over between calls.
 */
using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>Drops that fly off a tired customer's head.</summary>
public sealed class SweatEffect : AutoFollowEntity
{
    private const float DropsPerSecond = 1.4f;

    private readonly Widget[] drops = [.. Enumerable.Range(0, 6).Select(_ => Icon("drop", EmojiSprite.SweatDrop, 30))];

    protected override Vector2 RectSize => new(120);

    protected override Widget OnAwake() => Stack(drops);

    protected override void Animate()
    {
        for (var i = 0; i < drops.Length; i++)
        {
            // Drops start a sixth of a cycle apart: at Age 0 drop 3 is at 0.5, and the remainder
            // returns it to 0 on reaching 1.
            var flown = ((Age * DropsPerSecond) + ((float)i / drops.Length)) % 1;
            var side = i % 2 == 0 ? 1 : -1;
            // Height peaks at 25.6 when flown is 0.4, and ends at -32.
            drops[i].AnchoredPosition = new(side * (24 + ((46 + (6 * i)) * flown)), 160 * flown * (0.8f - flown));
            drops[i].LocalEuler = new(0, 0, side * (130 - (120 * flown)));
            drops[i].Alpha = 1 - (flown * flown * flown);
        }
    }
}
