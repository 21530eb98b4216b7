using Raylib_cs;

namespace Kalvenor.Desktop;

/// <summary>Hands the mouse and the keyboard to the engine: the left button is the finger, the wheel a pinch, and Esc the back key.</summary>
public sealed class WindowInput
{
    bool isHeld;

    /// <summary>Takes what the window has heard since the last call.</summary>
    public void Poll()
    {
        float? notches = null;
        if (OperatingSystem.IsLinux())
        {
            foreach (var (held, at) in X11Clicks.Peek())
                Follow(held, at);
            notches = X11Clicks.Notches;
        }
        Raylib.PollInputEvents();
        Follow(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition());

        // A click that came between the look at the queue and the poll is still Raylib's to tell.
        Pointer.TurnWheel(notches ?? Raylib.GetMouseWheelMove());

        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
            Keys.Type(char.ConvertFromUtf32(typed));
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (key == KeyboardKey.Escape)
                Keys.PressBack();
            else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter)
                Keys.Type($"{Keys.Enter}");
            else if (key == KeyboardKey.Backspace)
                Keys.Type($"{Keys.Backspace}");
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Keys.Type($"{Keys.Backspace}");
    }

    void Follow(bool held, Vector2 inWindow)
    {
        var share = inWindow / new Vector2(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
        Pointer.MoveTo(new Vector2(share.X, 1 - share.Y) * Screen.Size);
        if (held && !isHeld)
            Pointer.Press();
        else if (!held && isHeld)
            Pointer.Release();
        isHeld = held;
    }
}
