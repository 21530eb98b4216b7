namespace Kalvenor.Game.World;

/// <summary>What the advice icon is warning about.</summary>
public enum AttentionType
{
    None,
    SuccessPercent,
    Strength,
}
