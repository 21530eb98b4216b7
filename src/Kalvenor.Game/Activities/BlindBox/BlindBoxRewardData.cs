namespace Kalvenor.Game.Activities;

/// <summary>The prize pool of one play.</summary>
public sealed class BlindBoxRewardData
{
    public BigInteger money { get; set; }

    public int diamond { get; set; }

    public bool IsEmpty => money <= 0 && diamond <= 0;

    public void Clear() => (money, diamond) = (0, 0);
}
