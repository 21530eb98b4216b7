namespace Kalvenor.Game.UI;

/// <summary>A tooltip that names and describes a prop. A click anywhere else closes it.</summary>
[UIWindowConfigBinding]
public sealed class UIPropDetail : UIWindow<uiUIPropDetail>
{
    const float Margin = 20, CurrencyIcon = 100, ItemIcon = 130;
    const int FirstItem = 100;

    /// <param name="screenPos">From the bottom left of the screen.</param>
    /// <param name="tipPivot">The point of the tooltip that goes there.</param>
    public static void Open(int propID, Vector2 screenPos, Vector2 tipPivot)
    {
        var window = UICtrl.OpenWindow<UIPropDetail>();
        window.InitView(propID);
        window.SetPos(screenPos, tipPivot);
    }

    /// <summary>Opens it just above a reward's icon.</summary>
    public static void Open(int propID, Widget icon) => Open(propID, icon.ScreenCenter + new Vector2(0, 88), Anchor.Bottom);

    public void InitView(int propID)
    {
        if (!Data_GameProps.data.TryGetValue(propID, out var prop))
            return;
        ui.icon.SetSprite(prop.iconPath);
        ui.icon.Widget.Size = new(propID < FirstItem ? CurrencyIcon : ItemIcon);
        ui.name.SetTextID(prop.name);

        // Some props have never been given a description, and their key must not show.
        ui.desc.SetActive(LanguageCtrl.Instance.ContainKey(prop.desc));
        ui.desc.SetTextID(prop.desc);
    }

    /// <summary>Places the tooltip as near to a point as keeps all of it on the screen.</summary>
    public void SetPos(Vector2 screenPos, Vector2 pivot)
    {
        var panel = ui.panel;
        panel.Pivot = pivot;
        panel.RebuildLayout();
        var (lowest, highest) = (panel.Size * pivot + new Vector2(Margin), Screen.Size - panel.Size * (Vector2.One - pivot) - new Vector2(Margin));
        panel.AnchoredPosition = UICtrl.UICamera.ScreenToWorld(Vector2.Clamp(screenPos, lowest, highest)).AsVector2();
    }

    protected override void OnAwake()
    {
        needTween = false;
        ui.bgmask.Clicked += ToCloseWindow;
    }
}
