using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The small signs that venues and equipment share.</summary>
public static class VenueMarkers
{
    /// <summary>White, so that each room can tint it, and high enough to show over a rug.</summary>
    public static readonly Prop EmptySlot = (s, _) => DrawEmptySlot(s, Color.White, 0.055f);

    /// <summary>A lightning bolt on a badge.</summary>
    public static readonly Prop SpeedUp = (s, _) => s.Glowing(s => s
        .Slab(default, Polygon.Round(16, _ => 0.75f), 0.1f, Chalk)
        .Slab(default, Polygon.Round(16, _ => 0.64f), 0.14f, Orange)
        .Slab(default, Emblems.Bolt(0.55f), 0.2f, Lamplight));

    /// <summary>A dashed circle with a plus in it.</summary>
    public static void DrawEmptySlot(Shape shape, Color color, float y) => shape
        .Around(10, s => s.Floor(-0.13f, 0.6f, 0.26f, 0.1f, y, color))
        .Floor(Area.Around(0, 0, 0.64f, 0.14f), y, color)
        .Floor(Area.Around(0, 0, 0.14f, 0.64f), y, color);

    /// <summary>
    /// Adds a text that stands in the scene, facing the viewer unless it is given the yaw of the board that it is on.
    /// It hangs under a nameless holder, so the game finds it as the parent's own child and at scale 1.
    /// </summary>
    public static Label Text(this Node parent, string name, Vector3 at, Vector2 size, Color color, float? yaw = null, Color? outline = null)
    {
        const float unit = 0.01f;
        var holder = parent.AddChild("", at, (yaw ?? 0) + 180);
        holder.LocalScale = new(unit);
        holder.Add(new Canvas { InWorld = true, FacesCamera = yaw is null });
        var label = holder.AddChild(new Widget(name) { Size = size / unit }).Add<Label>();
        (label.FontSize, label.Wraps, label.Color) = (size.Y / unit * 0.72f, false, color);
        if (outline is { } edge)
            (label.Outline, label.OutlineColor) = (0.09f, edge);
        return label;
    }

    /// <summary>Adds the two texts on which a desk or a scale shows a weight.</summary>
    public static Node WithWeightReadout(this Node model, Vector3 at)
    {
        var toRight = Vector3.Transform(Vector3.UnitZ, Turn.Euler(0, Toward.Viewer - 90, 0));
        model.Text("Text", at - toRight * 0.35f, new(1.7f, 1.2f), Color.Clear, outline: Chalk);
        model.Text("kgText", at + toRight * 1.05f, new(1, 0.75f), Color.Clear, outline: Chalk).Text = "kg";
        return model;
    }

    /// <summary>Adds the badge that shows while the equipment is sped up.</summary>
    public static Node WithSpeedUp(this Node model, Vector3 at)
    {
        var badge = model.Part("speedup", SpeedUp.Mesh(0), at, Toward.Viewer);
        badge.LocalScale = new(0.6f);
        badge.SetActive(false);
        return model;
    }
}
