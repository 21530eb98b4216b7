using System.Runtime.InteropServices;

namespace Kalvenor.Desktop;

/// <summary>
/// Raylib only tells how the mouse button stands after each poll, so a quick tap within one frame, as a touchpad makes, would be lost;
/// and of the wheel's clicks since the last poll it keeps only the last, so a quick turn of the wheel would zoom a notch a frame, in
/// fits and starts. This reads the window's waiting events first, without taking them from the queue.
/// </summary>
static unsafe class X11Clicks
{
    const int Pressed = 4, Released = 5, LeftButton = 1, WheelAway = 4, WheelTowards = 5, WheelLeft = 6, WheelRight = 7;
    static readonly List<(bool Held, Vector2 At)> Seen = [];
    static readonly nint Display = ((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))();
    static int notches;
    static bool wheelTurned;

    /// <summary>The changes of the left button waiting, oldest first.</summary>
    public static List<(bool Held, Vector2 At)> Peek()
    {
        Seen.Clear();
        (notches, wheelTurned) = (0, false);
        if (Display != 0)
            Search(Display, out _, &Note, 0);
        return Seen;
    }

    /// <summary>The wheel's clicks among the events of the last <see cref="Peek"/>, away from the player positive; none if it saw no turn.</summary>
    public static float? Notches => wheelTurned ? notches : null;

    [UnmanagedCallersOnly]
    static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (waiting->Kind is Pressed or Released && waiting->Button == LeftButton)
            Seen.Add((waiting->Kind == Pressed, new(waiting->X, waiting->Y)));

        // A click of the wheel is a press and a release of a button of its own; only the press counts. Tilting it sideways zooms nothing.
        if (waiting->Kind == Pressed && waiting->Button is >= WheelAway and <= WheelRight)
        {
            wheelTurned = true;
            notches += waiting->Button switch { WheelAway => 1, WheelTowards => -1, _ => 0 };
        }
        return 0;
    }

    [DllImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    static extern int Search(nint display, out ButtonEvent match, delegate* unmanaged<nint, ButtonEvent*, nint, int> matches, nint argument);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Kind;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
