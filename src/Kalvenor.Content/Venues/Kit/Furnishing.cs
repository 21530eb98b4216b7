namespace Kalvenor.Content;

/// <summary>One purchase or fixture: a prop in one or more places. Join several with +.</summary>
public sealed record Furnishing(PlacedProp[] Placements)
{
    /// <summary>A bare prop is an item that the equipment shows; the room needs it only for its icon.</summary>
    public static implicit operator Furnishing(Prop prop) => prop.At(0, 0);

    public static Furnishing operator +(Furnishing a, Furnishing b) => new([.. a.Placements, .. b.Placements]);

    /// <summary>At this grade instead of the middle one. An item's grade always follows its level.</summary>
    public Furnishing Grade(int grade) => Each(placed => placed with { Grade = grade });

    public Furnishing Raised(float y) => Each(placed => placed with { Spot = placed.Spot with { Y = y } });

    /// <summary>Keeps moving, as in <c>Moving(node => node.Spinning("turn", 4, new(0, 360, 0)))</c>.</summary>
    public Furnishing Moving(Func<Node, Clip> motion) => Each(placed => placed with { Motion = motion });

    Furnishing Each(Func<PlacedProp, PlacedProp> change) => new([.. Placements.Select(change)]);
}

/// <summary>A prop on a spot.</summary>
public sealed record PlacedProp(Prop Prop, Spot Spot)
{
    public int Grade { get; init; } = 1;
    public Side Against { get; init; }
    /// <summary>How far it is pushed on into that wall, to sit on top of it.</summary>
    public float Sunk { get; init; }

    public Func<Node, Clip>? Motion { get; init; }

    public Mesh Mesh => Prop.Mesh(Grade);

    /// <summary>With its back touching the wall that it stands against, if any.</summary>
    public PlacedProp In(Room room) => Against switch
    {
        Side.Back => this with { Spot = Spot with { X = room.Inside.X - Mesh.Bounds.Min.Z - Sunk }, Against = Side.None },
        Side.Left => this with { Spot = Spot with { Z = room.Inside.Y - Mesh.Bounds.Min.Z - Sunk }, Against = Side.None },
        _ => this,
    };

    public void Draw(Shape shape) => shape.Put(Prop, Grade, Spot.Position, Spot.Yaw);

    /// <summary>Shows it under a node that stands at a point of the same space as its spot.</summary>
    public void AddTo(Node parent, Vector3 origin = default)
    {
        var part = parent.Part("prop", Mesh, Spot.Position - origin, Spot.Yaw);
        if (Motion is not null)
            part.Add(new Animator(Motion(part)) { PlaysByItself = true });
    }
}
