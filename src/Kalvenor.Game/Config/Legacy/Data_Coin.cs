namespace Kalvenor.Game.Config;

/// <summary>Retired item levels. No column tells the rows apart, so the keys count them from 1.</summary>
public static class Data_Coin
{
    public static readonly Dictionary<int, Data_CoinClass> data =
        Tsv.Read<Data_CoinClass>("LegacyCoins").Index().ToDictionary(entry => entry.Index + 1, entry => entry.Item);
}
