using Google.Protobuf;
using Kalvenor.DevServer;
using Kalvenor.Protocol;

namespace Kalvenor.Game.Tests.Online;

/// <summary>Whose archive it is. The tests tell archives apart by writing this into a counter that nothing changes by itself.</summary>
public enum Owner
{
    NewPlayer,
    Device,
    Server,
    Legacy,
    OtherDevice,
}

/// <summary>A device's data folder and a running development server for it to talk to.</summary>
public abstract class OnlineRig : IDisposable
{
    protected const string DeviceId = "the-secret-device-id";

    private readonly ScratchFolder folder = new();
    private readonly DevServerHost server;

    protected OnlineRig()
    {
        server = new DevServerHost(folder["server"]);
        Directory.CreateDirectory(folder["device"]);
        File.WriteAllText(InDataFolder("device-id"), DeviceId);
    }

    protected static Owner Playing => (Owner)DataCtrl.Instance.Data.blackBoxNum;

    protected DevServerHost Server => server;

    protected GameSetup Setup => new() { DataFolder = folder["device"], Server = server.Url, Launches = false };

    protected string SavePath => InDataFolder(SaveFile.FileName);

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static UserUpdateData ArchiveOf(Owner owner, ulong counter)
    {
        var player = LoginCtrl.CreatePlayerData();
        (player.blackBoxNum, player.UpdateTime) = ((int)owner, counter);
        player.terrainData[1] = new() { gameBackPackInfoList = [new((int)CurrencyPropsIdEnum.BuildVal, 5000)] };
        return PlayerDataToPbMessage.ToPbMessage(player);
    }

    protected string InDataFolder(string name) => Path.Combine(folder["device"], name);

    protected void SaveOnDevice(ulong counter) => File.WriteAllBytes(SavePath, ArchiveOf(Owner.Device, counter).ToByteArray());

    /// <summary>Makes a device known to the server, as an earlier run would have.</summary>
    protected LoginResData Register(string device, UserUpdateData? archive = null, string? identity = null)
    {
        var account = ((LoginRes)server.Answer(ServerRoutes.Login, null, new LoginReq { Id = device }.ToByteArray())).Data;
        if (archive is not null)
        {
            server.Answer(ServerRoutes.Upload, account.Token, archive.ToByteArray());
        }

        if (identity is not null)
        {
            server.Answer(ServerRoutes.Bind, account.Token, new GoogleBindReq { IdToken = identity }.ToByteArray());
        }

        return account;
    }

    /// <summary>The server's archive of the playing account. It reads the server's folder, so it works inside a scenario.</summary>
    protected static UserUpdateData? OnServer()
    {
        var store = new AccountStore(DataFolder.PathOf("../server"));
        return store.Find(account => account.Id == DataCtrl.Instance.UID) is { } account ? store.ReadArchive(account) : null;
    }
}
