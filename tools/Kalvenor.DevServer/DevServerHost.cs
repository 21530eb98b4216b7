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
    /// <summary>The largest request body that is read. A bigger one is refused in the reply's code, like every other refusal.</summary>
    public const int MaxBodyBytes = 8 << 20;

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
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);

            // Kestrel's own limit answers HTTP 413 and drops the connection; the limit is kept below instead.
            kestrel.Limits.MaxRequestBodySize = null;
        });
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
        var body = await ReadBody(context);
        (byte[] Body, TimeSpan Delay) reply;
        if (body is null)
        {
            reply = (scrambler.Scramble(new Res { Code = WebResponseCode.ResParamError, Msg = "body too large" }.ToByteArray()), TimeSpan.Zero);
        }
        else if (!forced.TryRemove(route, out reply))
        {
            reply.Body = AnswerScrambled(route, context.Request.Headers[ServerRoutes.TokenHeader], body);
        }

        await Task.Delay(reply.Delay, context.RequestAborted);
        context.Response.ContentType = ServerRoutes.ContentType;
        await context.Response.Body.WriteAsync(reply.Body, context.RequestAborted);
    }

    /// <summary>The request's body; nothing when it is over the limit, in which case the rest is read and dropped.</summary>
    private static async Task<byte[]?> ReadBody(HttpContext context)
    {
        using var body = new MemoryStream();
        var buffer = new byte[1 << 16];
        int read;
        while ((read = await context.Request.Body.ReadAsync(buffer, context.RequestAborted)) > 0)
        {
            if (body.Length + read > MaxBodyBytes)
            {
                // Read to the end, so that the caller, still sending, hears the answer instead of a broken connection.
                while (await context.Request.Body.ReadAsync(buffer, context.RequestAborted) > 0)
                {
                }

                return null;
            }

            body.Write(buffer, 0, read);
        }

        return body.ToArray();
    }

    private byte[] AnswerScrambled(string route, string? token, byte[] body)
    {
        IMessage reply;
        try
        {
            reply = Answer(route, token, scrambler.Unscramble(body));
        }
        catch (InvalidDataException failure)
        {
            reply = new Res { Code = WebResponseCode.ResParamError, Msg = failure.Message };
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{route}: {failure}");
            reply = new Res { Code = WebResponseCode.ResServerError, Msg = failure.Message };
        }

        return scrambler.Scramble(reply.ToByteArray());
    }
}
