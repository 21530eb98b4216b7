namespace Kalvenor.Game.Tests.World;

/// <summary>What the busy gym's watch counts as a fault.</summary>
public class CrowdWatchTests
{
    /// <summary>
    /// A line whose head leaves it without the line moving up keeps the next one standing where he was, one place back in his own
    /// mind, so that he never steps on to the treadmill as it comes free: it stands idle while he waits at the head.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_machine_left_idle_while_the_head_of_its_line_waits_is_a_fault(bool headLeavesUnseen) => Scenario.Run(game =>
    {
        const EnumVenue Room = EnumVenue.RunMachine;
        game.Build(Room, 1);
        var line = WaitLineMgr.GetWaitLine(Room, 1)!;
        var seats = VenueCtrl.GetVenueByType(Room)!.Equipment.Where(seat => seat.IsShow()).ToList();
        for (var sent = 0; sent < seats.Count + 3; sent++)
        {
            var place = line.GetPosInQueue(line.MaxQueueCount - 1);
            var customer = CustomerMgr.CreateCustomer(place)!;
            customer.currentStrength = 999;
            customer.InitCurStatus_GotoVenue(place, Room);
            game.Wait(0.5f);
        }
        game.WaitUntil(() => seats.TrueForAll(seat => !seat.IsEmpty()) && line.WaitCustomerCount >= 2
            && Array.TrueForAll(line.GetAllCustomerID(), id => CustomerMgr.GetCustomerByID(id)?.State == CustomerState.IdleInWaitLine), mostSeconds: 60);
        if (headLeavesUnseen)
            CustomerMgr.GetCustomerByID(line.Dequeue())!.GoOut();

        var watch = new CrowdWatch();
        watch.Survey();
        for (var look = 0; look < 40; look++)
        {
            game.Wait(2.9f, 0.1f);
            watch.Glance();
            game.Wait(0.1f, 0.1f);
            watch.Look();
        }

        var idle = watch.Idle().Where(seat => seat.StartsWith($"{Room} ", StringComparison.Ordinal)).ToList();
        Assert.True(headLeavesUnseen ? idle.Count > 0 : idle.Count == 0, watch.Report());
    });

    /// <summary>A runner may pass over his treadmill only in the step on or off; one that he must walk through to get on is a fault.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_customer_on_his_feet_in_his_own_machine_is_a_fault(bool deckOverTheWayOn) => Scenario.Run(game =>
    {
        const EnumVenue Room = EnumVenue.RunMachine;
        game.Build(Room, 100);
        if (deckOverTheWayOn)
        {
            foreach (var part in VenueCtrl.GetVenueByType(Room)!.GetTransform()!.Find("Upgrade/1")!.Children.Single().Children)
                part.LocalPosition += new Vector3(0, 0, 1.5f);
        }

        var watch = new CrowdWatch();
        watch.Survey();
        var line = WaitLineMgr.GetWaitLine(Room, 1)!;
        for (var sent = 0; sent < 3; sent++)
        {
            var place = line.GetPosInQueue(line.MaxQueueCount - 1);
            var customer = CustomerMgr.CreateCustomer(place)!;
            customer.currentStrength = 999;
            customer.InitCurStatus_GotoVenue(place, Room);
        }

        for (var look = 0; look < 200; look++)
        {
            game.Wait(0.1f, 0.1f);
            watch.Glance();
            game.Wait(0.1f, 0.1f);
            watch.Look();
        }

        Assert.True(watch.ThroughOwn.Exists(found => found.Venue == Room) == deckOverTheWayOn, watch.Report());
    });
}
