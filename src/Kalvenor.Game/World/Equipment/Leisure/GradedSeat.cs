namespace Kalvenor.Game.World;

/// <summary>A sofa, chair or bath that is swapped for a finer one with each level of the room's first item.</summary>
public abstract class GradedSeat(float puff = 0) : SeatedEquipment(puff)
{
    protected override Vector3 ArrivalPuffPosition => GetPosition();

    protected abstract float ModelYaw { get; }

    public override void OnUpdateLittle(bool showFx)
    {
        if (ShowSubModel(ModelPath(ItemStage(0)), ModelYaw) && showFx)
        {
            VenueUtil.ShowEffect(Model);
        }
    }

    protected abstract string ModelPath(int stage);
}
