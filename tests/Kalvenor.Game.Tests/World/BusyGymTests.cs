namespace Kalvenor.Game.Tests.World;

/// <summary>
/// Fully built gyms left to run by themselves for an hour. Each map's hours are a class of its own, which names only its map, so
/// that the five maps run side by side rather than one after another.
/// </summary>
public abstract class BusyGymTests
{
    private const float FrameSeconds = 0.1f;
    private const int LongestStateSeconds = 300;
    private const int LongestUseSeconds = 120;
    private const int LookEverySeconds = 3;

    [OnMap(1)] public sealed class Beach : BusyGymTests;
    [OnMap(2)] public sealed class Forest : BusyGymTests;
    [OnMap(3)] public sealed class Snowfield : BusyGymTests;
    [OnMap(11)] public sealed class Base : BusyGymTests;
    [OnMap(12)] public sealed class Park : BusyGymTests;
    /// <remarks>
    /// People still come too close now and then. The third number of each row is the most pairs an hour that may be seen with a
    /// walker among them, merged from one look to the next or one brushing through somebody who stands; the fourth the most pairs
    /// seen standing or sitting with their bodies touching, as they are drawn, though not in one another. The third is about a
    /// tenth above what each gym does today: a change anywhere in the gym that moves somebody by a step moves these thousands by a
    /// few in a hundred either way. The fourth is what each does: none. The fifth is the most pairs of those merged, who stay in
    /// each other's bodies from one look to the next with one of them walking, as they move as one body: what each gym does, on the
    /// way to none. That one swings too: moving one room's furnishings by a hand's breadth shifts the whole hour, and a map's
    /// merged pairs with it by up to a fifth either way.
    /// </remarks>
    private static readonly object[][] Rows =
    [
        [1, false, 5380, 0, 51],
        [1, true, 5650, 0, 100],
        [2, false, 3770, 0, 25],
        [2, true, 7490, 0, 58],
        [3, false, 4020, 0, 36],
        [3, true, 7680, 0, 77],
        [11, false, 6440, 0, 37],
        [11, true, 6610, 0, 73],
        [12, false, 4080, 0, 55],
        [12, true, 4040, 0, 54],
    ];

    [Theory]
    [MapRows(nameof(Rows))]
    public void EveryoneKeepsMovingAndTheCrowdIsSteady(int map, bool fullest, int mostPassingThrough, int mostTouching, int mostMerged) => Scenario.Run(game =>
    {
        const int Minutes = 60;

        // Goals are counted once the first gym's scale stands, as it does for anyone who has got this far.
        game.Build(EnumVenue.WeighingScale);
        game.EnterMap(map);
        game.BuildMap();
        game.HireCoaches();
        ManagementInfoCtrl.Instance.managementData.recruitLevel = ManagementInfoCtrl.Instance.TopRecruitLevel;
        if (fullest)
        {
            // As many come as a player can bring: the coach pack's extra customers, and the biggest campaign, bought again as each ends.
            DataCtrl.Instance.Data.hasBuyNetCoachGift = true;
            game.Stepped += () => RunTheBiggestCampaign(game);
        }

        CustomerMgr.StartBornCustomer();
        var coins = game.Count(CurrencyPropsIdEnum.Coin);
        var offFloor = new List<string>();
        Log.Written += (_, line) => offFloor.AddRange(line.StartsWith("No floor", StringComparison.Ordinal) ? [line] : []);

        var (states, seats) = (new Durations(), new Durations());
        var used = new HashSet<EnumVenue>();
        var crowd = new List<int>();
        var watch = new CrowdWatch();
        watch.Survey();
        for (var second = 0; second < Minutes * 60; second++)
        {
            game.Wait(1 - FrameSeconds, FrameSeconds);
            if (second % LookEverySeconds == 0)
                watch.Glance();
            game.Wait(FrameSeconds, FrameSeconds);
            if (second % LookEverySeconds == 0)
                watch.Look();
            var visitors = CustomerMgr.GetAllCustomers().Values.Where(customer => customer.State != CustomerState.None).ToList();
            crowd.Add(visitors.Count);
            used.UnionWith(visitors.Where(customer => customer.IsExerciseInVenue).Select(customer => customer.currentVenueType));
            states.Note(visitors.Select(customer => $"customer {customer.id} in {customer.State} at {customer.currentVenueType}"), LongestStateSeconds);
            seats.Note(
                VenueCtrl.Venues.SelectMany(venue => venue.Equipment).Where(seat => !seat.IsEmpty())
                    .Select(seat => $"{seat.venueType} {seat.equipmentID} held by {seat.usingCustomerID}"),
                LongestUseSeconds);
        }

        Assert.Empty(offFloor.Take(5));
        var report = watch.Report();
        // Nobody who stands or sits is in anybody or anything else, and nobody walks through anything.
        Assert.True(watch.Overlaps.Count + watch.Inside.Count + watch.WalkedThrough.Count == 0, report);
        Assert.True(watch.Merges.Count + watch.Brushes.Count + watch.PausedInTheWay.Count <= mostPassingThrough, report);
        Assert.True(watch.Touching.Count <= mostTouching, report);
        Assert.True(watch.Merges.Count <= mostMerged, report);

        // Nobody passes over his own machine but in the step on or off, which it takes him through.
        Assert.True(watch.ThroughOwn.Count == 0, report);

        // No machine stands idle while somebody waits at the head of its line, and every machine of a room in use takes its turn.
        Assert.True(watch.Idle().Count == 0, report);
        Assert.True(watch.Spare().Count == 0, report);

        // The last of several like rooms is only an overflow.
        Assert.All(game.Venues.Except(used), venue => Assert.True(VenueCtrl.IsVendingMachine(venue) || VenueCtrl.CheckJoinedSameVenue(venue, used)));
        Assert.True(game.Count(CurrencyPropsIdEnum.Coin) > coins);
        Assert.True(DataCtrl.Instance.CurTerrainData.TotalCompleteObjectCustomerCount > 0, "Nobody reached their goal.");
        var quarters = crowd.Chunk(crowd.Count / 4).Select(quarter => quarter.Average()).ToList();
        Assert.InRange(quarters[3] / quarters[2], 0.85, 1.15);
    });

    private static void RunTheBiggestCampaign(GameDriver game)
    {
        var management = ManagementInfoCtrl.Instance;
        if (management.IsInSpeed())
            return;
        var biggest = Data_RecruitSpeed.data.Values.MaxBy(campaign => campaign.upSpeedRatio)!.SpeedType;
        game.Grant(CurrencyPropsIdEnum.Coin, 1_000_000_000);
        Assert.True(management.ActivateRecruitSpeed(biggest, 1));
        CustomerMgr.UpdateCustomerFlowRate();
    }

    /// <summary>Fails when one fact has held for too many seconds on end.</summary>
    private sealed class Durations
    {
        private Dictionary<string, int> seconds = [];

        public void Note(IEnumerable<string> facts, int limit)
        {
            seconds = facts.ToDictionary(fact => fact, fact => seconds.GetValueOrDefault(fact) + 1);
            Assert.DoesNotContain(seconds, fact => fact.Value > limit);
        }
    }
}
