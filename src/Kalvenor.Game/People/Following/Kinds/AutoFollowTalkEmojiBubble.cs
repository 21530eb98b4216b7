using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>The speech bubble that characters talk in, with room for an emoji before the line.</summary>
public sealed class AutoFollowTalkEmojiBubble : AutoFollowTalkBubble
{
    private Image emoji = null!;

    /// <summary>The id of whoever is speaking.</summary>
    public int UsingCustomerID { get; private set; }

    protected override Vector2 RectSize => new(350, 100);

    protected override Vector2 AnchorPos => new(1, 0);

    public void SetData(string textId, CustomerEmoji shown, int owner)
    {
        SetTextID(textId);
        UsingCustomerID = owner;
        var hasEmoji = shown != CustomerEmoji.None;
        emoji.SetActive(hasEmoji);
        emoji.Sprite = hasEmoji ? LoaderCtrl.LoadSprite(EmojiSprite.GetEmojiPath(shown)) : null;
        talkText.Widget.AnchoredPosition = new(hasEmoji ? 36.7f : 0, 0);
        talkText.Widget.Size = new(hasEmoji ? 235 : 305, 70);
    }

    protected override Widget OnAwake() => base.OnAwake().With(Icon("emoji", out emoji, 68).At(-122, 2));
}
