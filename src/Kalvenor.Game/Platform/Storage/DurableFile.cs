namespace Kalvenor.Game.Platform;

/// <summary>Writes a file so that a crash or a power cut leaves either the old content or the new, never a mixture.</summary>
public static class DurableFile
{
    /// <summary>Replaces the file's content. Only its owner may read it. A failure leaves the old content and no part of the new.</summary>
    /// <param name="keepOldAs">Where the content that is replaced goes, if it is to be kept.</param>
    /// <param name="draft">Where the new content is written first: <see cref="DraftOf"/> the file, which a caller may keep.</param>
    /// <exception cref="IOException">The disk is full or failing.</exception>
    /// <exception cref="UnauthorizedAccessException">The file or its folder may not be written, or the file is marked read-only.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepOldAs = null, string? draft = null)
    {
        // Renaming over a file ignores its own rights; its owner marked it read-only, and that is respected as a Windows would.
        if (IsReadOnly(path))
        {
            throw new UnauthorizedAccessException($"The file {path} is read-only.");
        }

        draft ??= DraftOf(path);
        try
        {
            WriteDraft(draft, content);
            if (keepOldAs is not null && File.Exists(path))
            {
                File.Replace(draft, path, keepOldAs);
            }
            else
            {
                File.Move(draft, path, overwrite: true);
            }
        }
        catch (Exception failure) when (IsFileError(failure))
        {
            // A full disk leaves a draft cut short; nothing of it may stay behind.
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }

            throw;
        }
    }

    public static string DraftOf(string path) => path + ".tmp";

    /// <summary>Whether an exception is the file system's refusal rather than a fault of ours.</summary>
    public static bool IsFileError(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static bool IsReadOnly(string path) =>
        File.Exists(path) && (OperatingSystem.IsWindows()
            ? File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly)
            : !File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserWrite));

    private static void WriteDraft(string draft, ReadOnlySpan<byte> content)
    {
        // Written through a bare handle in one piece: a stream and its buffer would be new at every write. The draft is made its
        // owner's before any of the content is in it.
        using var handle = File.OpenHandle(draft, FileMode.Create, FileAccess.Write);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(handle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        RandomAccess.Write(handle, content, fileOffset: 0);
        RandomAccess.FlushToDisk(handle);
    }
}
