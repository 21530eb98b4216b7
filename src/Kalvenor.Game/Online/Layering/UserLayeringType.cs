namespace Kalvenor.Game.Online;

/// <summary>A player's segment. Outside the normal one, some products are earned by watching ads instead of bought.</summary>
public enum UserLayeringType
{
    Normal = 0,
    VideoPlayer = 1,
    ActivePlayer = 2,
}
