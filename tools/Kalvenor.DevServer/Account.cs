namespace Kalvenor.DevServer;

/// <summary>What the server knows of one player. Device ids, tokens and identities are held as hashes only.</summary>
public sealed class Account
{
    public ulong Id { get; init; }

    /// <summary>Each of the account's devices, with its latest token; null once that has been retired.</summary>
    public Dictionary<string, string?> Devices { get; init; } = [];

    /// <summary>The device that logged in last. It alone may act.</summary>
    public string? ActiveDevice { get; set; }

    /// <summary>What the device that logged in last said it runs on: 2 for Android, 1 for anything else.</summary>
    public uint Platform { get; set; }

    public string? Identity { get; set; }

    /// <summary>The account that was last offered to this one in a binding.</summary>
    public ulong? OfferedAccount { get; set; }

    /// <summary>Makes the next download start the player afresh.</summary>
    public bool IsCleared { get; set; }

    /// <summary>When the archive was stored, in Unix seconds.</summary>
    public ulong UpdatedAt { get; set; }
}
