using Kalvenor.Game.Config;

namespace Kalvenor.Content;

/// <summary>
/// One gym, described once. Its scene, its venues' models and icons and its navigation points all come from this.
/// Every class that derives from it is found and registered.
/// </summary>
public abstract class MapPlan(int id)
{
    public static IReadOnlyList<MapPlan> All => field ??=
    [
        .. typeof(MapPlan).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(MapPlan)))
            .Select(type => (MapPlan)Activator.CreateInstance(type)!).OrderBy(plan => plan.Id),
    ];

    public int Id => id;

    public Data_TerrainCfgClass Row => Data_TerrainCfg.data[id];

    public bool IsMain => Row.TerrainType == (int)DataTerrainType.Main;

    public MapTheme Theme { get; protected init; } = new();

    /// <summary>Every venue of the route.</summary>
    public Plot[] Plots { get; protected init; } = [];

    /// <summary>The paved ways, which must join the gate to every room's door. Rooms and scenery are cut out of them.</summary>
    public Rect[] Paths { get; protected init; } = [];

    /// <summary>What the wall tables show and hide as the gym grows, by the names that they use. It stops nobody.</summary>
    public WallPiece[] WallPieces { get; protected init; } = [];

    /// <summary>Flat things on the open ground: water, lawns, trails. Draw them between y 0 and 0.07; the ground is 0 here.</summary>
    public Action<Shape>? Landscape { get; protected init; }

    /// <summary>Props placed by hand. Walkers and plantings keep clear of them.</summary>
    public Furnishing[] Scenery { get; protected init; } = [];

    /// <summary>Props strewn over whatever ground is left, as far as the camera can see.</summary>
    public Planting[] Plantings { get; protected init; } = [];

    /// <summary>Adds whatever else the map has, under its root.</summary>
    public Action<Node>? Extras { get; protected init; }

    public Landmarks Landmarks { get; protected init; } = new();
}

/// <summary>A venue's place on a map: the centre of its room, in multiples of 0.5.</summary>
public sealed record Plot(EnumVenue Venue, Room Room, float X, float Z)
{
    public Spot Center => new(X, Z);

    public Rect Outline => Room.Outline.On(Center);
}

/// <summary>A child of the wall root.</summary>
/// <param name="IsShown">Whether it stands there before any venue has had its say.</param>
/// <param name="StandsAside">
/// Whether it is decoration beside a way rather than a barrier across one: the ground's walk floor keeps clear of it, shown or not, as
/// of any other prop, so that nobody walks through it once it is up.
/// </param>
public sealed record WallPiece(string Name, Furnishing Furnishing, bool IsShown = true, bool StandsAside = false);

/// <summary>Props of random grade, size and turn, about a spacing apart, wherever a rule of (x, z) allows.</summary>
public sealed record Planting(float Spacing, Func<float, float, bool> Grows, params Prop[] Props)
{
    /// <summary>How far they stay from rooms, paths and scenery.</summary>
    public float Clearance { get; init; } = 1.5f;

    /// <summary>Turns them all one way instead.</summary>
    public float? Yaw { get; init; }
}
