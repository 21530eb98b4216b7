using Kalvenor.Game.World;

namespace Kalvenor.Content;

/// <summary>Two straights joined by half circles: the line of a track, a rink or a conveyor belt.</summary>
/// <param name="Middle">Its centre. The straights run along this spot's own x.</param>
/// <param name="Straight">The length of each straight.</param>
public readonly record struct Oval(Spot Middle, float Straight, float Radius)
{
    const int Steps = 64, ControlPoints = 24;

    /// <summary>Once round, from 0 to 1, starting at the tip of the +x bend. Ovals that differ only in radius keep abreast.</summary>
    public Vector3 At(float lap)
    {
        var quarters = (lap % 1 + 1) % 1 * 4;
        var (half, along) = (quarters < 2 ? 1 : -1, quarters % 2);
        var bend = along < 0.5f ? along : along > 1.5f ? along - 1 : 0.5f;
        var x = Straight * Math.Clamp(1 - along, -0.5f, 0.5f) + Radius * float.CosPi(bend);
        return Vector3.Transform(half * new Vector3(x, 0, Radius * float.SinPi(bend)), Middle.Matrix);
    }

    /// <summary>The same at an even pace, however short the bends are.</summary>
    public Vector3 Along(float share)
    {
        var bend = MathF.PI * Radius / 2;
        var distance = share % 0.5f * 2 * (Straight + 2 * bend);
        // A ring has no straights: its way round is all bend, and a share of nothing would be no number at all.
        var straight = Straight > 0 ? Math.Clamp((distance - bend) / Straight, 0, 1) : distance >= bend ? 1 : 0;
        var quarters = Math.Clamp(distance / bend, 0, 1) / 2 + straight + Math.Clamp((distance - bend - Straight) / bend, 0, 1) / 2;
        return At(quarters / 4 + (share % 1 < 0.5f ? 0 : 0.5f));
    }

    public Oval Wider(float by) => this with { Radius = Radius + by };

    /// <summary>Its outline in x and z, to raise as a platform.</summary>
    public Vector2[] Outline()
    {
        var oval = this;
        return [.. Enumerable.Range(0, Steps).Where(i => i % (Steps / 2) is <= Steps / 8 or >= 3 * Steps / 8)
            .Select(i => oval.At((float)i / Steps)).Select(point => new Vector2(point.X, point.Z))];
    }

    /// <summary>Paints a band of a width along the line.</summary>
    public void Paint(Shape shape, float width, float y, Color color)
    {
        var (inner, outer) = (Wider(-width / 2), Wider(width / 2));
        shape.Surface(Steps, 1, color, (u, v) => ((v == 0 ? inner : outer).At((float)u / Steps) with { Y = y }, Vector3.UnitY));
    }

    /// <summary>Adds the node of loops that a circuit venue sends its customers round.</summary>
    public static void AddLoops(Node model, string name, params IEnumerable<Oval> lanes)
    {
        var loops = model.AddChild(name);
        foreach (var lane in lanes)
        {
            var loop = loops.AddChild("loop");
            for (var i = 0; i < ControlPoints; i++)
                loop.AddChild($"{i}", lane.Along((float)i / ControlPoints));
            loop.Add(new CurvePoint());
        }
    }
}
