namespace Kalvenor.Game.DevTools;

/// <summary>Turns the live player into a snapshot's text, and a snapshot back into the save file.</summary>
public static class DataSaveTestHelper
{
    const float QuitDelay = 1;

    /// <summary>Empty until a player has been loaded.</summary>
    public static string GetArchiveDataString()
    {
        if (!DataCtrl.Instance.HasData)
            return "";
        PendingCredit.SettleAll();
        LiveStreamCtrl.Save();
        GameBackpackCtrl.Instance.OnSaveGameData();
        return JsonApi.Serialize(typeof(PlayerData), DataCtrl.Instance.Data);
    }

    public static bool SaveArchive(string path)
    {
        FileUtils.WriteString(path, GetArchiveDataString());
        return true;
    }

    /// <summary>Makes a snapshot the save and quits, so that the next start plays it. A bad one changes nothing.</summary>
    public static void UseArchiveDataString(string json)
    {
        if (TestArchiveCtrl.Parse<PlayerData>(json) is not { } snapshot)
        {
            Log.Error("存档数据异常！！");
            return;
        }

        // One ahead of the live counter, so that it also wins against the server's copy.
        snapshot.UpdateTime = DataCtrl.Instance.Data.UpdateTime + 1;
        if (!new SaveFile(DataFolder.PathOf(SaveFile.FileName)).TryWrite(PlayerDataToPbMessage.ToPbMessage(snapshot)))
            return;
        DataCtrl.Instance.DeleteDeperatedData();
        DataCtrl.Instance.CanAutoSave = false;
        TimerCtrl.Instance.Delay(QuitDelay, GameLoop.RequestQuit);
    }
}
