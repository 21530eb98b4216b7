namespace Kalvenor.Game.World;

/// <summary>The ski slope: everyone steps on at one point, and the ground improves with its level.</summary>
public sealed class SkiMachineVenue : VenueBase
{
    private Vector3 joinPos;

    public Vector3 GetJoinPos() => joinPos;

    protected override void OnAwake() => joinPos = Part("JoinPosition").Position;

    protected override void OnUpdateLittle(bool showFx) => Model.Find("SkiGround").ShowOnly(VenueUtil.ModelStage(venue));
}
