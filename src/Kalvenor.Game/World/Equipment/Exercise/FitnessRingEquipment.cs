/*
 * Lends the ring to the customer once the use animation is shown and hangs it back when the use
 * stops.
 */
namespace Kalvenor.Game.World;

/// <summary>A fitness ring, which is the model's first child.</summary>
public sealed class FitnessRingEquipment : StandingEquipment
{
    private readonly LentProp ring = new();

    protected override Spot Spot => new(CustomerAnim.FitnessRing, Facing.MinusX, Join: new(0.3f, 0, 0.35f));

    public override void ShowUsingAnim(float time, bool isSuccess)
    {
        base.ShowUsingAnim(time, isSuccess);
        ring.LendTo(User?.mono?.FitnessRingParentTrans);
    }

    public override void StopUsingAnim() => ring.TakeBack();

    /// <summary>
    /// The ring is taken by position, not by name, so it must stay child 0.
    /// </summary>
    protected override void OnAwake() => ring.Adopt(Model.Children[0]);
}
