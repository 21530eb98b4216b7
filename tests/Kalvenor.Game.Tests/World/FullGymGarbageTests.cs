namespace Kalvenor.Game.Tests.World;

/// <summary>
/// Gyms at work that make no garbage frame by frame. Each map's is a class of its own, which names only its map, so that the maps run
/// side by side rather than one after another.
/// </summary>
public abstract class FullGymGarbageTests
{
    [OnMap(1)] public sealed class Beach : FullGymGarbageTests;
    [OnMap(2)] public sealed class Forest : FullGymGarbageTests;
    [OnMap(3)] public sealed class Snowfield : FullGymGarbageTests;
    [OnMap(11)] public sealed class Base : FullGymGarbageTests;
    [OnMap(12)] public sealed class Park : FullGymGarbageTests;

    /// <summary>
    /// A whole gym at work, frame after frame: newcomers arriving, customers served at the desks, weighed, showered and sweating in the
    /// saunas, riding the bikes and the circuits, paying as they finish, their gains rising over their heads, the coins counted up, the
    /// offers and the event counting down on the main screen and the game saving itself every two minutes. The gym is first fuller than
    /// it is while watched, so that what it keeps for use again (bodies, follow widgets, timers) has grown to what the watched frames
    /// need; and they are longer than the time between two saves, so one of them falls inside. The game plays unoptimised, as a busy
    /// machine runs it for minutes, so that no frame passes only because the optimiser took its garbage away.
    /// </summary>
    /// <remarks>
    /// The third number is the most that the watched frames may make, in bytes: about a quarter above what each gym still makes now and
    /// then rather than every frame, and a kilobyte at least (the save's texts of what changed since the one before, the contest's next
    /// stage, a sum of coins past 32 bits and the sales piled up as text, a prop handed to a customer for the first time, the bubble over a
    /// visitor who waits for a meeting once the gym's name is good enough, some five kilobytes, and on some maps the body of a newcomer of
    /// a kind of whom more are in the gym at once than ever before, some ten kilobytes), so that garbage made in every frame fails within
    /// seconds. The margin also leaves room for a change of timing elsewhere that lets a pool reach a new high once. What the gym makes
    /// does not depend on where the game or its data lies: a path spelled in a watched frame would make garbage as long as the path.
    /// </remarks>
    [Theory]
    [MapRows(nameof(Rows))]
    public void AFullGymAtWorkMakesNoGarbage(int map, bool isFirst, long mostGarbage) => Scenario.RunUnoptimised(game =>
    {
        if (!isFirst)
        {
            // Goals are counted once the first gym's scale stands, as they are for anyone who has got this far.
            game.Build(EnumVenue.WeighingScale);
            game.EnterMap(map);
        }

        game.BuildMap();
        CustomerMgr.StopBornCustomer();
        var doors = NavPosMgr.Instance.GetCustomerBornPos(map)!;
        var (frame, crowd, arrived, saves) = (0, 230, 0, 0);
        DataCtrl.Instance.Written += () => saves++;
        for (; frame < 60 * 900; frame++)
        {
            Frame();
        }

        var served = new HashSet<EnumVenue>(capacity: 64);
        var coins = GameBackpackCtrl.Instance.GetPropsCount(CurrencyPropsIdEnum.Coin);
        var spent = 0L;
        (crowd, arrived, saves) = (200, 0, 0);
        for (var end = frame + (60 * 125); frame < end; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frame();
            spent += GC.GetAllocatedBytesForCurrentThread() - before;
            foreach (var customer in CustomerMgr.Everybody)
            {
                if (customer.IsExerciseInVenue)
                {
                    served.Add(customer.currentVenueType);
                }
            }
        }

        Assert.True(spent <= mostGarbage, $"The watched frames made {spent:N0} bytes of garbage.");
        Assert.True(!isFirst || served.IsSupersetOf([EnumVenue.CheckIn, EnumVenue.WeighingScale, EnumVenue.Shower, EnumVenue.Sauna1]));
        Assert.True(served.Count >= 8, $"Only {served.Count} rooms were in use.");
        Assert.True(GameBackpackCtrl.Instance.GetPropsCount(CurrencyPropsIdEnum.Coin) > coins);
        Assert.True(arrived > 0);
        Assert.Equal(1, saves);

        void Frame()
        {
            if (CustomerMgr.GetTotalCustomerCount() < crowd && frame % 6 == 0)
            {
                CustomerMgr.CreateCustomer(Dice.Pick(doors))?.GoToGym();
                arrived++;
            }

            game.Step();
        }
    });

    private static readonly object[][] Rows =
    [
        [1, true, 6_900L],
        [2, false, 5_900L],
        [3, false, 6_600L],
        [11, false, 14_000L],
        [12, false, 1_650L],
    ];

    /// <summary>Not a map's gym at work but the fullest one settled, in a class of its own so that it runs beside them once.</summary>
    public sealed class Settled
    {
        /// <summary>
        /// Once the fullest gym has settled, none of its frames makes a byte, whatever it catches: a door held open by somebody in its
        /// swing and looking again, a customer stepping off a machine, another sitting down in a sauna, the meeting's clock ticking on
        /// the main screen. Each of these comes now and then rather than every frame, so a sum over the frames would let a few of them
        /// pass; a frame in which the game saved itself is left out, as the save has its own test. The gym first plays a quarter of an
        /// hour a little fuller than it is watched, so that what it keeps for use again has grown to what the watched frames need. It plays
        /// unoptimised too, as a loaded machine does.
        /// </summary>
        [Fact]
        public void TheFullestGymSettledMakesNothingInAnyFrame() => Scenario.RunUnoptimised(game =>
        {
            game.BuildMap();
            CustomerMgr.StopBornCustomer();
            var doors = NavPosMgr.Instance.GetCustomerBornPos(1)!;
            var saved = false;
            DataCtrl.Instance.Written += () => saved = true;
            var crowd = 630;
            for (var frame = 0; frame < 60 * 900; frame++)
            {
                Frame();
            }

            crowd = 600;
            var (served, coins) = (new HashSet<EnumVenue>(capacity: 64), GameBackpackCtrl.Instance.GetPropsCount(CurrencyPropsIdEnum.Coin));
            var (spent, frames, first) = (0L, 0, -1);
            for (var frame = 0; frame < 60 * 150; frame++)
            {
                saved = false;
                var before = GC.GetAllocatedBytesForCurrentThread();
                Frame();
                var made = GC.GetAllocatedBytesForCurrentThread() - before;
                if (made > 0 && !saved)
                {
                    (spent, frames, first) = (spent + made, frames + 1, first < 0 ? frame : first);
                }

                foreach (var customer in CustomerMgr.Everybody)
                {
                    if (customer.IsExerciseInVenue)
                    {
                        served.Add(customer.currentVenueType);
                    }
                }
            }

            Assert.True(spent == 0, $"{frames} of the watched frames made {spent:N0} bytes, the first of them {first / 60f:0.00} s in.");
            Assert.Superset(new HashSet<EnumVenue> { EnumVenue.Sauna1, EnumVenue.DressRoom }, served);
            Assert.True(GameBackpackCtrl.Instance.GetPropsCount(CurrencyPropsIdEnum.Coin) > coins);

            void Frame()
            {
                if (CustomerMgr.GetTotalCustomerCount() < crowd)
                {
                    CustomerMgr.CreateCustomer(Dice.Pick(doors))?.GoToGym();
                }

                game.Step();
            }
        });
    }
}
