/*
 * Gives each currency the number by which reward arrays name it.
 */
namespace Kalvenor.Game.Config;

/// <summary>The item ids of the currencies.</summary>
public enum CurrencyPropsIdEnum
{
    Coin = 1,
    Diamond = 2,
    BuildVal = 3,
    GoodValue = 4,
    LuckyCoin = 5,
    Glory = 6,
    RankGlory = 7,
    adsFree = 8,
    GloryActivity = 9,
    GloryActivity2 = 10,
    ActivityBox1 = 201,
    ActivityBox2 = 202,
    People = 999,
    /// <summary>
    /// Seasonal milestone rewards under this id are switched to the map's own currency.
    /// </summary>
    Candy = 10001,
    Lebkuchen = 10002,
}
