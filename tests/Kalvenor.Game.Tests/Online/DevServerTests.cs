/*
 * Checks the development server's answer codes and the files it leaves behind, without running the
 * game. Login and Code both go through Call, which builds a new service over the same scratch
 * folder, so state reaches the next request only through what was stored there. Callers are told
 * apart by the token in the LoginResData that Login returned. The body limit is tested over HTTP
 * instead, against a DevServerHost.
 */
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
        // The second login replaces this token, which is why it gets 403 below, while no token at
        // all gets 402 and a valid one with nothing uploaded gets 414.
        var stale = Login("phone");
        var phone = Login("phone");
        var tablet = Login("tablet");
        Assert.Equal(401, Code(ServerRoutes.Login, null, new LoginReq()));
        Assert.Equal(402, Code(ServerRoutes.Download, null, new BaseReq()));
        Assert.Equal(403, Code(ServerRoutes.Download, stale, new BaseReq()));
        Assert.Equal(414, Code(ServerRoutes.Download, phone, new BaseReq()));

        Code(ServerRoutes.Bind, phone, new GoogleBindReq { IdToken = "ann" });
        // The phone already holds this identity, so the tablet has to choose, and it picks the
        // phone's account.
        Code(ServerRoutes.Bind, tablet, new GoogleBindReq { IdToken = "ann" });
        Assert.Equal(200, Code(ServerRoutes.Choose, tablet, new ChooseUserReq { InviteCode = phone.InviteCode, IsOld = true }));
        Assert.Equal(403, Code(ServerRoutes.Upload, tablet, new UserUpdateData()));
        Assert.Equal(200, Code(ServerRoutes.Upload, phone, new UserUpdateData()));

        // The tablet's new login, not its earlier choice, is what turns the phone's 200 into 406.
        Assert.Equal(phone.InviteCode, Login("tablet").InviteCode);
        Assert.Equal(406, Code(ServerRoutes.Upload, phone, new UserUpdateData()));
    }

    [Fact]
    public void NobodyTakesOrDeletesAnAccountThatIsNotTheirs()
    {
        var victim = Login("victim");
        var thief = Login("../../thief");

        // Neither device has bound an identity, so knowing the victim's invite code gives no right
        // to choose that account.
        Assert.Equal(601, Code(ServerRoutes.Choose, thief, new ChooseUserReq { InviteCode = victim.InviteCode, IsOld = true }));
        Assert.Equal(400, Code(ServerRoutes.Delete, thief, new DeleteUserReq { InviteCode = victim.InviteCode }));
        Assert.Equal(0, Login("victim").IsNew);
    }

    [Fact]
    public void ADamagedAccountOrArchiveIsKeptAsideAndAnsweredAsTheServersFault()
    {
        var phone = Login("phone");
        Code(ServerRoutes.Upload, phone, new UserUpdateData { UpdateTime = 7 });
        var tablet = Login("tablet");
        // No valid protobuf message: each 0xFF byte says that the number goes on, and the data
        // ends before it does.
        byte[] garbage = [0xFF, 0xFF, 0xFF];
        File.WriteAllBytes(folder[$"{phone.InviteCode}.archive"], garbage);
        File.WriteAllText(folder[$"{tablet.InviteCode}.account"], "{ \"Id\": ");

        // The first read fails and moves the file aside; after that the archive is simply absent,
        // so the same request gets 414.
        Assert.Equal(500, Code(ServerRoutes.Download, phone, new BaseReq()));
        Assert.Equal(garbage, File.ReadAllBytes(folder[$"{phone.InviteCode}.archive.damaged-1"]));
        Assert.Equal(414, Code(ServerRoutes.Download, phone, new BaseReq()));

        // The tablet's account cannot be read, so a device that the server does not know may be the tablet: it gets no fresh account.
        Assert.Equal(500, Code(ServerRoutes.Login, null, new LoginReq { Id = "tablet" }));
        Assert.Equal(500, Code(ServerRoutes.Login, null, new LoginReq { Id = "laptop" }));
        Assert.True(File.Exists(folder[$"{tablet.InviteCode}.account.damaged-1"]));
        Assert.Equal(phone.InviteCode, Login("phone").InviteCode);
    }

    [Fact]
    public async Task ABodyOverTheLimitIsRefusedInTheReplysCode()
    {
        using var server = new DevServerHost(folder.Path);
        using var client = new HttpClient();

        var answer = await client.PostAsync(server.Url + ServerRoutes.Upload, new ByteArrayContent(new byte[DevServerHost.MaxBodyBytes + 1]));

        // The HTTP status stays OK even for a refusal, which is found only in the body after
        // unscrambling.
        Assert.Equal(System.Net.HttpStatusCode.OK, answer.StatusCode);
        var reply = BodyScrambler.From(new GameSettings()).Unscramble(await answer.Content.ReadAsByteArrayAsync());
        Assert.Equal(400, Res.Parser.ParseFrom(reply).Code);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>Every call meets a server that has just restarted, so whatever it relies on must have been stored.</summary>
    private IMessage Call(string route, LoginResData? caller, IMessage request) =>
        new AccountService(new AccountStore(folder.Path)).Answer(route, caller?.Token, request.ToByteArray());

    private LoginResData Login(string device) => ((LoginRes)Call(ServerRoutes.Login, null, new LoginReq { Id = device })).Data;

    /// <summary>
    /// Replies come in different message types. Writing one out and reading it back as Res gets the
    /// code from each, which relies on them sharing the field number of Code.
    /// </summary>
    private int Code(string route, LoginResData? caller, IMessage request) => Res.Parser.ParseFrom(Call(route, caller, request).ToByteArray()).Code;
}
