namespace Kalvenor.Game.World;

/// <summary>A high stool at a counter, climbed from behind.</summary>
public abstract class CounterStool() : SeatedEquipment(SmallPuff, keepsShadow: false)
{
    protected abstract float Yaw { get; }

    protected override Spot Spot => Spot.InLine(CustomerAnim.Sit1, Yaw, -0.7f, seat: new(0, 0.77f, 0));
}
