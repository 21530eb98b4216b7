using Google.Protobuf;
using UserUpdateData = Kalvenor.Protocol.UserUpdateData;

namespace Kalvenor.Game.Archive;

/// <summary>
/// The archive on disk. A save never touches the file in place, the save before it is kept as a fallback, and a file that cannot be read,
/// or that is not what was written, is moved aside instead of being overwritten.
/// </summary>
public sealed class SaveFile(string path)
{
    public const string FileName = "kalvenor.es3";

    private readonly KeptFile file = new(path);

    /// <summary>An archive that holds nothing but the map data, which written alone is their field of the whole archive.</summary>
    private readonly UserUpdateData mapsAlone = new();
    private byte[] buffer = [];

    /// <summary>Whether a read in this run met a file that it could not use.</summary>
    public bool FoundDamage => file.FoundDamage;

    /// <summary>The last save, else the one before it, else null.</summary>
    public PlayerData? Read() => file.Read(Parse);

    /// <summary>Replaces the save; false, with the old one intact, when that fails.</summary>
    public bool TryWrite(UserUpdateData archive)
    {
        try
        {
            file.WriteSealing(MapDataLast(archive));
            return true;
        }
        catch (Exception failure) when (DurableFile.IsFileError(failure))
        {
            Log.Error($"The game could not be saved: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// The archive with its map data moved to the end, which any reader accepts, laid out after the room for its seal. A file from before
    /// the hash that lost its end then lacks the map data or breaks off inside it, and is refused, where the usual order would lose the
    /// fields after the maps without a sign. The buffer is kept for the next save, and grows only with the archive.
    /// </summary>
    private Span<byte> MapDataLast(UserUpdateData archive)
    {
        var maps = archive.SceneData;
        try
        {
            archive.SceneData = null;
            mapsAlone.SceneData = maps;
            var (rest, tail) = (archive.CalculateSize(), mapsAlone.CalculateSize());
            var length = Fingerprint.HeaderLength + rest + tail;
            if (buffer.Length < length)
            {
                buffer = new byte[length + (length / 4)];
            }

            archive.WriteTo(buffer.AsSpan(Fingerprint.HeaderLength, rest));
            mapsAlone.WriteTo(buffer.AsSpan(Fingerprint.HeaderLength + rest, tail));
            return buffer.AsSpan(0, length);
        }
        finally
        {
            archive.SceneData = maps;
            mapsAlone.SceneData = null;
        }
    }

    public void Delete() => file.Delete();

    private static PlayerData Parse(string copy, ReadOnlyMemory<byte> content)
    {
        var archive = UserUpdateData.Parser.ParseFrom(content.Span);
        var data = PbMessageToPlayerData.ToPlayData(archive.RequireProgress(), out var wasRepaired);
        if (wasRepaired)
        {
            KeptFile.Attempt(() => File.Copy(copy, KeptFile.UnusedName(copy, "unrepaired")));
        }

        return data;
    }
}
