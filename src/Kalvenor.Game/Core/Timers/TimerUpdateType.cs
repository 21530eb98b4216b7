namespace Kalvenor.Game.Core;

/// <summary>The phase of the frame in which a timer ticks. The game has no fixed step, so that phase never does.</summary>
public enum TimerUpdateType
{
    Update,
    FixUpdate,
    LateUpdate,
}
