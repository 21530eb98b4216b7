namespace Kalvenor.Workbench;

public sealed partial class GameDriver
{
    public PlayerData Player => DataCtrl.Instance.Data;

    /// <summary>Starts the game and, unless told not to, waits until its first map is playable.</summary>
    public void Launch(bool waitForMap = true)
    {
        GameBoot.Start(new GameOptions { DataFolder = Folder, Server = Setup.Server, Capture = Setup.Capture, Dev = Setup.Dev });
        Preferences.SetInt("JumpGuide", Setup.Tutorial ? 0 : 1);
        if (!Preferences.Has("Language"))
            Preferences.SetString("Language", nameof(Language.English));
        if (waitForMap)
            WaitForMap();
    }

    public void EnterMap(int map)
    {
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.CMD_Load_Scene, map);
        WaitForMap();
    }

    public void SetLanguage(Language language) => LanguageCtrl.Instance.ChangeLanguage(language);

    void WaitForMap()
    {
        Step();
    }

    public void CloseWindows()
    {
        Step();
    }
}
