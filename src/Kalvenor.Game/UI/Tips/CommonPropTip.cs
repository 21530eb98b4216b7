namespace Kalvenor.Game.UI;

/// <summary>A prop's icon and "+amount" that swell and rise from where something was earned.</summary>
[UIWindowConfigBinding(UIWindowPath.ItemTipMoney, UIGroupEnum.Tip, isMultiple: true, maxWindowCount: 3)]
public class CommonPropTip : UIWindow<uiItemTipMoney>
{
    const float Seconds = 0.8f, Rise = 80, StartScale = 0.4f, EndScale = 1.1f;

    TimerEvent closing;

    /// <summary>Shows a gain for its full time; a tip taken over at the limit drops the close that its earlier gain had set.</summary>
    public void InitView(int propID, string count, Vector3 pos)
    {
        closing.Cancel();
        closing = TimerCtrl.Instance.Delay(Seconds, ToCloseWindow).AttachToNode(gameObject);
        if (!Data_GameProps.data.TryGetValue(propID, out var prop))
            return;

        ui.type.SetSprite(prop.iconPath);
        ui.num.Text = "+" + count;
        ui.kuang.KillTweens();
        (ui.kuang.Position, ui.kuang.LocalScale) = (pos, new(StartScale));
        ui.kuang.MoveAnchoredY(ui.kuang.AnchoredPosition.Y + Rise, Seconds).Eased(Ease.OutQuart);
        ui.kuang.ScaleTo(EndScale, Seconds).Eased(Ease.OutQuart);
    }

    protected override void OnAwake() => needTween = false;
}
