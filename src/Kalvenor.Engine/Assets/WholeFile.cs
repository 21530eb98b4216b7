using System.Runtime.InteropServices;
using System.Text;

namespace Kalvenor.Engine;

/// <summary>
/// A file that is only ever replaced whole: the new content goes to a draft beside it, reaches the disk, and is renamed over the file,
/// so that a crash leaves either the old content or the new. The game writes some of these while it plays, in frames that must make no
/// garbage; on Linux the paths are spelled for the system once, and a write goes straight to it without a handle object.
/// </summary>
public sealed class WholeFile
{
    readonly string path, draft;
    readonly string? keepOldAs;
    readonly byte[]? pathName, draftName, keptName;

    /// <param name="keepOldAs">Where the content that is replaced goes, if it is to be kept.</param>
    public WholeFile(string path, string draft, string? keepOldAs = null)
    {
        (this.path, this.draft, this.keepOldAs) = (path, draft, keepOldAs);
        if (OperatingSystem.IsLinux())
            (pathName, draftName, keptName) = (Spelled(path), Spelled(draft), keepOldAs is null ? null : Spelled(keepOldAs));
    }

    public string Path => path;

    /// <summary>Replaces the file's content; only its owner may read it. A failure leaves the old content and no draft.</summary>
    /// <exception cref="IOException">The disk is full or failing, or a draft cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The file or its folder may not be written.</exception>
    public void Write(ReadOnlySpan<byte> content)
    {
        try
        {
            if (pathName is not null && draftName is not null)
                WriteThroughSystem(content);
            else
                WriteThroughRuntime(content);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves a draft cut short; nothing of it may stay behind.
            if (File.Exists(draft))
                File.Delete(draft);
            throw;
        }
    }

    void WriteThroughRuntime(ReadOnlySpan<byte> content)
    {
        using (var handle = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(handle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            RandomAccess.Write(handle, content, fileOffset: 0);
            RandomAccess.FlushToDisk(handle);
        }

        if (keepOldAs is not null && File.Exists(path))
            File.Replace(draft, path, keepOldAs);
        else
            File.Move(draft, path, overwrite: true);
    }

    void WriteThroughSystem(ReadOnlySpan<byte> content)
    {
        // The draft is made its owner's before any of the content is in it, also when one was left behind.
        var file = (int)Check(Open(draftName!, WriteOnly | Create | Truncate | CloseOnExec, OwnerOnly), draft);
        try
        {
            Check(ChangeMode(file, OwnerOnly), draft);
            for (var written = 0; written < content.Length;)
            {
                var wrote = WriteSome(file, ref MemoryMarshal.GetReference(content[written..]), content.Length - written);
                if (wrote < 0 && Marshal.GetLastPInvokeError() == Interrupted)
                    continue;
                written += (int)Check(wrote, draft);
            }

            Check(Flush(file), draft);
        }
        finally
        {
            _ = Close(file);
        }

        // As the runtime replaces a file: the copy before is linked to its new name, so the file's own name never stands empty.
        if (keptName is not null && Exists(pathName!))
        {
            if (Unlink(keptName) != 0 && Marshal.GetLastPInvokeError() != NoSuchFile)
                Check(-1, keepOldAs!);
            if (Link(pathName!, keptName) != 0)
            {
                // A file system without hard links; the runtime copies instead.
                File.Replace(draft, path, keepOldAs);
                return;
            }
        }

        Check(Rename(draftName!, pathName!), path);
    }

    static bool Exists(byte[] name) => Access(name, 0) == 0;

    static byte[] Spelled(string name) => Encoding.UTF8.GetBytes(System.IO.Path.GetFullPath(name) + '\0');

    static nint Check(nint result, string name)
    {
        if (result >= 0)
            return result;
        var error = Marshal.GetLastPInvokeError();
        var message = $"{Marshal.GetPInvokeErrorMessage(error)}: '{name}'";
        throw error is AccessDenied or NotPermitted or ReadOnlyFileSystem ? new UnauthorizedAccessException(message) : new IOException(message, error);
    }

    // Linux's numbers, which differ elsewhere.
    const int WriteOnly = 0x1, Create = 0x40, Truncate = 0x200, CloseOnExec = 0x80000, OwnerOnly = 0x180;
    const int NotPermitted = 1, NoSuchFile = 2, Interrupted = 4, AccessDenied = 13, ReadOnlyFileSystem = 30;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open(byte[] name, int flags, int mode);

    [DllImport("libc", EntryPoint = "fchmod", SetLastError = true)]
    static extern int ChangeMode(int file, int mode);

    [DllImport("libc", EntryPoint = "write", SetLastError = true)]
    static extern nint WriteSome(int file, ref byte content, nint length);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int Flush(int file);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    static extern int Close(int file);

    [DllImport("libc", EntryPoint = "access", SetLastError = true)]
    static extern int Access(byte[] name, int mode);

    [DllImport("libc", EntryPoint = "unlink", SetLastError = true)]
    static extern int Unlink(byte[] name);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    static extern int Link(byte[] from, byte[] to);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    static extern int Rename(byte[] from, byte[] to);
}
