namespace Kalvenor.Game.World;

/// <summary>A venue whose customers go round closed circuits, drawn as the children of one node of its model.</summary>
public abstract class CircuitVenue(string circuitsNode) : VenueBase
{
    private RidePointData[] ridePointsArr = [];

    /// <summary>One of the circuits, at random.</summary>
    public RidePointData? GetRunPoints() => ridePointsArr.Length > 0 ? Dice.Pick(ridePointsArr) : null;

    /// <summary>Every circuit, in the order of the model's children.</summary>
    public IReadOnlyList<RidePointData> Loops => ridePointsArr;

    protected override void OnAwake() => ridePointsArr = [.. Part(circuitsNode).Children.Select(Sample)];

    private static RidePointData Sample(Node circuit) =>
        new(circuit.Get<CurvePoint>()?.GetGeneratePath() ?? throw new InvalidOperationException($"'{circuit.Path}' is not a path."));
}

/// <summary>The cycle track.</summary>
public sealed class CircleRideVenue() : CircuitVenue("RidePoints")
{
    public RidePointData? GetRidePoints() => GetRunPoints();
}

/// <summary>The ring pool of the Mars base.</summary>
public sealed class CircleSwimVenue() : CircuitVenue("SwimPoints")
{
    public RidePointData? GetSwimPoints() => GetRunPoints();
}

/// <summary>The ice rink.</summary>
public sealed class IceRinkVenue() : CircuitVenue("RinkPoints")
{
    public RidePointData? GetRinkPoints() => GetRunPoints();
}

/// <summary>The park's running track.</summary>
public sealed class MarathonVenue() : CircuitVenue("RidePoints");

/// <summary>The park's footpaths.</summary>
public sealed class WalkVenue() : CircuitVenue("RidePoints");

/// <summary>The park's swimming lake.</summary>
public sealed class Swim_AT2Venue() : CircuitVenue("RidePoints");

/// <summary>The park's boating lake.</summary>
public sealed class Boat_AT2Venue() : CircuitVenue("RidePoints");
