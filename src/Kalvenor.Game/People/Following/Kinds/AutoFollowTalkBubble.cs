using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>A small plain speech bubble.</summary>
public class AutoFollowTalkBubble : AutoFollowEntity
{
    protected MyText talkText = null!;

    private Widget frame = null!;

    /// <summary>The key of the line being said.</summary>
    public string id { get; private set; } = "";

    protected override Vector2 RectSize => new(250, 60);

    protected override bool WaitsItsTurn => true;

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
            Picture("tail", Skins.Tail).Over(Tail, 0, -8),
            Label("talkText", out talkText, TextStyle.Body.Sized(28)).Sized(RectSize.X - 28, RectSize.Y - 16))
        .Sized(RectSize.X, RectSize.Y).Over(AnchorPos, 0, 12).Pivoted(Tail).Out(out frame);

    protected override void OnInit() => Widget.MoveToLast();

    protected override void Animate() => Pop(frame);
}
