namespace Kalvenor.Game.People;

/// <summary>What a customer is doing.</summary>
public enum CustomerState
{
    /// <summary>Nothing: staff, and customers waiting in the pool.</summary>
    None = 0,

    /// <summary>Standing for a moment before another state.</summary>
    CommonDelay = 1,
    GoToGym = 2,
    GoToWaitLine = 3,
    IdleInWaitLine = 4,
    WalkInWaitLine = 5,
    GoToEquipment = 6,
    UsingEquipment = 7,
    UseFinish = 8,
    GoOutVenue = 9,
    GoToStore = 10,
    HangInStore = 11,
    GoOut = 12,
}
