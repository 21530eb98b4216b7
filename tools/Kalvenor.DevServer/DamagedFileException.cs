namespace Kalvenor.DevServer;

/// <summary>A file in the server's folder could not be read. It is the server's fault, never the caller's.</summary>
public sealed class DamagedFileException(string message) : Exception(message);
