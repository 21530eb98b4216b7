namespace Kalvenor.Game.Online;

/// <summary>Sorts the player into a layer. The game installs no platform object at present, so everyone stays in the normal one.</summary>
public sealed class UserLayeringCtrl : Singleton<UserLayeringCtrl>
{
    /// <summary>Set once the player's attribution id is known.</summary>
    public bool ReadyUseLayer { get; set; }

    public BaseUserLayering? BaseUserLayering { get; set; }

    public void CachedUserUUId()
    {
        BaseUserLayering?.CachedUserUUId();
        GetUserAttr();
    }

    public void GetUserAttr() => BaseUserLayering?.GetUserAttr();

    public void SendWatchNumberTest() => BaseUserLayering?.SendWatchNumberTest();
}
