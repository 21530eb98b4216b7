using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>A small plain speech bubble.</summary>
public class AutoFollowTalkBubble : AutoFollowEntity
{
    protected MyText talkText = null!;

    /// <summary>How far under the point it hangs from the speaker's head is, where the tail ends.</summary>
    private const float HeadBelow = 14;

    /// <summary>How far the tail's wide end reaches into the bubble, over its outline.</summary>
    private const float TailRoot = 10;

    /// <summary>How near the bubble's corners the tail may leave it.</summary>
    private const float TailInset = 40;

    /// <summary>The tail's width at its root while it is short; a long one narrows, to cross less of what lies between.</summary>
    private const float TailWidth = 56;

    /// <summary>How long a tail is, on the screen, when its bubble was moved so far that it passes others on its way to the speaker.</summary>
    private const float LongTail = 60;

    private Widget frame = null!;
    private Image tail = null!;

    /// <summary>Whether it is drawn beneath the other widgets, because its tail is long.</summary>
    private bool isBeneath;

    /// <summary>The key of the line being said.</summary>
    public string id { get; private set; } = "";

    protected override Vector2 RectSize => new(250, 60);

    protected override bool WaitsItsTurn => true;

    /// <summary>Its tail finds its speaker from farther off than anything else does.</summary>
    protected internal override Vector2 Reach => new(1.6f, 3f);

    /// <summary>Where on its lower edge the bubble points at the speaker; it also grows from there.</summary>
    private Vector2 Tail => new(Math.Clamp(AnchorPos.X, 0.15f, 0.85f), 0);

    public void SetTextID(string textId)
    {
        id = textId;
        talkText.SetTextID(textId);
    }

    protected override Widget OnAwake() =>
        Stack("kuang",
            Picture("Bg", Skins.Plate, RectSize.X, RectSize.Y),
            Picture("tail", out tail, Skins.Tail).Over(Tail, 0, -8).Pivoted(Anchor.Top),
            Label("talkText", out talkText, TextStyle.Body.Sized(28)).Sized(RectSize.X - 28, RectSize.Y - 16))
        .Sized(RectSize.X, RectSize.Y).Over(AnchorPos, 0, 12).Pivoted(Tail).Out(out frame);

    protected override void OnInit()
    {
        Widget.MoveToLast();
        isBeneath = false;
    }

    protected override void Animate() => Pop(frame);

    protected override bool Points(Graphic part) => part == tail;

    /// <summary>
    /// Points the tail at the speaker's head from wherever the bubble was moved to, where <see cref="TailFrom"/> says. A bubble with a
    /// long tail is drawn beneath the rest, so that its tail passes behind them. While the bubble springs up or shrinks away the tail
    /// still ends on his head, so that it grows out of him.
    /// </summary>
    protected override void OnPlaced()
    {
        var scale = frame.LocalScale.X;
        if (scale <= 0)
        {
            return;
        }

        var origin = frame.Position.AsVector2();
        var (root, crosses) = TailFrom(frame.WorldRect, scale);
        var reach = (Head - root) / scale;
        var length = MathF.Max(reach.Length(), 1);

        // A long tail passes behind the others rather than across what they say: bubbles never overlap, so only tails tell the order.
        if (length * scale > LongTail != isBeneath)
        {
            isBeneath = !isBeneath;
            if (isBeneath)
            {
                Widget.MoveToFirst();
            }
            else
            {
                Widget.MoveToLast();
            }
        }

        var piece = tail.Widget;
        piece.Alpha = crosses ? 0 : 1;
        piece.LocalPosition = new((root - origin) / scale, 0);
        piece.Size = new(TailWidth * Math.Clamp(48 / (length * scale), 0.5f, 1), length);
        piece.LocalEuler = new(0, 0, MathF.Atan2(reach.X, -reach.Y) * (180 / MathF.PI));
    }

    /// <summary>The layout moves it only where its tail can reach the speaker without crossing a weight.</summary>
    internal override bool CanPointFrom(Vector2 shift)
    {
        var box = frame.WorldRect;
        return !TailFrom(box with { X = box.X + shift.X, Y = box.Y + shift.Y }, frame.LocalScale.X).Crosses;
    }

    /// <summary>Where the speaker's head is on the screen: a little under the point that the bubble hangs from.</summary>
    private Vector2 Head => HangsFrom - new Vector2(0, HeadBelow);

    /// <summary>
    /// Where on the bubble's box, as it is drawn on the screen, its tail leaves it: from its lower edge, or its upper one when the
    /// speaker is above its middle, at the nearest point along it; from farther along either edge when that line would cross a weight
    /// shown, which it would make hard to read; and, when every such line would, as when the number hangs right over his head, from
    /// the nearest, which crosses.
    /// </summary>
    private (Vector2 Root, bool Crosses) TailFrom(Rect box, float scale)
    {
        var head = Head;
        var fromTop = head.Y > box.Center.Y;
        var (left, right) = (box.X + (TailInset * scale), box.Max.X - (TailInset * scale));
        var root = Root(Math.Clamp(head.X, left, right), fromTop);
        if (!CrossesAWeight(root, head))
        {
            return (root, false);
        }

        foreach (var (along, top) in (ReadOnlySpan<(float, bool)>)[(left, fromTop), (right, fromTop), (left, !fromTop), (right, !fromTop)])
        {
            if (!CrossesAWeight(Root(along, top), head))
            {
                return (Root(along, top), false);
            }
        }

        return (root, true);

        Vector2 Root(float along, bool top) => new(along, top ? box.Max.Y - (TailRoot * scale) : box.Y + (TailRoot * scale));
    }

    private static bool CrossesAWeight(Vector2 from, Vector2 to)
    {
        foreach (var weight in FollowLayout.WeightsShown)
        {
            if (weight.Crosses(from, to))
            {
                return true;
            }
        }

        return false;
    }
}
