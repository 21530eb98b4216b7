namespace Kalvenor.Game.Config;

/// <summary>What a check-in desk or dressing room earns from each customer.</summary>
public sealed record Venue_MultipWaitLineCfg2Class(int ID, int TerrainID, int VenueID, string Income);
