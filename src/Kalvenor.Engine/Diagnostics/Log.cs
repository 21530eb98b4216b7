namespace Kalvenor.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The one log. The host prints it; tests and the workbench fail on its error lines.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception fault) => Error(fault.ToString());

    /// <summary>Runs a step whose failure must not stop the steps after it.</summary>
    public static void Guard(Action? step)
    {
        try
        {
            step?.Invoke();
        }
        catch (Exception fault)
        {
            Error(fault);
        }
    }
}
