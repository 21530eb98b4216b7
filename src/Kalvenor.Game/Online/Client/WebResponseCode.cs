/*
 * Names the result codes carried inside replies and tells which one means success. They are
 * separate from the HTTP status even where the numbers coincide: 404 here is an expired token, and
 * it arrives in a body that was delivered and parsed.
 */
namespace Kalvenor.Game.Online;

/// <summary>The codes that the server puts in its replies. Only 200, 406 and 414 change what the game does.</summary>
public static class WebResponseCode
{
    public const int ResSuccess = 200;
    public const int ResParamError = 400;
    public const int ResParamNil = 401;
    public const int ResNoToken = 402;
    public const int ResTokenInvalid = 403;
    public const int ResTokenExpired = 404;
    public const int ResNoUser = 405;
    public const int ResUserKick = 406;
    public const int ResLoginInValid = 407;
    public const int ResLoginIdBan = 408;
    public const int ResLoginIpBan = 409;
    public const int ResLoginDevBan = 410;
    public const int ResLoginBan = 411;
    public const int ResChannelInvalid = 412;
    public const int ResDeliveryInvalid = 413;
    public const int ResUserDataInvalid = 414;
    public const int ResServerError = 500;
    public const int ResLogoutError = 501;
    public const int ResGoogleBindErr = 600;
    public const int ResGoogleChooseErr = 601;
    public const int ResGoogleAlreadyBind = 602;

    /// <summary>
    /// Only an exact 200 passes; 201 counts as a failure.
    /// </summary>
    public static bool IsSuccessCode(int code) => code == ResSuccess;
}
