namespace Kalvenor.Workbench;

/// <summary>One thing that the bot has set out to do.</summary>
public abstract record Errand
{
    /// <summary>The coins that it takes.</summary>
    public virtual BigInteger Price => 0;

    /// <summary>Whether the player has all that it takes.</summary>
    public virtual bool IsAffordable => Lacking(CurrencyPropsIdEnum.Coin, Price) <= 0;

    /// <summary>Makes a gift of whatever is lacking.</summary>
    public virtual void Grant(GameDriver game) => game.Grant(CurrencyPropsIdEnum.Coin, Lacking(CurrencyPropsIdEnum.Coin, Price));

    static BigInteger Lacking(CurrencyPropsIdEnum currency, BigInteger price) => price - GameBackpackCtrl.Instance.GetPropsCount(currency);

    /// <summary>Nothing to do but let the gym run.</summary>
    public sealed record Idle : Errand;

    /// <summary>Leaves the game in the background for a while.</summary>
    public sealed record StayAway(int Seconds) : Errand;

    public sealed record ClaimTask : Errand;

    public sealed record ClaimActivityTask : Errand;

    /// <summary>Takings count only as they come in, so coins in hand never settle this.</summary>
    public sealed record Earn(int Amount) : Errand
    {
        public override bool IsAffordable => false;

        public override void Grant(GameDriver game) => game.Grant(CurrencyPropsIdEnum.Coin, Amount);
    }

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
    public sealed record Train(EnumVenue Venue) : Errand
    {
        public int Medals => CoachCtrl.UpgradeNeedGlory(Coach);

        public override bool IsAffordable => CoachCtrl.CanUpgradeCoach(Coach);

        int Coach => CoachCtrl.GetCoachIDByVenue(Venue);

        public override void Grant(GameDriver game)
        {
            game.Grant(CoachCtrl.CostGloryType, Medals);
            CoachCtrl.AddCard(Coach, CoachCtrl.UpgradeNeedCard(Coach));
        }
    }

    public sealed record Travel(int Map) : Errand;

    /// <summary>Leaves an activity map for the main map that the player came from.</summary>
    public sealed record GoHome : Errand;

    /// <summary>Watches the video that a button of the main screen offers.</summary>
    public sealed record WatchVideo(string Offer) : Errand;

    /// <summary>Joins the activity map's run, or collects the rewards of the one that is over.</summary>
    public sealed record EnterActivity : Errand;
}
