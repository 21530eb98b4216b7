using System.Globalization;

namespace Kalvenor.Game.Activities;

/// <summary>One slot of the lucky wheel.</summary>
public sealed class TurntableGridInfo
{
    /// <param name="entry">The table's texts: prop, amount, weight and icon.</param>
    /// <param name="rangeMin">The sum of the weights before it.</param>
    public TurntableGridInfo(string[] entry, int rangeMin)
    {
        var numbers = Array.ConvertAll(entry, text => float.Parse(text, CultureInfo.InvariantCulture));
        currencyId = (CurrencyPropsIdEnum)numbers[0];
        rewardScale = currencyId == CurrencyPropsIdEnum.Coin ? numbers[1] : 1;
        count = new BigInteger(numbers[1]);
        weight = (int)numbers[2];
        rewardIconId = (int)numbers[3];
        this.rangeMin = rangeMin;
    }

    public CurrencyPropsIdEnum currencyId { get; }

    /// <summary>The minutes of income that a coin slot pays.</summary>
    public float rewardScale { get; }

    public BigInteger count { get; private set; }

    public int weight { get; }

    public int rewardIconId { get; }

    public string rewardIconPath => ActivityArt.Prize(rewardIconId);

    /// <summary>The slot takes the draws above this, up to <see cref="rangeMax"/>.</summary>
    public int rangeMin { get; }

    public int rangeMax => rangeMin + weight;

    public void UpdateCount()
    {
        if (currencyId == CurrencyPropsIdEnum.Coin)
            count = MinuteIncome.Times(rewardScale);
    }
}
