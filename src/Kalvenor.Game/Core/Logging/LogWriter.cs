using System.Globalization;

namespace Kalvenor.Game.Core;

/// <summary>Passes finished lines on to the engine's log and, on request, to the day's file.</summary>
public sealed class LogWriter
{
    private static readonly Lock Locker = new();

    private StreamWriter? file;

    /// <summary>Opens today's file below a folder. Without one, lines meant for the file are dropped.</summary>
    public void OpenFile(string dataFolder) => Log.Guard(() =>
    {
        string day = Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        string path = Path.Combine(dataFolder, "Log", $"Log_{day}.txt");
        FileUtils.EnsureParentDirExist(path);
        file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    });

    /// <summary>The engine's log has the line before this returns, so an error is never seen late. Only the disk is left to a worker.</summary>
    public void WriteLog(string msg, E_LogLevel level, bool writeEditorLog, bool writeFile)
    {
        if (writeEditorLog)
        {
            WriteToEngine(msg, level);
        }

        if (writeFile)
        {
            Task.Run(() => Write(msg, level, writeEditorLog: false, writeFile)).Forget();
        }
    }

    public void Write(string msg, E_LogLevel level, bool writeEditorLog, bool writeFile)
    {
        lock (Locker)
        {
            if (writeEditorLog)
            {
                WriteToEngine(msg, level);
            }

            if (writeFile)
            {
                Log.Guard(() => file?.WriteLine(msg));
            }
        }
    }

    public void Release()
    {
        lock (Locker)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static void WriteToEngine(string msg, E_LogLevel level)
    {
        switch (level)
        {
            case E_LogLevel.DEBUG or E_LogLevel.INFO:
                Log.Info(msg);
                break;
            case E_LogLevel.WARNING:
                Log.Warning(msg);
                break;
            case E_LogLevel.ERROR or E_LogLevel.EXCEPTION or E_LogLevel.CRITICAL:
                Log.Error(msg);
                break;
        }
    }
}
