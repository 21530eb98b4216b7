namespace Kalvenor.Game.Online;

/// <summary>Questions about a finished request.</summary>
public static class WebRequestExtension
{
    /// <summary>True for no connection, a time-out and an HTTP error status alike.</summary>
    public static bool GetIsError(this WebRequest request) => request.Error is not null;
}
