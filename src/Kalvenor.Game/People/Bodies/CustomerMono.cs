namespace Kalvenor.Game.People;

public enum SexEnum
{
    Man = 0,
    Woman = 1,
    Others = 2,
}

/// <summary>The points of a character's model on which equipment hangs its props.</summary>
public sealed class CustomerMono : Component
{
    public SexEnum Sex { get; init; }

    /// <summary>Midway between the hands.</summary>
    public required Node FitnessRingParentTrans { get; init; }

    /// <summary>On the ground under the saddle.</summary>
    public required Node rideCircleBikeNode { get; init; }

    public required Node dumbbellHandNodeL { get; init; }

    public required Node dumbbellHandNodeR { get; init; }

    /// <summary>On the ground between the feet, where a pair of skis goes.</summary>
    public required Node footNodeL { get; init; }
}
