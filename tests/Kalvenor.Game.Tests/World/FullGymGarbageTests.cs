namespace Kalvenor.Game.Tests.World;

public sealed class FullGymGarbageTests
{
    /// <summary>
    /// The most that the watched frames may make, in bytes: about a quarter above the 9,440 that they still make, now and then rather than
    /// every frame (the save's file calls and texts, the contest's countdown and its next stage, some of the customers' changes of state).
    /// The least garbage made in every frame would pass it in a few seconds.
    /// </summary>
    private const long MostGarbage = 12_000;

    /// <summary>
    /// A whole gym at work, frame after frame: newcomers arriving, customers served at the desks, weighed, showered and sweating in the
    /// saunas, paying as they finish, their gains rising over their heads, the coins counted up, the offers counting down on the main
    /// screen and the game saving itself every two minutes. The gym is first fuller than it is while watched, so that what it keeps for
    /// use again (bodies, follow widgets, timers) has grown to what the watched frames need; and they are longer than the time between
    /// two saves, so one of them falls inside.
    /// </summary>
    [Fact]
    public void AFullGymAtWorkMakesNoGarbage() => Scenario.Run(game =>
    {
        game.BuildMap();
        CustomerMgr.StopBornCustomer();
        var doors = NavPosMgr.Instance.GetCustomerBornPos(1)!;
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

        Assert.True(spent <= MostGarbage, $"The watched frames made {spent:N0} bytes of garbage.");
        Assert.Superset(new HashSet<EnumVenue> { EnumVenue.CheckIn, EnumVenue.WeighingScale, EnumVenue.Shower, EnumVenue.Sauna1 }, served);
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
}
