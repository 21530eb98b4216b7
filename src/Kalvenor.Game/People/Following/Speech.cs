namespace Kalvenor.Game.People;

/// <summary>Puts a line in a bubble over any character.</summary>
public static class Speech
{
    public const float Seconds = 3;

    public static readonly Vector3 OverHead = new(0, 2.5f, 0);

    /// <returns>The bubble; null while filming has switched bubbles off.</returns>
    public static AutoFollowTalkEmojiBubble? Say(
        Node speaker, string textId, int owner, float seconds = Seconds, CustomerEmoji emoji = CustomerEmoji.None, Vector3? offset = null)
    {
        if (UISucai.BlockBubble)
        {
            return null;
        }

        var bubble = AutoFollowMgr.CreateAutoFollowEntity<AutoFollowTalkEmojiBubble>(PrefabName.TalkBubbleWithEmoji, speaker, seconds,
            offset ?? OverHead);
        bubble.SetData(textId, emoji, owner);
        return bubble;
    }

    /// <summary>Says one of several lines, or nothing when there are none.</summary>
    public static AutoFollowTalkEmojiBubble? SayOneOf(Node speaker, string[] lines, int owner, float seconds = Seconds,
        Vector3? offset = null) =>
        lines.Length == 0 ? null : Say(speaker, Dice.Pick(lines), owner, seconds, offset: offset);
}
