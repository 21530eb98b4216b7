using System.Text.Json;
using Google.Protobuf;
using Kalvenor.Protocol;

namespace Kalvenor.DevServer;

/// <summary>The accounts and their archives, in a folder. File names come from account ids, never from anything a client sends.</summary>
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
        accounts = [.. Directory.GetFiles(folder, $"*.{AccountExtension}").Select(ReadAccount)];
        nextId = accounts.Select(account => account.Id + 1).DefaultIfEmpty(FirstId).Max();
    }

    public IReadOnlyList<Account> All => accounts;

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

    public UserUpdateData? ReadArchive(Account account)
    {
        var path = PathOf(account, ArchiveExtension);
        return File.Exists(path) ? UserUpdateData.Parser.ParseFrom(File.ReadAllBytes(path)) : null;
    }

    public void WriteArchive(Account account, UserUpdateData archive) =>
        DurableFile.Write(PathOf(account, ArchiveExtension), archive.ToByteArray());

    private static Account ReadAccount(string path) => JsonSerializer.Deserialize<Account>(File.ReadAllBytes(path))!;

    private string PathOf(Account account, string extension) => Path.Combine(folder, $"{account.Id}.{extension}");
}
