using System.Runtime.InteropServices;

namespace Kalvenor.Desktop;

/// <summary>
/// Raylib only tells how the mouse button stands after each poll, so a quick tap within one frame, as a touchpad makes, would be lost.
/// This reads the window's waiting events first, without taking them from the queue.
/// </summary>
static unsafe class X11Clicks
{
    const int Pressed = 4, Released = 5, LeftButton = 1;
    static readonly List<(bool Held, Vector2 At)> Seen = [];
    static readonly nint Display = ((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))();

    public static List<(bool Held, Vector2 At)> Peek()
    {
        Seen.Clear();
        if (Display != 0)
            Search(Display, out _, &Note, 0);
        return Seen;
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (waiting->Kind is Pressed or Released && waiting->Button == LeftButton)
            Seen.Add((waiting->Kind == Pressed, new(waiting->X, waiting->Y)));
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
