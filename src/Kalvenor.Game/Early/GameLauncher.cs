/*
 * Receives the download-finished signal on one shared instance and takes no action.
 */
namespace Kalvenor.Game.App;

public sealed class GameLauncher
{
    public static GameLauncher Instance { get; } = new();
    public void OnDownloadDataFinished() { }
}
