namespace Kalvenor.Game.Platform;

/// <summary>A reason why the game cannot start that the player can put right. The host prints the message alone, and exits.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
