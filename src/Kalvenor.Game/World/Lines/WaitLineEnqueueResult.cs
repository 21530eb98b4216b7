namespace Kalvenor.Game.World;

/// <summary>What became of a customer's attempt to join a line.</summary>
public enum WaitLineEnqueueResult
{
    Success,
    QueueFull,
    CustomerExist,
    OtherError,
}
