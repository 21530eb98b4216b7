namespace Kalvenor.Game.Shop;

/// <summary>The pictures of the adverts that stand in for a phone's.</summary>
public static class AdIcons
{
    private const string Folder = "UITextures/Ads/";

    /// <summary>Full-screen posters, shown in turn.</summary>
    public static readonly string[] Posters = [Folder + "posterShake", Folder + "posterWeights", Folder + "posterSeaside"];

    /// <summary>What the hoardings on the maps carry.</summary>
    public const string Hoarding = Folder + "hoarding";
}
