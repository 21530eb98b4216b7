/*
 * Asks a web service which layer the player belongs to and stores the answer in DataCtrl.
 * UserLayeringCtrl drives the installed platform object: CachedUserUUId stores the attribution id
 * and raises ReadyUseLayer, and GetUserAttr then starts SendPost as a coroutine, which reports to
 * GetUserAttrCallBack. Until the id is known, GetUserAttr sends nothing. The Android kind keeps
 * this behaviour, while the editor kind replaces each step with an empty one.
 */
using System.Collections;
using System.Text;

namespace Kalvenor.Game.Online;

/// <summary>How the query for a player's layer ended.</summary>
public enum UserAttrBack
{
    NetError = -1,
    Success = 0,
    ClientError = 1,
}

/// <summary>The reply to that query.</summary>
public sealed class GetAttrBack
{
    public int userValue;
}

/// <summary>One platform's way of asking the user-attribute service for the player's layer.</summary>
public abstract class BaseUserLayering
{
    private const string Route = "/abtest/getUserAttr";

    public abstract PlatformType PlatformType { get; }

    public virtual void CachedUserUUId()
    {
        if (DataCtrl.Instance.GetUserLayeringUid().Length == 0)
        {
            DataCtrl.Instance.SaveUserLayeringUid(AdsCtrl.Instance.GetAdjustUUID());
        }

        // The id can still be empty after the attempt above, and the flag then stays as it was;
        // once true, it is not lowered here.
        UserLayeringCtrl.Instance.ReadyUseLayer |= DataCtrl.Instance.GetUserLayeringUid().Length > 0;
    }

    public virtual void GetUserAttr()
    {
        if (UserLayeringCtrl.Instance.ReadyUseLayer)
        {
            StartGetUserAttr();
        }
    }

    public virtual void SendWatchNumberTest() => AdsCtrl.Instance.SendWatchNumberTest();

    public virtual void GetUserAttrCallBack(UserAttrBack outcome, string text)
    {
        Log.Info($"GetUserAttrCallBack {outcome} {text}");
        // Any other outcome, or text that does not yield a GetAttrBack, leaves the stored layer
        // alone. A userValue of 1 is stored as VideoPlayer.
        if (outcome == UserAttrBack.Success && JsonApi.Deserialize(typeof(GetAttrBack), text, false) is GetAttrBack reply)
        {
            DataCtrl.Instance.SetUserLayeringType((UserLayeringType)reply.userValue);
        }
    }

    private static IEnumerator SendPost(string url, FormUrlEncodedContent form, Action<UserAttrBack, string> completed)
    {
        var request = WebRequest.Post(url, form, [], Timeout.InfiniteTimeSpan);
        // With no time-out set, the coroutine keeps yielding until the request itself reports that
        // it is done.
        while (!request.IsDone)
        {
            yield return null;
        }

        if (request.Error is { } error)
        {
            Log.Info($"GetAttrCode:http请求错误:{error}");
            completed(UserAttrBack.NetError, error);
            yield break;
        }

        // The callback runs inside the try, so an exception thrown while it handles the reply is
        // also reported as ClientError, which GetUserAttrCallBack only logs.
        try
        {
            completed(UserAttrBack.Success, Encoding.UTF8.GetString(request.Body));
        }
        catch (Exception failure)
        {
            Log.Info($"GetAttrCode: Error Occur:{failure.Message}");
            completed(UserAttrBack.ClientError, failure.Message);
        }
    }

    private void StartGetUserAttr()
    {
        var form = new FormUrlEncodedContent([new("adid", DataCtrl.Instance.GetUserLayeringUid())]);
        TimerCtrl.Instance.DoStartCoroutine(SendPost(GameSettings.Current.UserLayeringUrl.TrimEnd('/') + Route, form, GetUserAttrCallBack));
    }
}

/// <summary>Asks the service as the base does.</summary>
public sealed class AndroidUserLayering : BaseUserLayering
{
    public override PlatformType PlatformType => PlatformType.Android;
}

/// <summary>Asks and reports nothing.</summary>
public sealed class EditorUserLayering : BaseUserLayering
{
    public override PlatformType PlatformType => PlatformType.Editor;

    public override void CachedUserUUId()
    {
    }

    public override void GetUserAttr()
    {
    }

    public override void SendWatchNumberTest()
    {
    }

    public override void GetUserAttrCallBack(UserAttrBack outcome, string text)
    {
    }
}
