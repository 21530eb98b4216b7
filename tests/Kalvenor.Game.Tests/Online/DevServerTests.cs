using Google.Protobuf;
using Kalvenor.DevServer;
using Kalvenor.Protocol;

namespace Kalvenor.Game.Tests.Online;

public sealed class DevServerTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    [Fact]
    public void OnlyAnotherDevicesLoginGivesTheCodeThatDeletesASave()
    {
        var stale = Login("phone");
        var phone = Login("phone");
        var tablet = Login("tablet");
        Assert.Equal(401, Code(ServerRoutes.Login, null, new LoginReq()));
        Assert.Equal(402, Code(ServerRoutes.Download, null, new BaseReq()));
        Assert.Equal(403, Code(ServerRoutes.Download, stale, new BaseReq()));
        Assert.Equal(414, Code(ServerRoutes.Download, phone, new BaseReq()));

        Code(ServerRoutes.Bind, phone, new GoogleBindReq { IdToken = "ann" });
        Code(ServerRoutes.Bind, tablet, new GoogleBindReq { IdToken = "ann" });
        Assert.Equal(200, Code(ServerRoutes.Choose, tablet, new ChooseUserReq { InviteCode = phone.InviteCode, IsOld = true }));
        Assert.Equal(403, Code(ServerRoutes.Upload, tablet, new UserUpdateData()));
        Assert.Equal(200, Code(ServerRoutes.Upload, phone, new UserUpdateData()));

        Assert.Equal(phone.InviteCode, Login("tablet").InviteCode);
        Assert.Equal(406, Code(ServerRoutes.Upload, phone, new UserUpdateData()));
    }

    [Fact]
    public void NobodyTakesOrDeletesAnAccountThatIsNotTheirs()
    {
        var victim = Login("victim");
        var thief = Login("../../thief");

        Assert.Equal(601, Code(ServerRoutes.Choose, thief, new ChooseUserReq { InviteCode = victim.InviteCode, IsOld = true }));
        Assert.Equal(400, Code(ServerRoutes.Delete, thief, new DeleteUserReq { InviteCode = victim.InviteCode }));
        Assert.Equal(0, Login("victim").IsNew);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>Every call meets a server that has just restarted, so whatever it relies on must have been stored.</summary>
    private IMessage Call(string route, LoginResData? caller, IMessage request) =>
        new AccountService(new AccountStore(folder.Path)).Answer(route, caller?.Token, request.ToByteArray());

    private LoginResData Login(string device) => ((LoginRes)Call(ServerRoutes.Login, null, new LoginReq { Id = device })).Data;

    private int Code(string route, LoginResData? caller, IMessage request) => Res.Parser.ParseFrom(Call(route, caller, request).ToByteArray()).Code;
}
