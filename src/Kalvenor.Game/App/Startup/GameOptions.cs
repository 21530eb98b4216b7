namespace Kalvenor.Game.App;

/// <summary>What the host decides before the game starts.</summary>
public sealed record GameOptions
{
    /// <summary>Where the save lives; the user's own folder when not given.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The game server's address, in place of the one in the settings file.</summary>
    public string? Server { get; init; }

    /// <summary>Capture mode: a local login, no tutorial, and the capture panel.</summary>
    public bool Capture { get; init; }

    /// <summary>Switches the developer tools on.</summary>
    public bool Dev { get; init; }
}
