using System.Globalization;

namespace Kalvenor.Game.Platform;

/// <summary>
/// A file that must not be lost: each write replaces it whole with the copy before kept as a fallback, each copy carries its hash, and
/// one that cannot be read is moved aside rather than written over.
/// </summary>
public sealed class KeptFile(string path)
{
    private readonly string fallbackPath = FallbackOf(path);
    private readonly WholeFile whole = new(path, DurableFile.DraftOf(path), keepOldAs: FallbackOf(path));
    private readonly HashSet<string> waitingToBeMovedAside = [];

    public string Path => path;

    /// <summary>Whether a read in this run met a copy that it could not use.</summary>
    public bool FoundDamage { get; private set; }

    /// <summary>The latest copy that <paramref name="parse"/> accepts, else the one before it, else null when neither can be used.</summary>
    /// <param name="parse">Reads a copy's content; throws when it cannot.</param>
    public T? Read<T>(Func<string, ReadOnlyMemory<byte>, T> parse)
        where T : class =>
        Read(path, parse) ?? Read(fallbackPath, parse);

    /// <summary>Replaces the file whole, or throws the file system's refusal with the old copies intact.</summary>
    public void Write(ReadOnlySpan<byte> content)
    {
        var file = new byte[Fingerprint.HeaderLength + content.Length];
        content.CopyTo(file.AsSpan(Fingerprint.HeaderLength));
        WriteSealing(file);
    }

    /// <summary>
    /// As <see cref="Write"/>, for content already laid out after <see cref="Fingerprint.HeaderLength"/> bytes left free for its seal, which
    /// is written there: a caller that keeps the buffer for the next write makes no garbage.
    /// </summary>
    public void WriteSealing(Span<byte> file)
    {
        // A damaged copy is kept for whoever looks into it; until it is out of the way, nothing may take its place.
        while (waitingToBeMovedAside.Count > 0)
        {
            MoveAside(waitingToBeMovedAside.First());
        }

        Fingerprint.SealInPlace(file);
        DurableFile.Write(whole, file);
    }

    public void Delete()
    {
        // The fallback goes first: left alone by a crash, it would bring the deleted content back.
        Attempt(() => File.Delete(fallbackPath));
        Attempt(() => File.Delete(path));
    }

    /// <summary>A name beside the file, with a label and the first number that is free.</summary>
    public static string UnusedName(string file, string label) =>
        Enumerable.Range(1, int.MaxValue)
            .Select(number => string.Create(CultureInfo.InvariantCulture, $"{file}.{label}-{number}"))
            .First(name => !System.IO.Path.Exists(name));

    public static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure) when (DurableFile.IsFileError(failure))
        {
            Log.Error(failure.Message);
        }
    }

    private static string FallbackOf(string path) => path + ".previous";

    private T? Read<T>(string file, Func<string, ReadOnlyMemory<byte>, T> parse)
        where T : class
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return parse(file, Fingerprint.Open(File.ReadAllBytes(file)));
        }
        catch (Exception failure)
        {
            Log.Error($"解析数据崩溃：{failure}");
            FoundDamage = true;
            waitingToBeMovedAside.Add(file);
            Attempt(() => MoveAside(file));
            return null;
        }
    }

    private void MoveAside(string file)
    {
        if (File.Exists(file))
        {
            File.Move(file, UnusedName(file, "damaged"));
        }

        waitingToBeMovedAside.Remove(file);
    }
}
