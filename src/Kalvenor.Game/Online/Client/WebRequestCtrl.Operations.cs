/*
 * Wraps each server operation in a protobuf request and returns success, any reply data and the
 * error as a tuple. All of them go through Call, some by way of Command, and Call also weighs the
 * code inside the reply, since a reply that arrives intact can still be a refusal. Login comes
 * first: LoginCtrl takes from its reply the token header and the UID for the calls that follow.
 */
using Google.Protobuf;
using Kalvenor.Protocol;

namespace Kalvenor.Game.Online;

// The six calls that the game makes. Those that the player starts from a window show the spinner.
public sealed partial class WebRequestCtrl
{
    private const uint AndroidPlatform = 2, OtherPlatform = 1;
    private const string Channel = "google play";

    public async Task<(bool Success, LoginResData? Account, WebErrorInfo Error)> RequestLogin()
    {
        // Anything but Android, the desktop included, is reported as OtherPlatform.
        var request = new LoginReq { Id = DataCtrl.Instance.DeviceIdentifier, Platform = OperatingSystem.IsAndroid() ? AndroidPlatform : OtherPlatform, Channel = Channel };
        var (success, reply, error) = await Call(ServerRoutes.Login, request, (LoginRes res) => (res.Code, res.Msg), showLoading: false);
        // Account can be null even on success, when the reply carries no data, so callers test
        // both.
        return (success, reply?.Data, error);
    }

    public Task<(bool Success, GetUserDataRes? Reply, WebErrorInfo Error)> RequestFetchArchive() =>
        Call(ServerRoutes.Download, new BaseReq(), (GetUserDataRes res) => (res.Code, res.Msg), showLoading: false);

    /// <summary>Uploads an archive; with none, the live record as it stands.</summary>
    public async Task<(bool Success, WebErrorInfo Error)> RequestUploadArchive(UserUpdateData? data = null)
    {
        // The live record is converted at the moment of the call, before anything is awaited.
        data ??= PlayerDataToPbMessage.ToPbMessage(DataCtrl.Instance.Data);
        var (success, _, error) = await Call(ServerRoutes.Upload, data, (UserUpdateRes res) => (res.Code, res.Msg), showLoading: false);
        return (success, error);
    }

    public async Task<(bool Success, UserChooseData? Offer, WebErrorInfo Error)> RequestBindGoogle(string googleIDToken)
    {
        var request = new GoogleBindReq { Id = DataCtrl.Instance.DeviceIdentifier, IdToken = googleIDToken };
        var (success, reply, error) = await Call(ServerRoutes.Bind, request, (GoogleBindRes res) => (res.Code, res.Msg), showLoading: true);
        return (success, reply?.Data, error);
    }

    /// <summary>Settles a binding between two archives: <paramref name="isOld"/> keeps that of the account <paramref name="userID"/>.</summary>
    public Task<(bool Success, WebErrorInfo Error)> RequestDel(ulong userID, bool isOld) =>
        Command(ServerRoutes.Choose, new ChooseUserReq { InviteCode = userID, IsOld = isOld });

    /// <summary>Deletes the account.</summary>
    public Task<(bool Success, WebErrorInfo Error)> RequestModify() =>
        Command(ServerRoutes.Delete, new DeleteUserReq { InviteCode = DataCtrl.Instance.UID });

    /// <summary>
    /// For calls whose reply matters only for its verdict: the code and message are weighed in
    /// Call, and the reply is then dropped.
    /// </summary>
    private async Task<(bool Success, WebErrorInfo Error)> Command(string route, IMessage request)
    {
        var (success, _, error) = await Call(route, request, (Res res) => (res.Code, res.Msg), showLoading: true);
        return (success, error);
    }

    /// <summary>
    /// The verdict function reads the code and message from each reply type, and its typed
    /// parameter lets the compiler infer TRes at the call sites.
    /// </summary>
    private async Task<(bool Success, TRes? Reply, WebErrorInfo Error)> Call<TRes>(
        string route, IMessage request, Func<TRes, (int Code, string Msg)> verdict, bool showLoading)
        where TRes : class, IMessage, new()
    {
        var (success, reply, error) = await RequestAsync<IMessage, TRes>(route, request, showLoading);
        // Without a reply there is no server code to weigh, and the error from RequestAsync
        // stands. With one, success and error go by reference, so that HandleResponseCode can
        // change the outcome.
        if (reply is not null)
        {
            var (code, msg) = verdict(reply);
            HandleResponseCode(ref success, ref error, code, msg);
        }

        return (success, reply, error);
    }
}
