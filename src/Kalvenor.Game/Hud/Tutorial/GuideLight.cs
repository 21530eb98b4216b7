/*
 * Draws two rings around the widget's own position: a dimming one that reaches past the screen's
 * edges, and a narrow rim just inside Radius.
 */
namespace Kalvenor.Game.Hud;

/// <summary>Dims the whole screen but for a circle around its own position, which has a golden rim.</summary>
public sealed class GuideLight : Graphic
{
    private const int Segments = 64;
    private const float RimWidth = 9;

    public float Radius { get; set; }

    public override void Draw(Pen pen)
    {
        DrawRing(pen, Radius, Screen.Size.Length() * 2, Color);
        // The rim gets four times the dimming alpha, capped at 1, so a faint sheet of 0.2 still
        // has a rim of 0.8.
        DrawRing(pen, Radius - RimWidth, Radius, Palette.Gold.WithAlpha(MathF.Min(1, Color.A * 4)));
    }

    private static void DrawRing(Pen pen, float inner, float outer, Color color)
    {
        for (var i = 0; i < Segments; i++)
        {
            var (from, to) = (Direction(i), Direction(i + 1));
            pen.Triangle(from * inner, from * outer, to * outer, color);
            pen.Triangle(from * inner, to * outer, to * inner, color);
        }
    }

    private static Vector2 Direction(int segment)
    {
        var (sin, cos) = MathF.SinCos(segment * MathF.Tau / Segments);
        return new(cos, sin);
    }
}
