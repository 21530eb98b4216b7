namespace Kalvenor.Game.Config;

/// <summary>The hundred coin levels of a single-line venue.</summary>
/// <param name="RewardBonus">Coins added after the jump, by level.</param>
/// <param name="Success">The chance of success, from each listed level on.</param>
/// <param name="PriceThirds">In place of a factor: what 1, 2 and every 3 coins of the economy's curve cost here.</param>
/// <param name="Discounted">Levels whose price is cut, to ease the first breakthroughs.</param>
/// <param name="Raised">Levels whose price is one more in its last significant digit, once for each mention.</param>
/// <param name="FixedPrices">Prices that replace the rule's, by level.</param>
/// <param name="PriceFactor">Prices are this many times the economy's curve.</param>
/// <param name="PriceDigits">The significant digits that prices are rounded up to; 0 leaves them exact.</param>
internal sealed record CoinPlan(
    int Map,
    EnumVenue Venue,
    EconomyKind Economy,
    int FirstReward,
    int RewardStep,
    string[] RewardBonus,
    string[] Success,
    float LoseWeight,
    string[] LoseWeightValue,
    int Strength,
    string[] Gates,
    int[] PriceThirds,
    int[] Discounted,
    int[] Raised,
    string[] FixedPrices,
    decimal? PriceFactor = null,
    int PriceDigits = 0) : LevelPlan<Venue_SingleLineCfg_CoinClass>(Map, Venue)
{
    private const decimal Discount = 0.7m;

    public static readonly List<CoinPlan> All = Tsv.Read<CoinPlan>("CoinLevels");

    public override List<Venue_SingleLineCfg_CoinClass> Rows(int id, int map)
    {
        var rows = new List<Venue_SingleLineCfg_CoinClass>();
        var economy = CoinEconomy.Of(Economy);
        var rewards = economy.Rewards(FirstReward, RewardStep, new LevelValues(RewardBonus));
        LevelValues success = new(Success), weight = new(LoseWeightValue), gates = new(Gates), fixedPrices = new(FixedPrices);
        for (var level = 1; level <= CoinEconomy.TopLevel; level++)
        {
            var price = level == CoinEconomy.TopLevel ? 0
                : fixedPrices.Lists(level) ? fixedPrices.At(level)
                : Price(level, economy.BasePrice(level));
            rows.Add(new(id++, map, (int)Venue, level, PriceMath.Text(price), PriceMath.Text(rewards[level]),
                (float)success.Held(level), LoseWeight, (int)weight.Held(level), Strength,
                (int)gates.At(level), level % CoinEconomy.Decade == 0 ? Gain : 0));
        }

        return rows;
    }

    private decimal Price(int level, decimal basePrice)
    {
        if (PriceFactor is not { } factor)
        {
            var (threes, rest) = Math.DivRem((long)basePrice, 3L);
            return (threes * PriceThirds[2]) + (rest == 0 ? 0 : PriceThirds[rest - 1]);
        }

        var price = factor * basePrice * (LevelValues.Mentions(Discounted, level) > 0 ? Discount : 1);
        if (PriceDigits == 0)
        {
            return price;
        }

        price = PriceMath.RoundUp(price, PriceDigits);
        return price + (LevelValues.Mentions(Raised, level) * PriceMath.LastDigit(price, PriceDigits));
    }
}
