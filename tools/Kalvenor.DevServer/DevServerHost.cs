using System.Collections.Concurrent;
using System.Net;
using Google.Protobuf;
using Kalvenor.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Kalvenor.DevServer;

/// <summary>Serves the game's routes on the loopback address. It always answers HTTP 200, with the result in the reply's code.</summary>
public sealed class DevServerHost : IDisposable
{
    private readonly ConcurrentDictionary<string, (byte[] Body, TimeSpan Delay)> forced = [];
    private readonly Lock turn = new();
    private readonly AccountService service;
    private readonly BodyScrambler scrambler;
    private readonly WebApplication app;

    /// <summary>Starts listening. Port 0 takes any free one.</summary>
    public DevServerHost(string folder, int port = 0)
    {
        Accounts = new AccountStore(folder);
        service = new AccountService(Accounts);
        scrambler = BodyScrambler.From(GameSettings.Read(Path.Combine(folder, GameSettings.FileName)));

        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        app = builder.Build();
        app.Run(Serve);

        // On another thread, so that a caller whose awaits wait for a game frame cannot block it.
        Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
    }

    public string Url => app.Urls.First();

    public AccountStore Accounts { get; }

    /// <summary>Has the next call on a route answered with this reply, whatever it asks.</summary>
    public void Force(string route, IMessage reply, TimeSpan delay = default) => forced[route] = (scrambler.Scramble(reply.ToByteArray()), delay);

    /// <summary>Has the next call on a route answered with exactly these bytes.</summary>
    public void Force(string route, byte[] body) => forced[route] = (body, TimeSpan.Zero);

    /// <summary>Answers a request without HTTP, as if another device had sent it.</summary>
    public IMessage Answer(string route, string? token, byte[] request)
    {
        lock (turn)
        {
            return service.Answer(route, token, request);
        }
    }

    /// <summary>Blocks until the process is asked to stop.</summary>
    public void WaitForShutdown() => app.WaitForShutdown();

    public void Dispose() => ((IDisposable)app).Dispose();

    private async Task Serve(HttpContext context)
    {
        var route = context.Request.Path.Value ?? "";
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        if (!forced.TryRemove(route, out var reply))
        {
            reply.Body = AnswerScrambled(route, context.Request.Headers[ServerRoutes.TokenHeader], body.ToArray());
        }

        await Task.Delay(reply.Delay, context.RequestAborted);
        context.Response.ContentType = ServerRoutes.ContentType;
        await context.Response.Body.WriteAsync(reply.Body, context.RequestAborted);
    }

    private byte[] AnswerScrambled(string route, string? token, byte[] body)
    {
        IMessage reply;
        try
        {
            reply = Answer(route, token, scrambler.Unscramble(body));
        }
        catch (Exception failure)
        {
            var isBadRequest = failure is InvalidDataException or InvalidProtocolBufferException;
            reply = new Res { Code = isBadRequest ? WebResponseCode.ResParamError : WebResponseCode.ResServerError, Msg = failure.Message };
        }

        return scrambler.Scramble(reply.ToByteArray());
    }
}
