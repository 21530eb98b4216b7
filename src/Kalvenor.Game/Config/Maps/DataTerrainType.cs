namespace Kalvenor.Game.Config;

/// <summary>Whether a map is a chapter of the game or a passing event.</summary>
public enum DataTerrainType
{
    Main = 1,
    Activity = 2,
}
