namespace Kalvenor.Game.Shop;

/// <summary>The layers of the glass piggy bank, which line up when stacked: its back, the diamonds it holds, its front and its cracks.</summary>
public static class PiggyBankArt
{
    public const float Width = 600, Height = 440;

    /// <summary>The diamonds fill the belly, which is this big around the picture's centre.</summary>
    public const float BellyWidth = 440, BellyHeight = 300;

    private const string Folder = "UITextures/PiggyBank/";

    public const string Back = Folder + "back";
    public const string Hoard = Folder + "hoard";
    public const string Front = Folder + "front";
    public const string Cracks = Folder + "cracks";
}
