namespace Kalvenor.Game.Config;

/// <summary>The languages of the game. The player's choice is stored by name, and each text file is named after its language.</summary>
public enum Language
{
    /// <summary>Chinese without a script; it has no texts.</summary>
    Chinese = 0,
    ChineseSimplified = 1,
    ChineseTraditional = 2,
    English = 3,
    Japanese = 4,
    Korean = 5,
    German = 6,
    French = 7,
    Spanish = 8,
    Italian = 9,
    Portuguese = 10,
    Turkish = 11,
    Indonesian = 12,
    Thai = 13,
    Vietnamese = 14,
    Arabic = 15,
    Russian = 16,

    /// <summary>No language chosen; it has no texts.</summary>
    Default = 999,
}
