namespace Kalvenor.Game.Config;

/// <summary>The economies that a venue's coin levels can follow: one a map, and two more.</summary>
internal enum EconomyKind
{
    Beach,
    Forest,
    Snow,
    Mars,
    Park,

    /// <summary>The park's small scale, which earns and costs by sums rather than by products.</summary>
    ParkScale,

    /// <summary>The beach as group B would have played it.</summary>
    GroupB,
}

/// <summary>What the venues of one economy share: how rewards jump at every tenth level, and the curve that their prices scale.</summary>
internal sealed class CoinEconomy
{
    public const int TopLevel = 100;
    public const int Decade = 10;

    private static readonly List<ListedCurves> Listed = Tsv.Read<ListedCurves>("PriceCurves");

    private static readonly int[] ForestJumps = [140, 130, 125, 122, 121, 120, 119, 118, 117, 116];

    private static readonly CoinEconomy Beach = new(EveryDecade(110), level => Listed[level - 1].Beach);

    private static readonly CoinEconomy Forest = PricedByReward(ForestJumps, firstReward: 50,
        [0.8991m, 0.98m, 1.1776m, 1.4669m, 1.78366m, 2.2655m, 2.93147m, 3.85762m, 5.29003m, 7.3371m]);

    private static readonly CoinEconomy Snow = PricedByReward(EveryDecade(120), firstReward: 50,
        [1.803m, 2.195m, 2.7435m, 3.5143m, 4.6085m, 6.1835m, 8.3119m, 11.25814m, 15.21464m, 20.9033m]);

    private static readonly CoinEconomy Mars = new([150, 200, 200, 250, 250, 250, 250, 250, 250, 250], level => Listed[level - 1].Mars);

    private static readonly CoinEconomy Park = PricedByReward([160, 155, 150, 145, 140, 135, 130, 125, 120, 115], firstReward: 30,
        [1.957m, 1.573m, 1.4623m, 1.54m, 1.805m, 2.35m, 3.3796m, 5.409m, 9.87m, 20.712m]);

    private static readonly CoinEconomy ParkScale = PricedBySteps(firstPrice: 55, [5, 12, 18, 25, 45, 58, 73, 89, 106, 99],
        breakthroughs: [250, 1000, 2500, 3800, 8750, 19032, 41391, 86000, 148000, 329000]);

    private static readonly CoinEconomy GroupB = new(ForestJumps, level => Listed[level - 1].GroupB);

    private readonly int[] jumpPercents;

    private CoinEconomy(int[] jumpPercents, Func<int, decimal> basePrice)
    {
        this.jumpPercents = jumpPercents;
        BasePrice = basePrice;
    }

    /// <summary>The curve, for the levels below the top.</summary>
    public Func<int, decimal> BasePrice { get; }

    public static CoinEconomy Of(EconomyKind kind) => kind switch
    {
        EconomyKind.Beach => Beach,
        EconomyKind.Forest => Forest,
        EconomyKind.Snow => Snow,
        EconomyKind.Mars => Mars,
        EconomyKind.Park => Park,
        EconomyKind.ParkScale => ParkScale,
        EconomyKind.GroupB => GroupB,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>A venue's rewards, indexed by level: a step more each level, a jump and any bonus at every tenth.</summary>
    public long[] Rewards(int first, int step, LevelValues bonus) => Ladder(jumpPercents, first, step, bonus);

    private static long[] Ladder(int[] jumpPercents, int first, int step, LevelValues bonus)
    {
        var rewards = new long[TopLevel + 1];
        rewards[1] = first;
        for (var level = 2; level <= TopLevel; level++)
        {
            rewards[level] = level % Decade == 0
                ? (rewards[level - 1] * jumpPercents[(level / Decade) - 1] / 100) + (long)bonus.At(level)
                : rewards[level - 1] + step;
        }

        return rewards;
    }

    private static int[] EveryDecade(int percent)
    {
        var percents = new int[TopLevel / Decade];
        for (var i = 0; i < percents.Length; i++)
        {
            percents[i] = percent;
        }

        return percents;
    }

    /// <summary>A step costs its decade's factor, times the reward that the map's first venue gains by it, times the reward reached.</summary>
    private static CoinEconomy PricedByReward(int[] jumpPercents, int firstReward, decimal[] factors)
    {
        var rewards = Ladder(jumpPercents, firstReward, step: 1, new LevelValues([]));
        return new(jumpPercents, level => Math.Floor(factors[level / Decade] * (rewards[level + 1] - rewards[level]) * rewards[level + 1]));
    }

    /// <summary>Each ordinary step costs its decade's rise more than the one before; the steps into a new decade are listed.</summary>
    private static CoinEconomy PricedBySteps(int firstPrice, int[] rises, int[] breakthroughs)
    {
        var prices = new int[TopLevel];
        var price = firstPrice;
        for (var level = 1; level < TopLevel; level++)
        {
            var isBreakthrough = (level + 1) % Decade == 0;
            prices[level] = isBreakthrough ? breakthroughs[level / Decade] : price;
            price += isBreakthrough ? 0 : rises[level / Decade];
        }

        return new(EveryDecade(100), level => prices[level]);
    }

    private sealed record ListedCurves(decimal Beach, int Mars, int GroupB);
}
