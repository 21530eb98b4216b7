using System.Diagnostics;
using System.Globalization;

namespace Kalvenor.Game.Core;

/// <summary>The developer log: a time stamp, a level tag, the message and, on request, the call stack.</summary>
public static class LogUtils
{
    private static readonly LogWriter Writer = new();

    static LogUtils() => Engine.Log.Written += (type, message) => ProcessLogMessageReceived(message, "", type);

    public static E_LogLevel CurrentLogLevels { get; private set; } = E_LogLevel.ALL;

    /// <summary>Switches off the levels that are not in the mask, for good.</summary>
    public static void SetLogMask(E_LogLevel level) => CurrentLogLevels &= level;

    public static void OpenFile(string dataFolder) => Writer.OpenFile(dataFolder);

    public static void Release() => Writer.Release();

    public static void Debug(string message, bool isShowStack = false) => Tagged(E_LogLevel.DEBUG, "blue", message, isShowStack);

    public static void Info(string message, bool isShowStack = false) => Tagged(E_LogLevel.INFO, "green", message, isShowStack);

    public static void Warning(string message, bool isShowStack = false) => Tagged(E_LogLevel.WARNING, "yellow", message, isShowStack);

    public static void Error(string message, bool isShowStack = true) => Tagged(E_LogLevel.ERROR, "red", message, isShowStack);

    public static void Critical(string message, bool isShowStack = true) => Tagged(E_LogLevel.CRITICAL, "red", message, isShowStack);

    public static void Except(Exception ex, string? message = null) =>
        Tagged(E_LogLevel.EXCEPTION, "red", $"{message}\n{ex.Message}{ex.GetBaseException().StackTrace}", showStack: false);

    /// <summary>Compiled away unless the build defines ASSERTIONS.</summary>
    [Conditional("ASSERTIONS")]
    public static void Assert(bool condition, string msg) => Trace.Assert(condition, msg);

    public static void Log(string message, E_LogLevel level, bool writeEditorLog = true, bool writeFile = false)
    {
        string stamp = Clock.Now.ToString("[yyyy-MM-dd HH:mm:ss,fff]", CultureInfo.InvariantCulture);
        Writer.WriteLog(stamp + message, level, writeEditorLog, writeFile);
    }

    /// <summary>Every frame from the code that asked for the log line outwards, or just that first one.</summary>
    public static string GetStackInfo(bool bDetail)
    {
        var methods = new StackTrace().GetFrames()
            .Select(frame => frame.GetMethod())
            .SkipWhile(method => method?.DeclaringType == typeof(LogUtils));
        return bDetail
            ? string.Concat(methods.Select((method, depth) => $"[{depth}]: {method?.DeclaringType?.FullName}.{method?.Name}\n"))
            : string.Concat(methods.Take(1).Select(method => $"{method?.DeclaringType?.Name}.{method?.Name}(): "));
    }

    /// <summary>Whether the engine's lines go to the day's file too; turning it on records a whole run.</summary>
    private static readonly bool recordsEngineLines = false;

    /// <summary>
    /// Hears every line of the engine's log. Its own output is off, and so is the file unless <see cref="recordsEngineLines"/>: a line that
    /// goes nowhere is not stamped, since the game logs in frames that must make no garbage.
    /// </summary>
    public static void ProcessLogMessageReceived(string message, string stackTrace, LogLevel type)
    {
        var level = type switch
        {
            LogLevel.Error => E_LogLevel.ERROR,
            LogLevel.Warning => E_LogLevel.WARNING,
            _ => E_LogLevel.DEBUG,
        };
        if (recordsEngineLines && (CurrentLogLevels & level) == level)
        {
            Log($" [SYS_{level}]: {message}\n{stackTrace}", level, writeEditorLog: false, writeFile: true);
        }
    }

    private static void Tagged(E_LogLevel level, string colour, string message, bool showStack)
    {
        if ((CurrentLogLevels & level) == level)
        {
            Log($"<color={colour}>[{level}]</color>: {message}\n{(showStack ? GetStackInfo(bDetail: true) : "")}", level);
        }
    }
}
