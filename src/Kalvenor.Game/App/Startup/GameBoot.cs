using System.Runtime;

namespace Kalvenor.Game.App;

/// <summary>The game's entry. A host registers the content, calls <see cref="Start"/> on its main thread and then runs frames.</summary>
public static class GameBoot
{
    /// <summary>The folder, inside the data folder, that holds the save on which capture mode plays.</summary>
    public const string CaptureFolder = "Capture";

    /// <summary>The file, in the data folder, in which the runtime notes the methods that it had to compile while starting.</summary>
    public const string CompiledAtStartFile = "start.jitprofile";

    public static GameOptions Options { get; private set; } = new();

    /// <summary>
    /// Takes the data folder for this run, which turns a second copy away before it opens a window or overwrites what the running
    /// copy noted; then has the runtime note which methods it compiles as the game starts (a few thousand that have no ready-made
    /// code, most of them collections of our own types), and compile those noted at the last start on other cores before the main
    /// thread comes to them. A host calls it first of all, before the content is registered.
    /// </summary>
    /// <exception cref="StartupException">The data folder cannot be used, or another copy of the game runs on it.</exception>
    public static void Begin(GameOptions options)
    {
        DataFolder.Take(FolderOf(options));
        ProfileOptimization.SetProfileRoot(FolderOf(options));
        ProfileOptimization.StartProfile(CompiledAtStartFile);

        // Registering the content looks through every type of the game for the views of its windows, which loads them all: some
        // thirty milliseconds, which another core spends while the main thread registers the models and pictures before them. The
        // level tables, which the launcher regroups once the save is read, are worked out meanwhile on a third.
        Task.Run(typeof(GameBoot).Assembly.GetTypes);
        Task.Run(VenueConfigCtrl.ReadAhead);
    }

    /// <summary>Opens the data folder and builds the first scene, whose launcher does the rest over the next frames.</summary>
    /// <exception cref="StartupException">The data folder or its settings cannot be used.</exception>
    public static void Start(GameOptions options)
    {
        Options = options;
        MainThread.Adopt();
        RuntimeInitialize.SubsystemRegistration();

        DataFolder.Open(FolderOf(options));
        LogUtils.OpenFile(DataFolder.Root);
        if (options.Server is { } server)
        {
            GameSettings.Current = GameSettings.Current with { ServerUrl = server };
        }

        Scene.Create(nameof(GameLauncher)).Add<GameLauncher>();
        DeveloperTools.Add(options);
    }

    private static string FolderOf(GameOptions options)
    {
        // A capture-mode save would lose its venues at the next normal start, so it is kept apart, inside whichever folder was given.
        var folder = options.DataFolder ?? DataFolder.Default;
        return options.Capture ? Path.Combine(folder, CaptureFolder) : folder;
    }
}
