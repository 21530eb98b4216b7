namespace Kalvenor.Game.World;

/// <summary>The fitness-ring room, which keeps a ring for its coach.</summary>
public sealed class FitnessRingVenue : VenueBase
{
    public Node? CoachRing { get; private set; }

    protected override void OnAwake() => CoachRing = Model.Find("CoachRing");

    protected override void OnDestory() => CoachRing = null;
}
