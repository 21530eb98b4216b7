namespace Kalvenor.Game.Online;

/// <summary>The game server's routes, and the header that carries the login.</summary>
public static class ServerRoutes
{
    public const string Login = "/login/device";
    public const string Download = "/user/data/get";
    public const string Upload = "/user/data/update";
    public const string Bind = "/user/bind/google";
    public const string Choose = "/user/bind/choose";
    public const string Delete = "/user/data/delete";

    public const string TokenHeader = "token";
    public const string ContentType = "application/x-protobuf";
}
