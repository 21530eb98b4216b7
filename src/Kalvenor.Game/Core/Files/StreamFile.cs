using System.Collections;

namespace Kalvenor.Game.Core;

/// <summary>Data files that ship beside the program and that a copy in the data folder overrides.</summary>
public static class StreamFile
{
    private const string FileScheme = "file://";

    public static string PersistentLocalPath => FileUtils.FormatPath(DataFolder.Root) + "/";

    public static string StreamingLocalPath => FileUtils.FormatPath(AppContext.BaseDirectory) + "/";

    public static string Combine(string path, string fileName) => Path.Combine(path, fileName);

    public static string RecordFilePath(string name) => PersistentLocalPath + name;

    /// <summary>The address of the copy that counts.</summary>
    public static string GetFilePath(string name) => FileScheme + LocalPathOf(name);

    /// <summary>Reads a file without holding up the frame, and calls back with its text on one line, or with nothing.</summary>
    public static void ReaderFile(string fileName, Component runner, Action<string?> callback) =>
        runner.StartRoutine(Read(LocalPathOf(fileName), callback));

    /// <summary>Writes an object's text, enciphered, into the data folder.</summary>
    public static void RecordFile(object jsonObj, string name) => FileUtils.WriteString(
        RecordFilePath(FileUtils.FormatPath(name)),
        StringEncryption.EncryptDES(StringReplace($"{jsonObj}"), GameSettings.Current.CipherKey));

    /// <summary>The text without line breaks and tabs.</summary>
    public static string StringReplace(string str) => string.Concat(str.Split('\r', '\n', '\t', '\v'));

    private static string LocalPathOf(string name) => File.Exists(RecordFilePath(name)) ? RecordFilePath(name) : StreamingLocalPath + name;

    private static IEnumerator Read(string path, Action<string?> callback)
    {
        var reading = File.ReadAllTextAsync(path);
        yield return Wait.Until(() => reading.IsCompleted);
        if (reading.Exception is { } error)
        {
            Log.Error(error.GetBaseException().Message);
        }

        callback(reading.IsCompletedSuccessfully ? StringReplace(reading.Result) : null);
    }
}
