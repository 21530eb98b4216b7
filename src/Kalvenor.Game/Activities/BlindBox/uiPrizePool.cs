/*
 * Draws a BlindBoxRewardData for the award and fail windows alike, by filling two tiles that Build
 * creates once.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The pool's coins and diamonds as two tiles; one that is empty is left out.</summary>
public sealed class uiPrizePool : View
{
    public Widget coin, diamond;
    public MyText coinNum, diamondNum;

    /// <summary>
    /// Reads the amounts once, so a pool that changes later needs another call. An empty pool hides
    /// both tiles.
    /// </summary>
    public void Show(BlindBoxRewardData pool)
    {
        coin.SetActive(pool.money > 0);
        diamond.SetActive(pool.diamond > 0);
        coinNum.Text = UnitUtils.ConvertCurrencyFormat(pool.money);
        diamondNum.Text = UnitUtils.ConvertToString(pool.diamond);
    }

    protected override Widget Build() =>
        Row(36, Share("coin", ActivityArt.CoinPrize, out coinNum).Out(out coin), Share("diamond", ActivityArt.DiamondPrize, out diamondNum).Out(out diamond));

    /// <summary>
    /// Hands out the number's text for Show to fill; the icon never changes after this.
    /// </summary>
    static Widget Share(string name, string iconPath, out MyText count) =>
        ItemTile(name, out var icon, out count, Tone.Gold, 220).Do(_ => icon.SetSprite(iconPath));
}
