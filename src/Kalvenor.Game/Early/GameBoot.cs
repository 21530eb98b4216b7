/*
 * Starts the game by opening the data folder that the options name.
 */
namespace Kalvenor.Game.App;

public static class GameBoot
{
    public static void Start(GameOptions options) => DataFolder.Open(options.DataFolder);
}
