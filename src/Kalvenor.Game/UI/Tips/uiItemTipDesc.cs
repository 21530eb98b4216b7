namespace Kalvenor.Game.UI;

/// <summary>The bubble that describes a shop item while it is held.</summary>
public sealed class uiItemTipDesc : View
{
    const float Lift = 70, Margin = 16;

    public MyText msg;

    /// <summary>Stands above a point, moved sideways if it would leave the screen; its tail stays on the point.</summary>
    public void PointAt(Vector3 position)
    {
        Widget.RebuildLayout();
        var reach = (Screen.Width - Widget.Width) / 2 - Margin;
        var x = Math.Clamp(position.X, -reach, reach);
        var tail = (Widget)Node.Children[^1];
        Node.Position = new(x, position.Y + Lift, 0);
        tail.AnchoredPosition = tail.AnchoredPosition with { X = position.X - x };
    }

    protected override Widget Build() =>
        Bubble("", Label("msg", out msg, TextStyle.Body.Sized(32))).AtLeast(240, 0).AtMost(640).Pivoted(Anchor.Bottom).ClickThrough();
}
