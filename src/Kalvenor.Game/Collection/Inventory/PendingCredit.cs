namespace Kalvenor.Game.Collection;

/// <summary>
/// A reward that is already the player's but waits for an animation. Whichever comes first pays it, exactly once:
/// the animation's end, a save, or a change of map.
/// </summary>
public sealed class PendingCredit
{
    private static readonly List<PendingCredit> Owed = [];

    private readonly Action pay;

    private PendingCredit(Action pay) => this.pay = pay;

    public static PendingCredit Owe(Action pay)
    {
        var credit = new PendingCredit(pay);
        Owed.Add(credit);
        return credit;
    }

    /// <summary>Pays everything that is owed, and whatever paying it comes to owe.</summary>
    public static void SettleAll()
    {
        while (Owed.Count > 0)
        {
            Log.Guard(Owed[0].Settle);
        }
    }

    /// <summary>Pays the reward unless it has been paid.</summary>
    public void Settle()
    {
        if (Owed.Remove(this))
        {
            pay();
        }
    }
}
