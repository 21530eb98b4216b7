namespace Kalvenor.Content;

/// <summary>Where the things stand that every map has. Those on the pavement suit any map; the others need ground kept free.</summary>
public sealed record Landmarks
{
    /// <summary>The management building: 9 by 9.</summary>
    public Spot Office { get; init; } = new(-6, 34, Toward.Front);

    /// <summary>The wishing pool of a main map: 6 across.</summary>
    public Spot LuckyPool { get; init; } = new(-5, 24);

    public Spot Gift { get; init; } = new(0.6f, 15);
    public Spot Mascot { get; init; } = new(1, 6.6f, Toward.Viewer);

    /// <summary>Where visitors stand. Each walks up in a straight line from the kerb.</summary>
    public Spot[] Visitors { get; init; } = [new(0.8f, 11), new(0.8f, 19), new(0.8f, 25.5f)];

    public Spot Dravik { get; init; } = new(0.6f, -12, Toward.Viewer);

    /// <summary>Each of these is paced from end to end in straight lines.</summary>
    public Spot[] ZelvanaWalk { get; init; } = [new(3.2f, 12), new(3.2f, 26)];

    /// <summary>It starts at the carbon coach's own point, which the shop sets for each map.</summary>
    public Spot[] CarbonWalk { get; init; } = [new(-12, 11.89f), new(-4, 11.89f)];

    public Spot[] AccountantWalk { get; init; } = [new(2.4f, 34), new(2.4f, 8)];
    public Spot[] WitchWalk { get; init; } = [new(2.2f, -14), new(2.2f, -3)];
    public Spot[] MummyWalk { get; init; } = [new(3.8f, 8), new(3.8f, 20)];
    public Spot[] SantaWalk { get; init; } = [new(3.8f, 22), new(3.8f, 36)];
    public Spot[] ReindeerWalk { get; init; } = [new(3.8f, -14), new(3.8f, -4)];

    /// <summary>The seasonal ornaments: 3 across each.</summary>
    public Spot Pumpkin { get; init; } = new(-2, 42, Toward.Viewer);

    public Spot FortuneCat { get; init; } = new(-2, 46, Toward.Viewer);
    public Spot ChristmasTree { get; init; } = new(-7, 43, Toward.Viewer);
    public Spot Snowman { get; init; } = new(-2, -14, Toward.Viewer);

    /// <summary>The hoardings that carry advertisements.</summary>
    public Spot[] AdSpaces { get; init; } = [new(-1.5f, 56, Toward.Front)];

    /// <summary>The fifteen card displays of a main map, in card order.</summary>
    public Spot[] Cards { get; init; } = [];

    /// <summary>Lays the card displays out in three rows, over 42 along x by 26 along z, about a point.</summary>
    public static Spot[] Fairground(float x, float z) => Spot.Grid(x, z, 5, 3, 8.5f, 8.5f, Toward.Front);
}
