namespace Kalvenor.Game.World;

/// <summary>The ice pool, whose lane ropes improve with its level.</summary>
public sealed class WinterSwimVenue : VenueBase
{
    protected override void OnUpdateLittle(bool showFx) => Model.Find("SwimRope").ShowOnly(VenueUtil.ModelStage(venue));
}
