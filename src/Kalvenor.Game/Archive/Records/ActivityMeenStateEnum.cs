namespace Kalvenor.Game.Archive;

/// <summary>The stages that a meeting goes through.</summary>
public enum ActivityMeenStateEnum
{
    HideEntrance = 0,
    InTheRegistration = 1,
    InActivity = 2,
    WaitReward = 3,
}
