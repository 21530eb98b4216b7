namespace Kalvenor.Game.UI;

/// <summary>Slides its widget in from the right as it appears.</summary>
public sealed class Animation_VideoButton2 : WidgetComponent
{
    const float Seconds = 0.3f;

    /// <summary>The local x at which it stops.</summary>
    public int x { get; set; } = -40;

    public void Move()
    {
        Node.LocalPosition = Node.LocalPosition with { X = Widget.Width / 2 };
        Node.MoveLocalX(x, Seconds);
    }

    protected override void OnEnable() => Move();
}
