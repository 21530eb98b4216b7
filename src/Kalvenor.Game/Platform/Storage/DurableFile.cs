namespace Kalvenor.Game.Platform;

/// <summary>Writes a file so that a crash or a power cut leaves either the old content or the new, never a mixture.</summary>
public static class DurableFile
{
    /// <summary>Replaces the file's content. Only its owner may read it. A failure leaves the old content and no part of the new.</summary>
    /// <param name="keepOldAs">Where the content that is replaced goes, if it is to be kept.</param>
    /// <exception cref="IOException">The disk is full or failing.</exception>
    /// <exception cref="UnauthorizedAccessException">The file or its folder may not be written, or the file is marked read-only.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepOldAs = null) =>
        Write(new WholeFile(path, DraftOf(path), keepOldAs), content);

    /// <summary>As the other, to a file whose names are spelled once, for one that is written again and again.</summary>
    public static void Write(WholeFile file, ReadOnlySpan<byte> content)
    {
        // Renaming over a file ignores its own rights; its owner marked it read-only, and that is respected as a Windows would.
        if (IsReadOnly(file.Path))
        {
            throw new UnauthorizedAccessException($"The file {file.Path} is read-only.");
        }

        file.Write(content);
    }

    public static string DraftOf(string path) => path + ".tmp";

    /// <summary>Whether an exception is the file system's refusal rather than a fault of ours.</summary>
    public static bool IsFileError(Exception failure) => failure is IOException or UnauthorizedAccessException;

    // Masked rather than asked with HasFlag, which boxes both values until the runtime has optimised the caller: a save is rare enough
    // that it never is.
    private static bool IsReadOnly(string path) =>
        File.Exists(path) && (OperatingSystem.IsWindows()
            ? (File.GetAttributes(path) & FileAttributes.ReadOnly) != 0
            : (File.GetUnixFileMode(path) & UnixFileMode.UserWrite) == 0);
}
