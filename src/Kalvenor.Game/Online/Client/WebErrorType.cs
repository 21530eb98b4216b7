namespace Kalvenor.Game.Online;

/// <summary>The stage at which a server call failed.</summary>
public enum WebErrorType
{
    None = 0,
    NetworkError = 1,
    ParseResponseError = 2,
    ResponseCodeError = 3,
}
