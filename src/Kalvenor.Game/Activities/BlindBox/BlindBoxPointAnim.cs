namespace Kalvenor.Game.Activities;

/// <summary>An egg's button, which darkens the egg while it is held.</summary>
public sealed class BlindBoxPointAnim(SkeletonView egg) : ButtonPress
{
    static readonly Color Held = new(0.7f, 0.7f, 0.7f);

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        egg.Color = Held;
    }

    public override void OnPointerUp()
    {
        base.OnPointerUp();
        egg.Color = Color.White;
    }

    public override void OnPointerExit()
    {
        base.OnPointerExit();
        egg.Color = Color.White;
    }
}
