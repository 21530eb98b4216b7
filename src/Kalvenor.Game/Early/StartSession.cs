/*
 * Provides session start and shutdown hooks that do nothing.
 */
namespace Kalvenor.Game.Shop;

public static class StartSession
{
    public static void ShutDown() { }
    public static void SessionStarted() { }
}
