using System.Globalization;

namespace Kalvenor.Game.Platform;

/// <summary>The file in which the stand-ins note what a phone would have sent away. When it is full, the older half is dropped.</summary>
public static class ServiceJournal
{
    public const string FileName = "services.log";

    private const int MostBytesInAHalf = 256 * 1024;

    public static void Write(string service, string line)
    {
        var path = DataFolder.PathOf(FileName);
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MostBytesInAHalf })
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllText(path, string.Create(CultureInfo.InvariantCulture, $"{Clock.Now:s} {service} {line}\n"));
        }
        catch (Exception failure) when (DurableFile.IsFileError(failure))
        {
            Log.Warning($"The service journal could not be written: {failure.Message}");
        }
    }
}
