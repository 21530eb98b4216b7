namespace Kalvenor.Game.Online;

/// <summary>The outcome of a server call. <paramref name="RespCode"/> is the server's code, or the HTTP status if it gave none.</summary>
public record struct WebErrorInfo(string Url, WebErrorType ErrorType, long RespCode, string ErrorInfo)
{
    public static WebErrorInfo Create(string url, WebErrorType errorType = WebErrorType.None, long responseCode = 0, string errorInfo = "") =>
        new(url, errorType, responseCode, errorInfo);

    public void SetData(WebErrorType errorType, long responseCode, string errorInfo) =>
        (ErrorType, RespCode, ErrorInfo) = (errorType, responseCode, errorInfo);

    /// <summary>Whether the server itself answered with this code. An HTTP status of the same number does not count.</summary>
    public readonly bool IsResponseErrorCode(int responseErrCode) => ErrorType == WebErrorType.ResponseCodeError && RespCode == responseErrCode;

    public override readonly string ToString() => $"URL:【{Url}】,WebErrorCode:【{ErrorType}】, RespCode:【{RespCode}】, ErrInfo:【{ErrorInfo}】";

    /// <summary>The form that the player is shown.</summary>
    public readonly string ToStringShort() => $"【{ErrorType}】-【{RespCode}】-【{ErrorInfo}】";
}
