namespace Kalvenor.Game.World;

/// <summary>The lane pool. It is sunk, so the ground that covers its plot has to go.</summary>
public sealed class SwimVenue : VenueBase
{
    protected override void OnAwake() => TerrainCtrl.terrain?.Find("terrain/shapan/Object300")?.Destroy();
}
