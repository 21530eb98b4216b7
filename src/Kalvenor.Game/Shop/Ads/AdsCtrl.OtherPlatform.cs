namespace Kalvenor.Game.Shop;

// What the bridge offers the other phone platform. This one has its own ways of doing these, so here they do nothing.
public sealed partial class AdsCtrl
{
    /// <summary>The start step that the launcher gives every manager; the bridge needs none beyond being made.</summary>
    public void Awake()
    {
    }

    public void EventShareiOS(string eventName, string token)
    {
    }

    public void SaveDataIOS(string key, string value)
    {
    }

    public string GetDataIOS(string key) => "";

    public void LoginAuto()
    {
    }
}
