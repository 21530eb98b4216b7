namespace Kalvenor.Workbench;

/// <summary>How a driven game starts.</summary>
public sealed record GameSetup
{
    /// <summary>Null for a scratch folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The local time at launch.</summary>
    public DateTime Clock { get; init; } = new(2026, 6, 15, 12, 0, 0);

    public int Seed { get; init; } = 1;
    public string? Server { get; init; }
    public bool Capture { get; init; }
    public bool Dev { get; init; }

    /// <summary>Whether the tutorial runs, as it does for a real player.</summary>
    public bool Tutorial { get; init; }

    /// <summary>Whether frames are drawn: the window then opens at the start, as the game's does, instead of at the first picture.</summary>
    public bool Draws { get; init; }

    /// <summary>False leaves the engine and the assets ready but does not launch the game until <see cref="GameDriver.Launch"/>.</summary>
    public bool Launches { get; init; } = true;
}
