namespace Kalvenor.Game.UI;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    /// <summary>Outlines and text on paper.</summary>
    public static readonly Color Ink = 0x2b2f55;

    /// <summary>Text of less weight on paper.</summary>
    public static readonly Color Muted = 0x7a7396;

    /// <summary>A gain, or enough of something, as text on paper.</summary>
    public static readonly Color Gain = 0x1f9e33;

    /// <summary>A loss, or too little of something, as text on paper.</summary>
    public static readonly Color Loss = 0xe2383f;

    public static readonly Color Paper = 0xfff8ea;

    /// <summary>A row or a card set into the paper.</summary>
    public static readonly Color Well = 0xf1e4c8;

    public static readonly Color Green = 0x4ccb4f, Blue = 0x35a5ff, Gold = 0xffc42e, Coral = 0xff6257, Violet = 0x9b6bff;
    public static readonly Color Pink = 0xff7ab8, Orange = 0xff9436, Teal = 0x2ecfbd, Grey = 0xa9adc2, Night = 0x4b5190, Red = 0xff2f45;

    /// <summary>What dims the game behind a window.</summary>
    public static readonly Color Dusk = new(0.07f, 0.07f, 0.19f, 0.66f);

    public static Color Color(this Tone tone) => tone switch
    {
        Tone.Go => Green,
        Tone.Info => Blue,
        Tone.Gold => Gold,
        Tone.Danger => Coral,
        Tone.Neutral => Grey,
        Tone.Violet => Violet,
        Tone.Pink => Pink,
        Tone.Orange => Orange,
        Tone.Teal => Teal,
        Tone.Paper => Paper,
        _ => Night,
    };
}
