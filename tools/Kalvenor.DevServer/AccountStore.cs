using System.Text.Json;
using Google.Protobuf;
using Kalvenor.Protocol;

namespace Kalvenor.DevServer;

/// <summary>
/// The accounts and their archives, in a folder. File names come from account ids, never from anything a client sends. A file that
/// cannot be read is moved aside, under its name with ".damaged-N" added, so that it is kept for mending and never overwritten.
/// </summary>
public sealed class AccountStore
{
    private const string AccountExtension = "account";
    private const string ArchiveExtension = "archive";
    private const ulong FirstId = 1001;

    private readonly string folder;
    private readonly List<Account> accounts;
    private ulong nextId;

    public AccountStore(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        accounts = [];
        foreach (var path in Directory.GetFiles(folder, $"*.{AccountExtension}"))
        {
            if (ReadAccount(path) is { } account)
            {
                accounts.Add(account);
            }
            else
            {
                MoveAside(path);
            }
        }

        SetAside = [.. Directory.GetFiles(folder, $"*.{AccountExtension}.damaged-*")];

        // The ids of accounts set aside stay taken, so that their archives are not handed to someone else.
        var taken = accounts.Select(account => account.Id).Concat(IdsInFileNames());
        nextId = taken.Select(id => id + 1).DefaultIfEmpty(FirstId).Max();
    }

    public IReadOnlyList<Account> All => accounts;

    /// <summary>The account files that could not be read, in this run or an earlier one, as they are now named.</summary>
    public IReadOnlyList<string> SetAside { get; }

    public Account? Find(Predicate<Account> match) => accounts.Find(match);

    public Account Create()
    {
        accounts.Add(new Account { Id = nextId++ });
        return accounts[^1];
    }

    public void Save(Account account) => DurableFile.Write(PathOf(account, AccountExtension), JsonSerializer.SerializeToUtf8Bytes(account));

    public void Delete(Account account)
    {
        accounts.Remove(account);
        File.Delete(PathOf(account, AccountExtension));
        File.Delete(PathOf(account, ArchiveExtension));
    }

    /// <summary>The account's archive; nothing when it has none.</summary>
    /// <exception cref="DamagedFileException">The archive could not be read. It has been set aside, so the next read finds none.</exception>
    public UserUpdateData? ReadArchive(Account account)
    {
        var path = PathOf(account, ArchiveExtension);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return UserUpdateData.Parser.ParseFrom(File.ReadAllBytes(path));
        }
        catch (InvalidProtocolBufferException)
        {
            throw new DamagedFileException($"the archive of account {account.Id} cannot be read; it is kept as {MoveAside(path)}");
        }
    }

    public void WriteArchive(Account account, UserUpdateData archive) =>
        DurableFile.Write(PathOf(account, ArchiveExtension), archive.ToByteArray());

    private static Account? ReadAccount(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Account>(File.ReadAllBytes(path));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    private IEnumerable<ulong> IdsInFileNames() =>
        Directory.GetFiles(folder).Select(path => ulong.TryParse(Path.GetFileName(path).Split('.')[0], out var id) ? id : 0);

    private string PathOf(Account account, string extension) => Path.Combine(folder, $"{account.Id}.{extension}");
}
