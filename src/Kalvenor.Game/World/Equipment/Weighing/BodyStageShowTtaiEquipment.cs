namespace Kalvenor.Game.World;

/// <summary>The spot on the catwalk where a customer strikes his pose.</summary>
public sealed class BodyStageShowTtaiEquipment : StandingEquipment
{
    protected override Spot Spot => new(CustomerAnim.ShowOut, Facing.PlusX);

    public override void StopUsingAnim() => User?.ShowAnim(CustomerAnim.Idle);
}
