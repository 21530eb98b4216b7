namespace Kalvenor.Game.Platform;

/// <summary>Writes a file so that a crash or a power cut leaves either the old content or the new, never a mixture.</summary>
public static class DurableFile
{
    /// <summary>Replaces the file's content. Only its owner may read it.</summary>
    /// <param name="keepOldAs">Where the content that is replaced goes, if it is to be kept.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        var draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path))
        {
            File.Replace(draft, path, keepOldAs);
        }
        else
        {
            File.Move(draft, path, overwrite: true);
        }
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault of ours.</summary>
    public static bool IsFileError(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
