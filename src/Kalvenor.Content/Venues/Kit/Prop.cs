using System.Runtime.CompilerServices;

namespace Kalvenor.Content;

/// <summary>
/// Draws one thing standing on the origin and facing +z, at a grade from 0 (plain) to 2 (luxurious). What hangs on a wall is drawn at
/// its own height.
/// </summary>
public delegate void Prop(Shape shape, int grade);

/// <summary>Marks a class whose public <see cref="Prop"/> fields belong on the contact sheets.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PropShelfAttribute : Attribute;

/// <summary>
/// Marks a prop that draws a whole customer's machine under a name of its own (a family's <c>Whole</c> is one by its name): a room
/// may show it only as a seat, or on a stand for show.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CustomersMachineAttribute(string name) : Attribute
{
    /// <summary>What the machine is called where a check reports it.</summary>
    public string Name { get; } = name;
}

/// <summary>The ways of putting a prop somewhere.</summary>
public static class PropPlacing
{
    public const int Grades = 3;

    /// <summary>
    /// A prop made by a maker with arguments, such as a rug of some size, is a new delegate at each call. Its meshes live as long as it
    /// does: kept by the game, they would pile up with every venue built and every map loaded.
    /// </summary>
    static readonly ConditionalWeakTable<Prop, Dictionary<int, Mesh>> Meshes = [];

    public static Mesh Mesh(this Prop prop, int grade)
    {
        var grades = Meshes.GetOrAdd(prop, _ => []);
        return grades.TryGetValue(grade, out var mesh) ? mesh : grades[grade] = Shape.Of(shape => prop(shape, grade));
    }

    public static Furnishing At(this Prop prop, float x, float z, float yaw = 0, float y = 0) => prop.At(new Spot(x, z, yaw, y));

    [OverloadResolutionPriority(1)]
    public static Furnishing At(this Prop prop, params Spot[] spots) => new([.. spots.Select(spot => new PlacedProp(prop, spot))]);

    /// <summary>Pushed against the back wall, at each of these z.</summary>
    public static Furnishing OnBack(this Prop prop, params float[] along) =>
        new([.. along.Select(z => new PlacedProp(prop, new(0, z, Toward.Front)) { Against = Side.Back })]);

    /// <summary>Pushed against the left wall, at each of these x.</summary>
    public static Furnishing OnLeft(this Prop prop, params float[] along) =>
        new([.. along.Select(x => new PlacedProp(prop, new(x, 0, Toward.Right)) { Against = Side.Left })]);

    public static Prop Scaled(this Prop prop, float scale) => (shape, grade) => shape.At(default, 0, s => prop(s, grade), scale: scale);

    /// <summary>The same at every grade, for an item whose one piece serves all its levels.</summary>
    public static Prop Always(this Prop prop, int grade) => (shape, _) => prop(shape, grade);

    /// <summary>Draws a prop as part of something bigger.</summary>
    public static Shape Put(this Shape shape, Prop prop, int grade, Vector3 at = default, float yaw = 0, float scale = 1) =>
        shape.At(at, yaw, s => prop(s, grade), scale: scale);

    /// <summary>Draws something only if it applies, so that the extras of a finer grade stay in the chain.</summary>
    public static Shape If(this Shape shape, bool applies, Action<Shape> draw) => applies ? shape.At(default, draw) : shape;

    /// <summary>One of three things by grade.</summary>
    public static T Pick<T>(this int grade, T plain, T fine, T finest) => grade <= 0 ? plain : grade == 1 ? fine : finest;

    /// <summary>One of three colours by grade.</summary>
    public static Color Paint(this int grade, Color plain, Color fine, Color finest) => grade.Pick(plain, fine, finest);

    /// <summary>
    /// Adds a node whose three children are a prop's grades, for the game to show by an item's level. None shows to begin with.
    /// Where the game shows them together, give each grade a spot of its own.
    /// </summary>
    public static Node Graded(this Node parent, string name, Prop prop, params Spot[] spots)
    {
        var group = parent.AddChild(name);
        for (var grade = 0; grade < Grades; grade++)
        {
            var spot = spots.Length == 0 ? default : spots[grade % spots.Length];
            group.Part($"{grade}", prop.Mesh(grade), spot.Position, spot.Yaw).SetActive(false);
        }
        return group;
    }

    /// <summary>Registers a model for each grade, under a path in which {0} is the grade.</summary>
    public static void RegisterGrades(string path, Func<int, Node> build)
    {
        foreach (var grade in Enumerable.Range(0, Grades))
            AssetLibrary.RegisterTemplate(string.Format(path, grade), () => build(grade));
    }

    /// <inheritdoc cref="RegisterGrades(string, Func{int, Node})"/>
    public static void RegisterGrades(this Prop prop, string path, float yaw = 0) =>
        RegisterGrades(path, grade => prop.ToNode(grade, yaw));

    /// <summary>A loose node with the prop, turned, as its one child.</summary>
    public static Node ToNode(this Prop prop, int grade, float yaw = 0) => new Node("model").Part("body", prop.Mesh(grade), yaw: yaw).Parent!;
}
