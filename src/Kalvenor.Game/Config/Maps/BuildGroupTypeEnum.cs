namespace Kalvenor.Game.Config;

/// <summary>What a venue does for a customer.</summary>
public enum BuildGroupTypeEnum
{
    Exercise = 1,
    Relaxation = 2,
    Business = 3,
    Service = 4,
    All = 999,
}
