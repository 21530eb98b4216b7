namespace Kalvenor.Game.App;

/// <summary>The game's entry. A host registers the content, calls <see cref="Start"/> on its main thread and then runs frames.</summary>
public static class GameBoot
{
    public static GameOptions Options { get; private set; } = new();

    /// <summary>Opens the data folder and builds the first scene, whose launcher does the rest over the next frames.</summary>
    /// <exception cref="StartupException">The data folder or its settings cannot be used.</exception>
    public static void Start(GameOptions options)
    {
        Options = options;
        MainThread.Adopt();
        RuntimeInitialize.SubsystemRegistration();

        // A capture-mode save would lose its venues at the next normal start, so it is kept apart.
        DataFolder.Open(options.DataFolder ?? (options.Capture ? Path.Combine(DataFolder.Default, "Capture") : null));
        LogUtils.OpenFile(DataFolder.Root);
        if (options.Server is { } server)
        {
            GameSettings.Current = GameSettings.Current with { ServerUrl = server };
        }

        Scene.Create(nameof(GameLauncher)).Add<GameLauncher>();
        DeveloperTools.Add(options);
    }
}
