namespace Kalvenor.Game.World;

/// <summary>A place in the ring pool, where everyone dives in at the same point.</summary>
public sealed class CircleSwimEquipment : Swim_AT2Equipment
{
    protected override float Tempo => 1;

    protected override float PuffScale => 0;

    public override Vector3 GetUnlockEffectPosition() => At(0, 0, -6);

    protected override int StartIndex(int pointCount) => 0;
}
