namespace Kalvenor.Game.UI;

/// <summary>The colours that buttons, ribbons, tiles and bars come in.</summary>
public enum Tone
{
    /// <summary>Green: confirm, buy, claim.</summary>
    Go,

    /// <summary>Blue: titles, navigation, videos.</summary>
    Info,

    /// <summary>Yellow: premium and progress.</summary>
    Gold,

    /// <summary>Coral: close, delete, give up.</summary>
    Danger,

    /// <summary>Grey: cancel, or not available yet.</summary>
    Neutral,
    Violet,
    Pink,
    Orange,
    Teal,
    Paper,
    Night,
}
