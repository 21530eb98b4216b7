namespace Kalvenor.Game.World;

/// <summary>A place in the park's music bar, whose seats are an item.</summary>
public sealed class MusicWaterBar_AT2Equipment : MusicWaterBarEquipment
{
    private const int SeatItem = 1;

    protected override float Yaw => IsLeft ? Facing.MinusX : Facing.PlusX;

    public override void OnUpdateLittle(bool showFx) => ChangeSit();

    protected override void OnAwake() => ChangeSit();

    private void ChangeSit() => ShowSubModel($"Prefabs/Venues12/MusicWaterBar_AT2Equipment{ItemStage(SeatItem)}", IsLeft ? 0 : 180);
}
