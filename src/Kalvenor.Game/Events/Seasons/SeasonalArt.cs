namespace Kalvenor.Game.Events;

/// <summary>The paths of the pictures of the activity maps and the sales.</summary>
public static class SeasonalArt
{
    /// <summary>A Christmas map's prize, about 300 tall, with the clips "idle" and, once it can be claimed, "start".</summary>
    public const string ChristmasReward = "Skeletons/ChristmasReward";
    public const string SantaSkin = "santa", CookieSkin = "cookie";

    public const string DotCurrent = Icons.Root + "MainWindow/dot_full";
    public const string DotEmpty = Icons.Root + "MainWindow/dot_empty";
    public const string Podium = Icons.Root + "ActivityRank/podium";
    public const string SaleBanner = Icons.Root + "DoubleConsume/banner";

    /// <summary>The first places of the leaderboard have a medal.</summary>
    public const int Medals = 3;

    public static string Medal(int place) => $"{Icons.Root}ActivityRank/{place}";

    public static string ChristmasSkin(int good) => good == SeasonalGoods.Reindeer ? CookieSkin : SantaSkin;
}
