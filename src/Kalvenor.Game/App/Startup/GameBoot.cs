namespace Kalvenor.Game.App;

/// <summary>The game's entry. A host registers the content, calls <see cref="Start"/> on its main thread and then runs frames.</summary>
public static class GameBoot
{
    /// <summary>The folder, inside the data folder, that holds the save on which capture mode plays.</summary>
    public const string CaptureFolder = "Capture";

    public static GameOptions Options { get; private set; } = new();

    /// <summary>Opens the data folder and builds the first scene, whose launcher does the rest over the next frames.</summary>
    /// <exception cref="StartupException">The data folder or its settings cannot be used.</exception>
    public static void Start(GameOptions options)
    {
        Options = options;
        MainThread.Adopt();
        RuntimeInitialize.SubsystemRegistration();

        // A capture-mode save would lose its venues at the next normal start, so it is kept apart, inside whichever folder was given.
        var folder = options.DataFolder ?? DataFolder.Default;
        DataFolder.Open(options.Capture ? Path.Combine(folder, CaptureFolder) : folder);
        LogUtils.OpenFile(DataFolder.Root);
        if (options.Server is { } server)
        {
            GameSettings.Current = GameSettings.Current with { ServerUrl = server };
        }

        Scene.Create(nameof(GameLauncher)).Add<GameLauncher>();
        DeveloperTools.Add(options);
    }
}
