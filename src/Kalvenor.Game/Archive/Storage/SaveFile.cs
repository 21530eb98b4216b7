using System.Globalization;
using Google.Protobuf;
using UserUpdateData = Kalvenor.Protocol.UserUpdateData;

namespace Kalvenor.Game.Archive;

/// <summary>
/// The archive on disk. A save never touches the file in place, the save before it is kept as a fallback, and a file that cannot be read
/// is moved aside instead of being overwritten.
/// </summary>
public sealed class SaveFile(string path)
{
    public const string FileName = "kalvenor.es3";

    private readonly string fallbackPath = path + ".previous";
    private readonly HashSet<string> waitingToBeMovedAside = [];

    /// <summary>Whether a read in this run met a file that it could not use.</summary>
    public bool FoundDamage { get; private set; }

    /// <summary>The last save, else the one before it, else null.</summary>
    public PlayerData? Read() => Read(path) ?? Read(fallbackPath);

    /// <summary>Replaces the save; false, with the old one intact, when that fails.</summary>
    public bool TryWrite(UserUpdateData archive)
    {
        try
        {
            foreach (var damaged in waitingToBeMovedAside.ToList())
            {
                MoveAside(damaged);
            }

            DurableFile.Write(path, MapDataLast(archive), keepOldAs: fallbackPath);
            return true;
        }
        catch (Exception failure) when (DurableFile.IsFileError(failure))
        {
            Log.Error($"The game could not be saved: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// The archive with its map data moved to the end, which any reader accepts. A file that lost its end then lacks the map data or
    /// breaks off inside it, and is refused, where the usual order would lose the fields after the maps without a sign.
    /// </summary>
    private static byte[] MapDataLast(UserUpdateData archive)
    {
        if (archive.SceneData is not { } maps)
        {
            return archive.ToByteArray();
        }

        var rest = archive.Clone();
        rest.SceneData = null;
        using var content = new MemoryStream();
        rest.WriteTo(content);
        using (var output = new CodedOutputStream(content, leaveOpen: true))
        {
            output.WriteTag(UserUpdateData.SceneDataFieldNumber, WireFormat.WireType.LengthDelimited);
            output.WriteMessage(maps);
        }

        return content.ToArray();
    }

    public void Delete()
    {
        // The fallback goes first: left alone by a crash, it would bring the deleted progress back.
        Attempt(() => File.Delete(fallbackPath));
        Attempt(() => File.Delete(path));
    }

    private PlayerData? Read(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            var archive = UserUpdateData.Parser.ParseFrom(File.ReadAllBytes(file));
            var data = PbMessageToPlayerData.ToPlayData(archive.RequireProgress(), out var wasRepaired);
            if (wasRepaired)
            {
                Attempt(() => File.Copy(file, UnusedName(file, "unrepaired")));
            }

            return data;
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

    private static string UnusedName(string file, string label) =>
        Enumerable.Range(1, int.MaxValue)
            .Select(number => string.Create(CultureInfo.InvariantCulture, $"{file}.{label}-{number}"))
            .First(name => !Path.Exists(name));

    private static void Attempt(Action step)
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
}
