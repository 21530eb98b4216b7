/*
 * Runs a loop of one timer and one bubble: waking starts the SnowmanCD delay, its end shows the
 * bubble, and a tap on the bubble pays the coins, hides it and starts the delay again. A tap on
 * the snowman itself opens UISnowman instead.
 */
namespace Kalvenor.Game.Events;

/// <summary>The snowman of the Christmas maps, who holds up a few lucky coins every minute.</summary>
public sealed class SnowMan : Component
{
    private static readonly Vector3 BubbleOffset = new(0, 200, 0);

    private ItemLuckyScene? itemLuckyScene;
    private TimerEvent evt;

    private static Data_NormalClass Constants => Data_Normal.data[0];

    protected override void OnWake()
    {
        Node.GetOrAdd<BaseColliderClick>().SetClickAction(OnClickModel);
        DelayShow();
    }

    protected override void OnDestroy()
    {
        RemoveTimer();
        // The bubble is created under the UI canvas, not under this node, so it is destroyed
        // separately.
        itemLuckyScene?.Destroy();
    }

    private static void OnClickModel() => UICtrl.OpenWindow<UISnowman>();

    private void RemoveTimer() => evt.Cancel();

    private void DelayShow()
    {
        RemoveTimer();
        evt = TimerCtrl.Instance.Delay(Constants.SnowmanCD, () =>
        {
            // Built when the first delay ends; later rounds show the same bubble again.
            itemLuckyScene ??= CreateBubble();
            ShowBubble(true);
        });
    }

    private ItemLuckyScene CreateBubble()
    {
        var bubble = UICtrl.CreateElement<ItemLuckyScene>(UICtrl.UICanvas);
        bubble.SetClickAction(OnClickGet);
        bubble.SetFill(1);
        UIFollowMgr.Add(bubble.gameObject, Node, BubbleOffset, update: true);
        return bubble;
    }

    private void ShowBubble(bool show) => itemLuckyScene?.SetActivatedState(show);

    private void OnClickGet()
    {
        if (CheckingMgr.LuckyIsMaxFull())
        {
            // The bubble stays up and no timer starts, so the coins can still be taken once there
            // is room.
            TipCtrl.Tip("propsName25");
            return;
        }

        EffectCtrl.PlayFly(Claim.Again("snowman"), CurrencyPropsIdEnum.LuckyCoin, Constants.SnowmanAwardCount, Node.Position, is3d: true);
        ShowBubble(false);
        DelayShow();
    }
}
