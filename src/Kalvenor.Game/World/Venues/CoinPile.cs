namespace Kalvenor.Game.World;

/// <summary>Coins that wait, saved as text, under a money bubble until the player taps it.</summary>
internal sealed class CoinPile(Func<string?> read, Action<string> write)
{
    private const string BubblePath = "Prefabs/AutoFollow/MoneyBubble";
    private const int CollectSound = 107;

    private MoneyBubble? bubble;

    /// <summary>A pile that is full stays so until it is collected, sale after sale, and is not spelled again for each.</summary>
    public BigInteger Amount
    {
        get => BigInteger.TryParse(read(), out var amount) ? amount : 0;
        set
        {
            // Spelled by the number itself: an interpolated number of this kind is boxed on its way in wherever the code runs
            // unoptimised.
            if (value != Amount)
            {
                write(value.ToString());
            }
        }
    }

    /// <summary>Puts the bubble over a point, unless it is up already.</summary>
    public void ShowBubble(Vector3 point, int source, Action onClick)
    {
        if (bubble == null)
        {
            bubble = AutoFollowMgr.CreateAutoFollowEntity<MoneyBubble>(BubblePath, null, AutoFollowEntity.Forever, Vector3.Zero, point);
            bubble.SetClickAction(onClick, source);
        }
    }

    /// <summary>Takes the bubble away and flies the coins from it to the counter.</summary>
    public void Collect()
    {
        if (bubble == null)
        {
            return;
        }

        var from = bubble.GetPosition();
        bubble.Hide();
        bubble = null;
        var coins = Amount;
        if (coins > 0)
        {
            Amount = 0;
            EffectCtrl.PlayFly(Claim.Again("venue coins"), CurrencyPropsIdEnum.Coin, coins, from, false, Vector3.Zero, 1, true);
            AudioCtrl.Instance.PlaySingleSound(AudioCtrl.GetAudioPathInRes(CollectSound), false, 1);
        }
    }
}
