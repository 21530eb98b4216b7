/*
 * Draws a coloured sheet with a rectangular gap over the target and tells which taps it catches;
 * both read the target's bounds afresh.
 */
namespace Kalvenor.Game.Hud;

/// <summary>A sheet that catches every tap but those inside its target, wherever that is at the moment.</summary>
public sealed class HollowOutMask : Graphic
{
    private Widget? target;

    public bool HasHole => target != null;

    public void SetTarget(Widget? target) => this.target = target;

    public override bool Covers(Vector2 screenPoint) => target?.ContainsScreenPoint(screenPoint) != true;

    public override void Draw(Pen pen)
    {
        var sheet = Widget.Rect;
        if (target == null)
        {
            pen.Quad(sheet, Color);
            return;
        }

        // WorldRect counts from the screen's middle, hence the added centre.
        var hole = Rect.Between(
            Widget.ScreenToLocal(target.WorldRect.Min + Screen.Center),
            Widget.ScreenToLocal(target.WorldRect.Max + Screen.Center));
        // These two bands span the full width and the next two only the hole's height, so no
        // translucent colour is laid twice.
        pen.Quad(Rect.Between(sheet.Min, new(sheet.Max.X, hole.Y)), Color);
        pen.Quad(Rect.Between(new(sheet.X, hole.Max.Y), sheet.Max), Color);
        pen.Quad(Rect.Between(new(sheet.X, hole.Y), new(hole.X, hole.Max.Y)), Color);
        pen.Quad(Rect.Between(new(hole.Max.X, hole.Y), new(sheet.Max.X, hole.Max.Y)), Color);
    }
}
