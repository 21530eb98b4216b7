namespace Kalvenor.Workbench;

/// <summary>
/// Remembers every one-off reward that the game pays, in this run and in the earlier ones on the same folder, and tells of any that
/// is paid again. What was paid before a restart counts only if that run ended in an orderly way, having saved.
/// </summary>
public sealed class ClaimWatch : IDisposable
{
    const string FileName = "claims paid.txt";

    readonly string file;
    readonly HashSet<(string Kind, string Id)> paid;
    readonly List<string> paidAgain = [];

    public ClaimWatch(string folder)
    {
        file = Path.Combine(folder, FileName);
        paid = File.Exists(file) ? [.. File.ReadLines(file).Select(Parse)] : [];
        Claim.Paid += Hear;
        Claim.RoundEnded += Forget;
    }

    /// <summary>How many different rewards have been paid, in this run and those before.</summary>
    public int Count => paid.Count;

    /// <summary>Throws if some reward has been paid twice.</summary>
    public void Check()
    {
        if (paidAgain.Count > 0)
            throw new DriverException($"Paid a second time: {string.Join(", ", paidAgain)}.");
    }

    /// <summary>Settles whatever is in the air, as quitting would, and keeps what has been paid for the next run.</summary>
    public void Keep()
    {
        PendingCredit.SettleAll();
        File.WriteAllLines(file, paid.Select(claim => $"{claim.Kind}\t{claim.Id}"));
    }

    public void Dispose()
    {
        Claim.Paid -= Hear;
        Claim.RoundEnded -= Forget;
    }

    void Forget(string kind) => paid.RemoveWhere(claim => claim.Kind == kind);

    void Hear(Claim claim)
    {
        if (!paid.Add((claim.Kind, claim.Id)))
            paidAgain.Add(claim.ToString());
    }

    static (string Kind, string Id) Parse(string line) => line.Split('\t') is [var kind, var id] ? (kind, id) : throw new DriverException($"Unreadable claim '{line}'.");
}
