using System.Globalization;
using System.Text;

namespace Kalvenor.Game.Platform;

/// <summary>
/// The file in which the stand-ins note what a phone would have sent away. When it is full, the older half is dropped. It stays open
/// between lines, and each line is laid out in a buffer kept for the next: a busy gym's events make no garbage.
/// </summary>
public static class ServiceJournal
{
    public const string FileName = "services.log";

    private const int MostBytesInAHalf = 256 * 1024;

    private static readonly Lock Gate = new();
    private static byte[] line = new byte[512];
    private static int length;
    private static FileStream? file;
    private static string? path;

    /// <summary>The data folder that the open file lies in: another means another file.</summary>
    private static object? folder;

    public static void Write(string service, string text) => Write(service, text, null, null);

    /// <summary>A line of the text followed by each property as " key=value", those of <paramref name="more"/> last.</summary>
    public static void Write(string service, string text, IReadOnlyDictionary<string, string>? properties, IReadOnlyDictionary<string, string>? more)
    {
        lock (Gate)
        {
            length = 0;
            Span<byte> time = stackalloc byte[32];
            Put(Clock.Now.TryFormat(time, out var written, "s", CultureInfo.InvariantCulture) ? time[..written] : []);
            Put(" "u8);
            Put(service);
            Put(" "u8);
            Put(text);
            PutEach(properties);
            PutEach(more);
            Put("\n"u8);
            try
            {
                Append();
            }
            catch (Exception failure) when (DurableFile.IsFileError(failure))
            {
                Close();
                Log.Warning($"The service journal could not be written: {failure.Message}");
            }
        }
    }

    private static void Append()
    {
        if (file is null || folder != DataFolder.Identity)
        {
            Close();
            (folder, path) = (DataFolder.Identity, DataFolder.PathOf(FileName));
            file = Open(path);
        }

        if (file.Length > MostBytesInAHalf)
        {
            Close();
            File.Move(path!, path + ".old", overwrite: true);
            file = Open(path!);
        }

        file.Write(line, 0, length);
    }

    // Unbuffered, so that each line is in the file as soon as it is written.
    private static FileStream Open(string name) => new(name, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    private static void Close()
    {
        file?.Dispose();
        file = null;
    }

    private static void PutEach(IReadOnlyDictionary<string, string>? properties)
    {
        // A dictionary is walked as itself, which its interface would do only with an enumerator of its own.
        if (properties is Dictionary<string, string> dictionary)
        {
            foreach (var (key, value) in dictionary)
            {
                PutProperty(key, value);
            }
        }
        else if (properties is not null)
        {
            foreach (var (key, value) in properties)
            {
                PutProperty(key, value);
            }
        }
    }

    private static void PutProperty(string key, string value)
    {
        Put(" "u8);
        Put(key);
        Put("="u8);
        Put(value);
    }

    private static void Put(ReadOnlySpan<byte> bytes)
    {
        Room(bytes.Length);
        bytes.CopyTo(line.AsSpan(length));
        length += bytes.Length;
    }

    private static void Put(string text)
    {
        Room(Encoding.UTF8.GetMaxByteCount(text.Length));
        length += Encoding.UTF8.GetBytes(text, line.AsSpan(length));
    }

    private static void Room(int more)
    {
        if (length + more > line.Length)
        {
            Array.Resize(ref line, Math.Max(line.Length * 2, length + more));
        }
    }
}
