namespace Kalvenor.Game.Events;

/// <summary>The variant that the activity map runs in.</summary>
public enum ActivityEnum
{
    Hallloween = 1,

    /// <summary>The plain map, outside both seasons.</summary>
    BlackFriday,
    Christmas,
}
