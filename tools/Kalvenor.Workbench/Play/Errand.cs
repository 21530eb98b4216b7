namespace Kalvenor.Workbench;

/// <summary>One thing that the bot has set out to do.</summary>
public abstract record Errand
{
    /// <summary>The coins that it takes.</summary>
    public virtual BigInteger Price => 0;

    /// <summary>Nothing to do but let the gym run.</summary>
    public sealed record Idle : Errand;

    public sealed record ClaimTask : Errand;

    public sealed record Build(EnumVenue Venue) : Errand
    {
        public override BigInteger Price => CheckingMgr.UnlockNeed(Venue);
    }

    /// <param name="IsTask">The task's own button leads there.</param>
    public sealed record Upgrade(EnumVenue Venue, int Property, bool IsTask = false) : Errand
    {
        public override BigInteger Price => CheckingMgr.UpgradeCost(Venue, Property);
    }

    public sealed record Recruit : Errand
    {
        public override BigInteger Price => ManagementInfoCtrl.Instance.NextLevelCost;
    }

    /// <summary>Hires or raises the coach of a venue.</summary>
    public sealed record Train(EnumVenue Venue) : Errand;

    public sealed record Travel(int Map) : Errand;
}
