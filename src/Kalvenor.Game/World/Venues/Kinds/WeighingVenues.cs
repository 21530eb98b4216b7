namespace Kalvenor.Game.World;

/// <summary>The scales, with a billboard that counts the customers who reached their goal.</summary>
public sealed class WeighingScaleVenue : VenueBase
{
    /// <summary>Where the tutorial looks for its successful customer: on the second scale.</summary>
    public Vector3 GuideGetVictoryCustomerPos() => Slots.Count > 1 ? Slots[1].Position : Vector3.Zero;

    protected override void OnAwake() => TerrainCtrl.CreateBillBoard(GetPosition());
}

/// <summary>The body-show stage, which weighs too and has the same billboard.</summary>
public sealed class BodyShowStageVenue : VenueBase
{
    protected override void OnAwake() => TerrainCtrl.CreateBillBoard(GetPosition());
}
