namespace Kalvenor.Game.World;

/// <summary>The map's gift box, and the bubble over it that counts down to its next gift.</summary>
internal sealed class GiftBox
{
    private static readonly Vector3 BubbleOffset = new(-40, 34, 0);

    /// <summary>Made once and moved to each map's box.</summary>
    private ItemTimeFollow? bubble;
    private Node? followed;

    private Node? anchor;
    private Node? effect;
    private bool isCounting;
    private int shownSeconds;

    private static PlayerData Player => DataCtrl.Instance.Data;

    /// <summary>The first gift is there at once.</summary>
    private static int SecondsLeft =>
        Player.giftTimeFirst ? 0 : (int)(Data_Normal.data[0].GiftTimeMax - (Clock.Now - Player.giftTime).TotalSeconds);

    private static int UnlockValue => Data_SystemUnlcok.data[(int)SystemTypeEnum.XuYuanWu].unlockValue[0];

    /// <param name="box">The box, which the player taps.</param>
    /// <param name="anchor">Where its bubble floats.</param>
    /// <param name="effect">The sparkle of a gift that is ready.</param>
    public void Start(Node? box, Node? anchor, Node? effect)
    {
        (this.anchor, this.effect) = (anchor, effect);
        box?.GetInChildren<Collider>()?.Node.GetOrAdd<BaseColliderClick>().SetClickAction(OnTap);
        Refresh();
    }

    public void Stop() => (anchor, effect) = (null, null);

    /// <summary>Shows the box's state: locked, counting down or ready.</summary>
    public void Refresh()
    {
        if (anchor == null)
        {
            return;
        }

        bubble ??= UICtrl.CreateElement<ItemTimeFollow>(UICtrl.UICanvas);
        if (followed != anchor)
        {
            followed = anchor;
            UIFollowMgr.Add(bubble.gameObject, anchor, BubbleOffset, true);
        }

        var isUnlocked = CheckingMgr.IsUnlockGift();
        var isReady = isUnlocked && SecondsLeft <= 0;
        isCounting = isUnlocked && !isReady;
        shownSeconds = SecondsLeft;

        var view = bubble.GetUI();
        view.nodeGift.SetActive(isReady);
        view.nodeTime.SetActive(!isReady);
        view.unlocKNode.SetActive(!isUnlocked);
        view.time.Text = isUnlocked ? TimerCtrl.TimeSecondToString(Math.Max(0, shownSeconds)) : $"{UnlockValue}";
        effect?.SetActive(!isCounting);
    }

    /// <summary>Counts down, a second at a time.</summary>
    public void Update()
    {
        if (isCounting && SecondsLeft != shownSeconds)
        {
            Refresh();
        }
    }

    public void OnTap()
    {
        if (!CheckingMgr.IsUnlockGift())
        {
            TipCtrl.Tip(LanguageCtrl.Instance.Format("Common_117", UnlockValue), false);
        }
        else if (SecondsLeft > 0)
        {
            TipCtrl.Tip("Common_99");
        }
        else
        {
            UICtrl.OpenWindow<UIGift>();
        }
    }

    /// <summary>The gift has been taken; the countdown starts again.</summary>
    public void Restart()
    {
        Player.giftTimeFirst = false;
        Player.giftTime = Clock.Now;
        Refresh();
    }
}
