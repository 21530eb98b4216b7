namespace Kalvenor.Engine;

/// <summary>The way to the system's clipboard, which the host opens if it has one.</summary>
public static class Clipboard
{
    public static event Action<string>? Copied;

    public static void Copy(string text) => Copied?.Invoke(text);
}
