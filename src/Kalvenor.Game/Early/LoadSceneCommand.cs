/*
 * Holds one flag shared by all callers, false until someone sets it.
 */
namespace Kalvenor.Game.App;

public sealed class LoadSceneCommand
{
    public static bool IsLoadSceneFinish { get; set; }
}
