/*
 * Turns a route, a token and an unscrambled request into a reply, reading and changing accounts
 * through the store. Answer wraps Route, which sends a login straight to its handler and otherwise
 * finds the calling account by its token's hash before choosing a handler. Handlers change the
 * account objects that the store holds in memory, then save them. A client must log in first, as
 * that is where tokens are made, and Choose succeeds only after a Bind that offered the same
 * account.
 */
using System.Security.Cryptography;
using System.Text;
using Google.Protobuf;
using Kalvenor.Protocol;
using static Kalvenor.Game.Online.WebResponseCode;

namespace Kalvenor.DevServer;

/// <summary>The server's rules, one method to a route. Calls must come one at a time.</summary>
public sealed class AccountService(AccountStore store)
{
    /// <summary>
    /// Counted in hexadecimal digits, so 48 of them carry 24 random bytes.
    /// </summary>
    private const int TokenLength = 48;

    private static ulong UnixNow => (ulong)DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    /// <summary>
    /// Answers an unscrambled request. Every reply starts with a code and a text, so a plain one can refuse on any route: 400 for a
    /// request that cannot be read, 500 for a fault of the server's own.
    /// </summary>
    public IMessage Answer(string route, string? token, byte[] request)
    {
        try
        {
            return Route(route, token, request);
        }
        catch (InvalidProtocolBufferException failure)
        {
            // A damaged archive does not end here: ReadArchive turns this same exception into a
            // DamagedFileException, so that the client is not blamed for it.
            return Reply(ResParamError, failure.Message);
        }
        catch (Exception failure) when (failure is DamagedFileException || DurableFile.IsFileError(failure))
        {
            Console.Error.WriteLine($"{route}: {failure.Message}");
            return Reply(ResServerError, failure.Message);
        }
    }

    private static Res Reply(int code, string text = "") => new() { Code = code, Msg = text };

    /// <summary>
    /// The same text must give the same hash, since accounts are found by comparing hashes. A
    /// change here would leave saved devices, tokens and identities unmatched.
    /// </summary>
    private static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private IMessage Route(string route, string? token, byte[] request)
    {
        // Comes before the token check because a client has no token until this call gives it one.
        if (route == ServerRoutes.Login)
        {
            return Login(LoginReq.Parser.ParseFrom(request));
        }

        if (string.IsNullOrEmpty(token))
        {
            return Reply(ResNoToken, "no token");
        }

        var hashed = Hash(token);
        // A token stops matching once its device logs in again or is moved by Choose. Another
        // device's login leaves it matching, so that case gets past here to the check below.
        if (store.Find(account => account.Devices.ContainsValue(hashed)) is not { } caller)
        {
            return Reply(ResTokenInvalid, "unknown token");
        }

        // The only place that may answer 406: the client deletes its save when it hears it.
        var device = caller.Devices.First(entry => entry.Value == hashed).Key;
        if (device != caller.ActiveDevice)
        {
            return Reply(ResUserKick, "logged in on another device");
        }

        return route switch
        {
            ServerRoutes.Download => Download(caller),
            ServerRoutes.Upload => Upload(caller, UserUpdateData.Parser.ParseFrom(request)),
            ServerRoutes.Bind => Bind(caller, GoogleBindReq.Parser.ParseFrom(request)),
            ServerRoutes.Choose => Choose(caller, device, ChooseUserReq.Parser.ParseFrom(request)),
            ServerRoutes.Delete => Delete(caller, DeleteUserReq.Parser.ParseFrom(request)),
            _ => Reply(ResParamError, "unknown route"),
        };
    }

    private IMessage Login(LoginReq request)
    {
        // Protobuf gives an absent string as empty, not null.
        if (request.Id.Length == 0)
        {
            return Reply(ResParamNil, "no device id");
        }

        var device = Hash(request.Id);
        var known = store.Find(account => account.Devices.ContainsKey(device));
        if (known is null && store.SetAside.Count > 0)
        {
            // The device may be one of theirs, and would lose its archive to a fresh account.
            throw new DamagedFileException($"an unknown device may own an account that cannot be read: {string.Join(", ", store.SetAside)}");
        }

        var account = known ?? store.Create();
        var token = RandomNumberGenerator.GetHexString(TokenLength);
        // Replaces the device's earlier hash, which ends its old token. The plain token exists
        // only in the reply, so a client that loses it has to log in again.
        account.Devices[device] = Hash(token);
        account.ActiveDevice = device;
        account.Platform = request.Platform;
        store.Save(account);
        return new LoginRes { Code = ResSuccess, Data = new() { Token = token, IsNew = known is null ? 1 : 0, InviteCode = account.Id } };
    }

    private IMessage Download(Account caller)
    {
        // Checked before the archive, which may still be on disk. The flag is not reset here, so
        // repeated downloads answer alike until an upload.
        if (caller.IsCleared)
        {
            return new GetUserDataRes { Code = ResSuccess, IsClearUser = true };
        }

        return store.ReadArchive(caller) is { } archive
            ? new GetUserDataRes { Code = ResSuccess, Data = archive }
            : Reply(ResUserDataInvalid, "no archive");
    }

    private Res Upload(Account caller, UserUpdateData archive)
    {
        // Written first: if this throws, the flag and the time still describe the previous
        // archive.
        store.WriteArchive(caller, archive);
        caller.IsCleared = false;
        caller.UpdatedAt = UnixNow;
        store.Save(caller);
        return Reply(ResSuccess);
    }

    private IMessage Bind(Account caller, GoogleBindReq request)
    {
        if (request.IdToken.Length == 0)
        {
            return Reply(ResParamNil, "no sign-in token");
        }

        var identity = Hash(request.IdToken);
        var outcome = new UserChooseData();
        // The caller is left out of the search, so binding its own identity again succeeds instead
        // of offering it itself.
        if (store.Find(account => account != caller && account.Identity == identity) is { } holder)
        {
            caller.OfferedAccount = holder.Id;
            outcome = new() { HasBind = true, InviteCode = holder.Id, UserInfo = store.ReadArchive(holder), LastUpdateTime = holder.UpdatedAt };
        }
        else
        {
            caller.Identity = identity;
        }

        store.Save(caller);
        return new GoogleBindRes { Code = ResSuccess, Data = outcome };
    }

    private Res Choose(Account caller, string device, ChooseUserReq request)
    {
        // With no offer pending the left side is null, which differs from every number, 0
        // included. The second test covers an account deleted since it was offered.
        if (caller.OfferedAccount != request.InviteCode || store.Find(account => account.Id == request.InviteCode) is not { } holder)
        {
            return Reply(ResGoogleChooseErr, "that account was not offered");
        }

        if (request.IsOld)
        {
            // Login finds an account by device, so the device must belong to one only. Its token
            // is dropped in the move: the client logs in again and lands in the holder's account.
            caller.Devices.Remove(device);
            holder.Devices[device] = null;
        }
        else
        {
            (caller.Identity, holder.Identity) = (holder.Identity, null);
        }

        caller.OfferedAccount = null;
        store.Save(caller);
        store.Save(holder);
        return Reply(ResSuccess);
    }

    private Res Delete(Account caller, DeleteUserReq request)
    {
        if (request.InviteCode != caller.Id)
        {
            return Reply(ResParamError, "not your account");
        }

        // Its tokens go with it, and its devices are unknown at their next login.
        store.Delete(caller);
        return Reply(ResSuccess);
    }
}
