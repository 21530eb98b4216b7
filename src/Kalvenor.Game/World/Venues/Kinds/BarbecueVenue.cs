namespace Kalvenor.Game.World;

/// <summary>Seats round a fire, and a grill that improves with the level.</summary>
public sealed class BarbecueVenue : VenueBase
{
    private Vector3 firePos;

    public Vector3 GetFirePos() => firePos;

    protected override void OnAwake() => firePos = (Model.Find("FirePos") ?? Model).Position;

    protected override void OnUpdateLittle(bool showFx) => Model.Find("Desk").ShowOnly(VenueUtil.ModelStage(venue), showFx);
}
