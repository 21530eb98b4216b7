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
        DataFolder.Open(options.DataFolder);
        LogUtils.OpenFile(DataFolder.Root);
        if (options.Server is { } server)
        {
            GameSettings.Current = GameSettings.Current with { ServerUrl = server };
        }

        UISucai.isSucai = options.Capture;
        Scene.Create(nameof(GameLauncher)).Add<GameLauncher>();
    }
}
