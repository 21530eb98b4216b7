namespace Kalvenor.Game.Core;

/// <summary>Raised when a manager that already exists is constructed again.</summary>
public sealed class SingletonException(string message) : Exception(message);
