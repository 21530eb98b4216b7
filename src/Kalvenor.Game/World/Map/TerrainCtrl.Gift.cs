/*
 * Drives the gift's countdown from the saved Player.giftTime, so it needs no running timer of its
 * own. GiftInit works out the state, redraws the bubble and records what it showed; UpdateGift
 * calls it again only when the whole second differs from that record. GiftResetTime restarts the
 * cycle by moving the saved time to now.
 */
namespace Kalvenor.Game.World;

// The gift box and the bubble that counts down to its next gift.
public static partial class TerrainCtrl
{
    private static readonly Vector3 GiftBubbleOffset = new(-40, 34, 0);

    private static ItemTimeFollow? itemTimeFollow;
    private static Node? giftBubbleAnchor;
    private static bool isGiftCounting;
    private static int shownGiftSeconds;

    /// <summary>The first gift is there at once.</summary>
    private static int GiftSecondsLeft => Player.giftTimeFirst ? 0 : (int)(Constants.GiftTimeMax - (Clock.Now - Player.giftTime).TotalSeconds);

    private static int GiftUnlockValue => Data_SystemUnlcok.data[(int)SystemTypeEnum.XuYuanWu].unlockValue[0];

    /// <summary>Shows the box's state: locked, counting down or ready.</summary>
    public static void GiftInit(BaseEventArgs? args)
    {
        if (giftui == null)
        {
            return;
        }

        itemTimeFollow ??= UICtrl.CreateElement<ItemTimeFollow>(UICtrl.UICanvas);
        // The bubble outlives a map but its anchor does not, so it is registered again only when
        // giftui is a different node.
        if (giftBubbleAnchor != giftui)
        {
            giftBubbleAnchor = giftui;
            UIFollowMgr.Add(itemTimeFollow.gameObject, giftui, GiftBubbleOffset, true);
        }

        var isUnlocked = CheckingMgr.IsUnlockGift();
        // The seconds are truncated, so 0.5 left counts as 0 and the gift is ready.
        var isReady = isUnlocked && GiftSecondsLeft <= 0;
        isGiftCounting = isUnlocked && !isReady;
        shownGiftSeconds = GiftSecondsLeft;

        var bubble = itemTimeFollow.GetUI();
        bubble.nodeGift.SetActive(isReady);
        // This node also serves the locked state, where its text is the unlock value instead of a
        // time.
        bubble.nodeTime.SetActive(!isReady);
        bubble.unlocKNode.SetActive(!isUnlocked);
        bubble.time.Text = isUnlocked ? TimerCtrl.TimeSecondToString(Math.Max(0, shownGiftSeconds)) : $"{GiftUnlockValue}";
        // The effect is off only during the countdown, so it shows on a locked box too.
        giftEffect?.SetActive(!isGiftCounting);
    }

    public static void UpdateGift()
    {
        if (isGiftCounting && GiftSecondsLeft != shownGiftSeconds)
        {
            GiftInit(null);
        }
    }

    public static void OnClickGift()
    {
        if (!CheckingMgr.IsUnlockGift())
        {
            TipCtrl.Tip(LanguageCtrl.Instance.Format("Common_117", GiftUnlockValue), false);
        }
        else if (GiftSecondsLeft > 0)
        {
            TipCtrl.Tip("Common_99");
        }
        else
        {
            UICtrl.OpenWindow<UIGift>();
        }
    }

    /// <summary>The gift has been taken; the countdown starts again.</summary>
    public static void GiftResetTime()
    {
        // Must be cleared before GiftInit, because while it is true GiftSecondsLeft stays 0 and
        // the box would show as ready.
        Player.giftTimeFirst = false;
        Player.giftTime = Clock.Now;
        GiftInit(null);
    }
}
