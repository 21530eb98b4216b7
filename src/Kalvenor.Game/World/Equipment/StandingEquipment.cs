namespace Kalvenor.Game.World;

/// <summary>Equipment that is used on foot: the customer stays where he stopped and is only turned and posed.</summary>
public abstract class StandingEquipment : EquipmentBase
{
    protected abstract Spot Spot { get; }

    protected override Vector3 JoinOffset => Spot.Join;

    public override float? ServedYaw => Spot.Yaw;

    public override void ShowUsingAnim(float time, bool isSuccess) => ContinueUsingAnim();

    public override void ContinueUsingAnim()
    {
        User?.Face(Spot.Yaw);
        User?.ShowAnim(Spot.Pose);
    }
}
