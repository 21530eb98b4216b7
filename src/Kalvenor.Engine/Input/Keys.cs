namespace Kalvenor.Engine;

/// <summary>The little that the game asks of a keyboard: the back key, and typing into a field.</summary>
public static class Keys
{
    public const char Backspace = '\b', Enter = '\n';
    static bool backQueued;
    static string typing = "";

    /// <summary>The back key went down in this frame.</summary>
    public static bool Back { get; private set; }

    /// <summary>What was typed in this frame, <see cref="Backspace"/> and <see cref="Enter"/> included.</summary>
    public static string Typed { get; private set; } = "";

    public static void PressBack() => backQueued = true;

    public static void Type(string text) => typing += text;

    /// <summary>Keeps this frame's back key from everything that runs later in the frame.</summary>
    public static void SwallowBack() => Back = false;

    internal static void BeginFrame() => (Back, backQueued, Typed, typing) = (backQueued, false, typing, "");
}
