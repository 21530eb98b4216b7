/*
 * Sends protobuf messages to the game server and hands back either a parsed reply or an error.
 * HandleParams scrambles the serialised message and joins address and route, the helper posts it,
 * and HandleResponse unscrambles and parses the body. RequestAsync returns the outcome to an
 * awaiting caller, while Request passes it to callbacks; both share the headers and the spinner
 * counts. OnWake has to run before the first call, since it sets the address, scrambler, headers
 * and time-out.
 */
using System.Net;
using Google.Protobuf;
using LoginRes = Kalvenor.Protocol.LoginRes;

namespace Kalvenor.Game.Online;

/// <summary>The game server's client. A call that fails never throws; its <see cref="WebErrorInfo"/> says what went wrong.</summary>
public sealed partial class WebRequestCtrl : MonoSingleton<WebRequestCtrl>
{
    private const int TimeOutSeconds = 10;

    private readonly OrderedDictionary<string, string> defaultHeaderDic = [];

    /// <summary>For each route, the calls under way that show the spinner.</summary>
    private readonly Dictionary<string, int> routeLoadingDic = [];

    private BodyScrambler scrambler;
    private string defaultUrl = "";
    private bool isShowLog;

    public WebRequestHelper helper { get; } = new();

    /// <summary>Whether an address is set. Without one there is nothing to log in to.</summary>
    public bool HasServer => defaultUrl.Length > 0;

    public void SetHeader(string key, string value) => defaultHeaderDic[key] = value;

    /// <summary>Posts a message and parses the reply. The code inside the reply is left to <see cref="HandleResponseCode"/>.</summary>
    public async Task<(bool Success, TRes? Reply, WebErrorInfo Error)> RequestAsync<TReq, TRes>(string route, TReq req, bool showLoading)
        where TReq : IMessage
        where TRes : class, IMessage, new()
    {
        if (isShowLog)
        {
            Log.Info($"WebRequestCtrl# Req:{route}");
        }

        if (showLoading)
        {
            CheckShowLoading(route);
        }

        var (address, body) = HandleParams(route, req.ToByteArray());
        var (success, reply, error) = HandleResponse<TRes>(await helper.RequestAsync(address, defaultHeaderDic, body));
        if (isShowLog)
        {
            Log.Info($"WebRequestCtrl# Res:{route},success={success}, err={error.ToStringShort()},res={WithoutToken(reply)}");
        }

        if (!success)
        {
            OnHandleError(error);
        }

        if (showLoading)
        {
            CheckHideLoading(route);
        }

        return (success, reply, error);
    }

    /// <summary>The same call with callbacks, and without the request and reply logs.</summary>
    public void Request<TReq, TRes>(string route, TReq req, Action<TRes>? successCb, Action<WebErrorInfo>? failCb, bool showLoading)
        where TReq : IMessage
        where TRes : class, IMessage, new()
    {
        if (showLoading)
        {
            CheckShowLoading(route);
        }

        var (address, body) = HandleParams(route, req.ToByteArray());
        helper.Request(address, body, defaultHeaderDic, Finish).Forget();

        void Finish(WebRequest request)
        {
            // The spinner count is released before either callback runs, so a callback that starts
            // another call finds this one already counted out.
            if (showLoading)
            {
                CheckHideLoading(route);
            }

            var (_, reply, error) = HandleResponse<TRes>(request);
            // HandleResponse gives a reply exactly when it succeeds, so a null reply stands for
            // failure and the error then says why.
            if (reply is not null)
            {
                successCb?.Invoke(reply);
                return;
            }

            OnHandleError(error);
            failCb?.Invoke(error);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        var settings = GameSettings.Current;
        // HandleParams joins address and route without a separator, so a trailing slash is dropped
        // here. A setting of nothing but slashes ends up empty, and HasServer is then false.
        defaultUrl = settings.ServerUrl.TrimEnd('/');
        scrambler = BodyScrambler.From(settings);
        isShowLog = settings.IsTestServer;
        if (settings.IsTestServer)
        {
            Log.Warning("注意当前连接的是测试服！！");
        }

        SetHeader("Content-Type", ServerRoutes.ContentType);
        SetHeader("encrypt", "1");
        helper.SetDefaultTimeOut(TimeOutSeconds);
    }

    /// <summary>Turns a call that got through into a failure when the server's code is not that of success.</summary>
    private static void HandleResponseCode(ref bool success, ref WebErrorInfo info, int code, string msg)
    {
        // A call that has already failed keeps its first error. With success still true, a code of
        // 406 makes it false and goes into info, while 200 changes nothing.
        if (success && !WebResponseCode.IsSuccessCode(code))
        {
            success = false;
            info.SetData(WebErrorType.ResponseCodeError, code, $"error response code:【{code}】,msg:【{msg}】");
        }
    }

    private static void OnHandleError(WebErrorInfo error) => Log.Error(error.ToString());

    private static IMessage? WithoutToken(IMessage? reply)
    {
        if (reply is not LoginRes { Data: not null } login)
        {
            return reply;
        }

        // Clone copies the nested Data too, so hiding the token here leaves the reply that the
        // caller receives untouched.
        var copy = login.Clone();
        copy.Data.Token = "(hidden)";
        return copy;
    }

    private (string Address, byte[] Body) HandleParams(string route, byte[] body) => (defaultUrl + route, EncryptBytes(body));

    private (bool Success, TRes? Reply, WebErrorInfo Error) HandleResponse<TRes>(WebRequest request)
        where TRes : class, IMessage, new()
    {
        if (request.GetIsError())
        {
            return (false, null, WebErrorInfo.Create(request.Url, WebErrorType.NetworkError, request.Status, request.Error!));
        }

        // A body that is not a valid message becomes a ParseResponseError with HTTP status 200,
        // since the exchange itself went through. Exceptions of other types go on to the caller.
        try
        {
            var reply = new TRes();
            reply.MergeFrom(DeEncryptBytes(request.Body));
            return (true, reply, WebErrorInfo.Create(request.Url));
        }
        catch (Exception failure) when (failure is InvalidDataException or InvalidProtocolBufferException)
        {
            return (false, null, WebErrorInfo.Create(request.Url, WebErrorType.ParseResponseError, (int)HttpStatusCode.OK, failure.Message));
        }
    }

    private byte[] EncryptBytes(byte[] bytes) => scrambler.Scramble(bytes);

    private byte[] DeEncryptBytes(byte[] bytes) => scrambler.Unscramble(bytes);

    private void CheckShowLoading(string route)
    {
        // A route not seen before counts from 0. Two calls under way on one route make 2, so the
        // first to finish leaves 1 and the spinner stays.
        routeLoadingDic[route] = routeLoadingDic.GetValueOrDefault(route) + 1;
        TipCtrl.TipLoading();
    }

    private void CheckHideLoading(string route)
    {
        // Needs an earlier CheckShowLoading for the route, or the lookup throws. Finished routes
        // stay in the dictionary at 0, which is why the values are tested and not the number of
        // entries.
        routeLoadingDic[route]--;
        if (!routeLoadingDic.Values.Any(count => count > 0))
        {
            TipCtrl.TipLoadingHidden();
        }
    }
}
