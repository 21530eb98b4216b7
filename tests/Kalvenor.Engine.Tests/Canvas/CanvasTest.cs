/*
 * Fixes the screen at 1080 by 1920 and drives the pointer as a player would, running one
 * 0.02-second frame after a move, press or release so that the engine has taken it in before the
 * test looks.
 */
namespace Kalvenor.Engine.Tests;

/// <summary>A test with a screen canvas to put widgets on. Points are from the screen's centre.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest()
    {
        Screen.Resize(1080, 1920);
        Root.Add<Canvas>();
    }

    /// <summary>
    /// Initializers run before constructor bodies, so this exists when the constructor adds the
    /// canvas.
    /// </summary>
    protected Widget Root { get; } = Scene.Add(new Widget("Canvas"));

    protected static Widget Box(Node parent, float width, float height, string name = "box") =>
        parent.AddChild(new Widget(name) { Size = new(width, height) });

    protected static void PointAt(float x, float y)
    {
        Pointer.MoveTo(new Vector2(x, y) + Screen.Center);
        Run(0.02f);
    }

    protected static void Hold(bool down)
    {
        (down ? (Action)Pointer.Press : Pointer.Release)();
        Run(0.02f);
    }

    protected static void Click(float x, float y)
    {
        PointAt(x, y);
        Hold(true);
        Hold(false);
    }
}
