namespace Kalvenor.Game.People;

/// <summary>A small plain speech bubble.</summary>
public class AutoFollowTalkBubble : AutoFollowEntity
{
    /// <summary>The key of the line being said.</summary>
    public string id { get; private set; } = "";

    protected Widget Frame { get; private set; } = null!;

    protected Label talkText { get; private set; } = null!;

    protected override Vector2 RectSize => new(250, 60);

    public void SetTextID(string textId)
    {
        id = textId;
        talkText.Text = LanguageCtrl.Instance.GetById(textId);
    }

    protected override void OnAwake()
    {
        // The frame turns about the tip of its tail, which is what points at the speaker.
        var tail = new Vector2(Math.Clamp(AnchorPos.X, 0.12f, 0.88f), 0);
        Frame = Widget.AddChild(new Widget("kuang") { Size = RectSize, Pivot = tail, AnchorMin = AnchorPos, AnchorMax = AnchorPos });
        Frame.AnchoredPosition = new(0, 12);
        AddPicture(Frame, "Bg", Skins.Plate, RectSize);
        AddPicture(Frame, "tail", Skins.Tail, new(36, 24), ((tail - new Vector2(0.5f)) * RectSize) - new Vector2(0, 6));
        talkText = Frame.AddChild(new Widget("talkText") { Size = RectSize - new Vector2(28, 16) })
            .Add(new Label { FontSize = 26, Color = Ink });
    }

    protected override void Animate() => Pop(Frame);
}
