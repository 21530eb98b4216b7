namespace Kalvenor.Game.Platform;

/// <summary>The folder that holds the save, the preferences and the settings. One running copy of the game owns it.</summary>
public static class DataFolder
{
    private const string LockFileName = "kalvenor.lock";
    private const string PreferencesFileName = "preferences.json";

    // Held until the process ends, when the system lets go of it, even after a crash.
    private static FileStream? ownership;

    /// <summary>Stands for the folder that is open: it changes only when another is opened.</summary>
    public static object? Identity => ownership;

    public static string Root => Path.GetDirectoryName(ownership?.Name) ?? throw new InvalidOperationException("No data folder is open.");

    /// <summary>Where this system keeps a user's application data.</summary>
#pragma warning disable RS0030 // The one place that asks the system for a folder.
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kalvenor");
#pragma warning restore RS0030

    /// <summary>
    /// Takes a folder, or the user's own, for this run, unless it has it already: a copy of the game that another already runs on is
    /// turned away by this, so it comes first of all, before a window is opened or anything is written into the folder.
    /// </summary>
    /// <exception cref="StartupException">The folder cannot be written, or another copy has it.</exception>
    public static void Take(string? folder = null)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder ?? Default));
        if (ownership is not null && Root == folder)
            return;
        ownership?.Dispose();
        ownership = null;
        ownership = Claim(folder);
    }

    /// <summary>Takes a folder, or the user's own, for this run, and loads the preferences, the settings and the device ids from it.</summary>
    /// <exception cref="StartupException">The folder cannot be written, another copy has it, or its settings are wrong.</exception>
    public static void Open(string? folder = null)
    {
        Take(folder);
        try
        {
            Preferences.Open(PathOf(PreferencesFileName));
            DeviceIds.Load();
            GameSettings.Current = GameSettings.Read(PathOf(GameSettings.FileName));
        }
        catch (Exception failure) when (DurableFile.IsFileError(failure))
        {
            throw Unusable(Root, failure);
        }
    }

    public static string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Makes the folder if need be, and locks it against other copies until the result is disposed.</summary>
    public static FileStream Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // The lock file may be left from an earlier run, so opening it does not prove that new files can be made.
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (DurableFile.IsFileError(failure) || failure is ArgumentException)
        {
            throw Unusable(folder, failure);
        }

        try
        {
            return new FileStream(Path.Combine(folder, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unusable(folder, failure);
        }
        catch (IOException failure)
        {
            throw new StartupException($"Kalvenor is already running on the data folder {folder}.", failure);
        }
    }

    private static StartupException Unusable(string folder, Exception failure) =>
        new($"The data folder {folder} cannot be used: {failure.Message}", failure);
}
