/*
 * Answers a sign-in request at once: the callback runs before Open returns.
 */
namespace Kalvenor.Game.Platform;

public static class SignInSheet
{
    public static void Open(Action<string> answered) => answered("");
}
