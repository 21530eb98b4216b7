namespace Kalvenor.Game.Archive;

/// <summary>A map's recruit level and its last recruit speed-up.</summary>
public sealed class ManagementData
{
    public int recruitLevel = 1;
    public int speedType = 1;
    /// <summary>Game-clock second at which the speed-up started; 0 before the first.</summary>
    public long speedStartTimeline;
}
