namespace Kalvenor.Game.Online;

// Binding the account to a sign-in, and deleting it.
public static partial class LoginCtrl
{
    public static void StartBindGoogle() => AdsCtrl.Instance.LoginManual();

    public static void BindGoogleFail(string error)
    {
        TipCtrl.Tip("UISetting_16");
        Log.Error(error);
    }

    /// <summary>Binds the identity, or asks which archive to keep when another account already holds it.</summary>
    public static async Task LoginGoogleSuccess(string googleIDToken)
    {
        var (success, offer, error) = await Server.RequestBindGoogle(googleIDToken);
        if (!success || offer is null)
        {
            error = success ? Unreadable(error, "The reply holds no outcome.") : error;
            TipCtrl.Tip(error.ToStringShort(), false);
            Log.Error(error.ToString());
        }
        else if (offer.HasBind)
        {
            UICtrl.OpenWindow<UIArchiveChoose>().InitView(offer.InviteCode, offer.UserInfo, LocalTime(offer.LastUpdateTime));
        }
        else
        {
            AccountDialogs.Tell("Bind_Success3", titleKey: "Bind_Success");
            SetBindSuccess();
        }
    }

    public static void SetBindSuccess()
    {
        Saves.Binded = true;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_BindGoogleSuccess);
    }

    /// <summary>Keeping the bound account's archive ends the game, so that the next start finds no save and downloads it.</summary>
    public static async Task ChooseArchive(bool useLocal, ulong remoteID)
    {
        var (success, error) = await Server.RequestDel(remoteID, isOld: !useLocal);
        if (!success)
        {
            TipCtrl.Tip("Bind_Fail");
            Log.Error($"{(useLocal ? "UserLocal" : "UserRemote")}:{error}");
            return;
        }

        if (!useLocal)
        {
            Saves.DeleteLocalData();
        }

        TipCtrl.Tip("Bind_Success");
        SetBindSuccess();
        if (!useLocal)
        {
            AccountDialogs.TellAndQuit("Bind_Success2");
        }
    }

    public static async Task DeleteAccount()
    {
        var (success, error) = await Server.RequestModify();
        if (!success)
        {
            TipCtrl.Tip(error.ToStringShort(), false);
            return;
        }

        Saves.DeleteLocalData();
        Saves.DeleteDeperatedData();
        AccountDialogs.TellAndQuit("DelAccount_Desc4");
    }

    /// <summary>A time that the calendar cannot hold shows as the start of 1970.</summary>
    private static DateTime LocalTime(ulong unixSeconds) =>
        TimeUtils.FromLongTimeStamp(unixSeconds <= (ulong)DateTimeOffset.MaxValue.ToUnixTimeSeconds() ? (long)unixSeconds : 0);
}
