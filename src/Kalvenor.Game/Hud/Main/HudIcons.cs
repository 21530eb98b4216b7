/*
 * Builds the picture paths as compile-time constants from one shared folder, so moving the folder
 * means changing a single line.
 */
namespace Kalvenor.Game.Hud;

/// <summary>The paths of the pictures that only the main screen and its windows use.</summary>
public static class HudIcons
{
    /// <summary>
    /// The parts are joined as they stand, with no separator added: Tired becomes Icons.Root
    /// followed by "MainWindow/tired". The closing slash here must therefore stay, and Icons.Root
    /// must itself be a constant for these to compile.
    /// </summary>
    private const string Folder = Icons.Root + "MainWindow/";

    /// <summary>
    /// Each name ends without a file extension and has to match its picture, since the compiler
    /// cannot notice a misspelt path.
    /// </summary>
    public const string SuccessTip = Folder + "successTip";
    public const string StrengthTip = Folder + "strengthTip";
    public const string Tired = Folder + "tired";
    public const string Whistle = Folder + "whistle";
    public const string Flame = Folder + "flame";
    public const string NewCity = Folder + "newCity";
    public const string Home = Folder + "home";
    public const string Investor = Folder + "investor";
    public const string SpeedUp = Folder + "speedUp";
    public const string StarterPack = Folder + "starterPack";
    public const string SpecialPack = Folder + "specialPack";
    public const string GrowthPack = Folder + "growthPack";
    public const string NetCoachPack = Folder + "netCoachPack";
    public const string CarbonPack = Folder + "carbonPack";
    public const string CelebrityPack = Folder + "celebrityPack";
    public const string GemSale = Folder + "gemSale";
    public const string Medallion = Folder + "medallion";
    public const string Counter = Folder + "counter";
    public const string Exit = Folder + "exit";
    public const string Bell = Folder + "bell";
    public const string Music = Folder + "music";
    public const string Sound = Folder + "sound";
    public const string Globe = Folder + "globe";
    public const string Cloud = Folder + "cloud";
}
