using UserUpdateData = Kalvenor.Protocol.UserUpdateData;

namespace Kalvenor.Game.Online;

/// <summary>Logs the device in at start-up and decides which archive is played. Every road ends in <see cref="OnSetArchiveFinish"/>.</summary>
public static partial class LoginCtrl
{
    private static DataCtrl Saves => DataCtrl.Instance;

    private static WebRequestCtrl Server => WebRequestCtrl.Instance;

    /// <summary>A login that fails never stops the game: it is played offline until the next start.</summary>
    public static async Task Login()
    {
        if (!Server.HasServer)
        {
            Log.Info("No game server is set: playing offline.");
            LoginInWithLocalData();
            return;
        }

        var (success, account, error) = await Server.RequestLogin();
        if (!success || account is null)
        {
            Log.Error($"Login fail:{(success ? Unreadable(error, "The reply holds no account.") : error)}");
            LoginInWithLocalData();
            return;
        }

        Server.SetHeader(ServerRoutes.TokenHeader, account.Token);
        Saves.SetUID(account.InviteCode);
        if (account.IsNew == 1)
        {
            InitNewData();
        }
        else
        {
            await FetchRemoteData();
        }
    }

    public static void LoginInWithLocalData() => Play(LocalPlayer(), needUploadData: false);

    /// <summary>The server has never seen this device, which may well have been played offline before.</summary>
    public static void InitNewData() => Play(LocalPlayer(), needUploadData: true);

    /// <summary>Downloads the account's archive and plays whichever of it and the device's has been saved more often.</summary>
    public static async Task FetchRemoteData()
    {
        var (success, reply, error) = await Server.RequestFetchArchive();
        if (!success && !error.IsResponseErrorCode(WebResponseCode.ResUserDataInvalid))
        {
            OfferRetry(error);
            return;
        }

        var local = Saves.GetDataInLocal();
        var remote = success ? reply?.Data : null;
        if (success && reply is { IsClearUser: true })
        {
            OnSetArchiveFinish(CreatePlayerData(), needUploadData: true);
        }
        else if (remote is null || (local ?? CreatePlayerData()).UpdateTime > remote.UpdateTime)
        {
            Play(local, needUploadData: true);
        }
        else
        {
            PlayRemote(remote, error);
        }
    }

    public static PlayerData CreatePlayerData()
    {
        var data = new PlayerData();
        data.InitDefault();
        return data;
    }

    /// <summary>Makes the chosen archive the live one and lets start-up go on.</summary>
    public static void OnSetArchiveFinish(PlayerData data, bool needUploadData)
    {
        Saves.SetData(data);
        Saves.Awake();
        AdsCtrl.Instance.SetRemoveAdsStatus(data.storePurchaseRecordData.ignoreAds);
        GameLauncher.Instance.OnDownloadDataFinished();
        if (needUploadData)
        {
            Saves.SaveInLocalAndRemote(true);
        }
    }

    private static PlayerData? LocalPlayer() => Saves.GetDataInLocal() ?? Saves.GetDataInLocal_Old();

    private static void PlayRemote(UserUpdateData archive, WebErrorInfo call)
    {
        PlayerData data;
        try
        {
            data = PbMessageToPlayerData.ToPlayData(archive.RequireProgress());
        }
        catch (Exception failure)
        {
            OfferRetry(Unreadable(call, failure.Message));
            return;
        }

        Play(data, needUploadData: false);
    }

    /// <summary>Goes on with the archive that was found, or a new player, once the player knows of any progress that was lost.</summary>
    private static void Play(PlayerData? found, bool needUploadData)
    {
        if (Saves.FoundDamagedSave)
        {
            AccountDialogs.Tell(found is null ? "Save_Unreadable" : "Save_Restored", then: Finish);
        }
        else
        {
            Finish();
        }

        void Finish() => OnSetArchiveFinish(found ?? CreatePlayerData(), needUploadData);
    }

    private static void OfferRetry(WebErrorInfo error)
    {
        Log.Error(error.ToString());
        AccountDialogs.OfferRetry(error, () => FetchRemoteData().Forget());
    }

    private static WebErrorInfo Unreadable(WebErrorInfo call, string reason) =>
        WebErrorInfo.Create(call.Url, WebErrorType.ParseResponseError, WebResponseCode.ResSuccess, reason);
}
