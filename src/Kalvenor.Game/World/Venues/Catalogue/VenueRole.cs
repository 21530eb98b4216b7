namespace Kalvenor.Game.World;

/// <summary>The part that a venue plays in a customer's visit, where it is more than a place to exercise or rest.</summary>
public enum VenueRole
{
    None,
    CheckIn,
    DressRoom,

    /// <summary>A scale proper, where customers see what they weigh.</summary>
    Scale,

    /// <summary>A scale proper, of the small sort that some maps have besides their main one.</summary>
    SmallScale,

    /// <summary>A stage that weighs those who show themselves off on it.</summary>
    BodyShow,

    /// <summary>A stage on which customers pose for a photograph, one at a time.</summary>
    PhotoStage,
    VendingMachine,
}
