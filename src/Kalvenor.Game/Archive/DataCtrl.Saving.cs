using System.Globalization;
using Google.Protobuf;
using UserUpdateData = Kalvenor.Protocol.UserUpdateData;

namespace Kalvenor.Game.Archive;

public sealed partial class DataCtrl
{
    /// <summary>The preference that names the preference in which old versions kept the save.</summary>
    public const string PLAYER_PREFS_KEY = "AccountId";
    public const string SAVE_TIME_KEY = "SAVE_TIME_KEY";
    private const string saveKeyDefault = "PlayerData";

    private readonly SaveTrouble trouble = new();
    private bool canAutoSave = true;
    private bool isFullyLoaded;
    private bool isKicked;

    /// <summary>Raised after each save that reached the disk: what waits for a durable copy of the game may go ahead.</summary>
    public event Action? Written;

    public bool CanAutoSave
    {
        set => canAutoSave = value;
    }

    /// <summary>Whether a save file had to be put aside as unreadable in this run.</summary>
    public bool FoundDamagedSave => SaveFile.FoundDamage;

    private SaveFile SaveFile => field ??= new(DataFolder.PathOf(SaveFile.FileName));

    /// <summary>The archive of the last save, which the next writes over instead of building the whole archive anew.</summary>
    private UserUpdateData Archive => field ??= new();

    private static string LegacySaveKey => Preferences.GetString(PLAYER_PREFS_KEY, saveKeyDefault);

    private static string LegacySave => Preferences.GetString(LegacySaveKey, "");

    /// <summary>True unless an old version of the game left a save on this device.</summary>
    public bool IsNewPlayer() => LegacySave.Length == 0;

    /// <summary>Stamps the time of leaving, then saves and uploads; answers whether the save reached the disk.</summary>
    public bool Save()
    {
        if (!isFullyLoaded)
        {
            return false;
        }

        PendingCredit.SettleAll();
        Data.leaveGameTimestamp = TimeUtils.getNowTicket();
        Data.leaveTimeReal = LeaveStamp.Now;

        // A map that is still loading has not offered its offline income yet; a fresh stamp would wipe that out.
        if (LoadSceneCommand.IsLoadSceneFinish)
        {
            CurTerrainData.leaveTime = Data.leaveTimeReal;
        }

        LiveStreamCtrl.Save();
        return SaveInLocalAndRemote(true);
    }

    /// <summary>Answers whether the save reached the disk.</summary>
    public bool SaveInLocalAndRemote(bool updateToRemote)
    {
        if (!canAutoSave || !isFullyLoaded)
        {
            return false;
        }

        Data.OnSerializeData();
        Data.UpdateTime++;
        var archive = PlayerDataToPbMessage.Refill(Archive, Data);
        var written = SaveFile.TryWrite(archive);
        if (written)
        {
            Preferences.SetNumber(SAVE_TIME_KEY, Clock.TrustedNow.Ticks);
            Log.Info("保存存档 ！");
        }

        trouble.Saved(written);
        // The upload goes on after the next save has written over the archive, and over the bytes of its stamps and counts, which a
        // clone would share: it takes a copy of its own.
        if (updateToRemote && !IsOfflineMode)
        {
            UploadArchive(UserUpdateData.Parser.ParseFrom(archive.ToByteArray())).Forget();
        }

        if (written)
        {
            Written?.Invoke();
        }

        return written;
    }

    /// <summary>Sends an archive to the server. An ordinary failure is ignored, since the next save uploads again.</summary>
    public async Task UploadArchive(UserUpdateData archive)
    {
        if (IsOfflineMode)
        {
            return;
        }

        if (isKicked)
        {
            Log.Info("has been kicked");
            return;
        }

        var (_, error) = await WebRequestCtrl.Instance.RequestUploadArchive(archive);
        if (error.IsResponseErrorCode(WebResponseCode.ResUserKick))
        {
            Log.Info("is kicked");
            isKicked = true;
            DeleteLocalData();
            AccountDialogs.TellAndQuit("Account_KickOff");
        }
    }

    /// <summary>The player in the save file, or in its fallback; null when there is none that can be read.</summary>
    public PlayerData? GetDataInLocal() => SaveFile.Read();

    /// <summary>The player that an old version of the game saved as JSON; null when there is none that can be read.</summary>
    public PlayerData? GetDataInLocal_Old()
    {
        if (IsNewPlayer())
        {
            return null;
        }

        try
        {
            var data = JsonApi.DeserializeSparing(typeof(PlayerData), LegacySave, ArchiveRepair.Report) as PlayerData;
            if (data is not null)
            {
                new ArchiveRepair().Mend(data);
            }

            return data;
        }
        catch (Exception failure)
        {
            Log.Error($"解析数据崩溃：{failure}");
            return null;
        }
    }

    /// <summary>When the game was last saved; the present, if that is not known.</summary>
    public DateTime GetSaveTime() =>
        long.TryParse(Preferences.GetString(SAVE_TIME_KEY, ""), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
        && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : Clock.TrustedNow;

    /// <summary>Deletes the save and stops saving for the rest of the run.</summary>
    public void DeleteLocalData()
    {
        canAutoSave = false;
        SaveFile.Delete();
    }

    /// <summary>Deletes the save that an old version of the game left.</summary>
    public void DeleteDeperatedData()
    {
        Preferences.Delete(LegacySaveKey);
        Preferences.Delete(PLAYER_PREFS_KEY);
    }
}
