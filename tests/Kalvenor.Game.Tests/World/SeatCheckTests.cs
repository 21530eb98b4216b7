namespace Kalvenor.Game.Tests.World;

/// <summary>The check that every machine a room shows is one that customers use.</summary>
public class SeatCheckTests
{
    [Fact]
    public void A_seat_that_no_line_serves_or_that_stands_off_the_floor_is_reported() => Scenario.Run(game =>
    {
        game.Build(EnumVenue.CheckIn, 100);
        game.Build(EnumVenue.RunMachine, 100);
        // The third desk loses its line, and the second treadmill is carried far beyond any floor.
        WaitLineMgr.RemoveWaitLine(EnumVenue.CheckIn);
        WaitLineMgr.AddWaitLine(EnumVenue.CheckIn, 1);
        WaitLineMgr.AddWaitLine(EnumVenue.CheckIn, 2);
        VenueCtrl.GetVenueByType(EnumVenue.RunMachine)!.GetTransform()!.Find("Upgrade/2")!.Position = new(-300, 0, -300);

        var faults = SeatCheck.Saturate(game, [EnumVenue.CheckIn, EnumVenue.RunMachine], mostSeconds: 60).ToList();

        Assert.Contains("CheckIn seat 3 was never used while its lines were kept full", faults);
        Assert.Contains(faults, fault => fault.StartsWith("RunMachine: GoToEquipment No floor leads", StringComparison.Ordinal));
        Assert.DoesNotContain(faults, fault => fault.StartsWith("CheckIn seat 1 ", StringComparison.Ordinal) || fault.StartsWith("RunMachine seat 3 ", StringComparison.Ordinal));
    });

    /// <summary>A treadmill whose deck is moved over the place beside it where its runner gets on: he walks through it to get there.</summary>
    [Fact]
    public void A_customer_who_walks_through_his_own_machine_to_get_on_is_reported() => Scenario.Run(game =>
    {
        game.Build(EnumVenue.RunMachine, 100);
        var treadmill = VenueCtrl.GetVenueByType(EnumVenue.RunMachine)!.GetTransform()!.Find("Upgrade/2")!.Children.Single();
        foreach (var part in treadmill.Children)
            part.LocalPosition += new Vector3(0, 0, 1.5f);

        var faults = SeatCheck.Saturate(game, [EnumVenue.RunMachine], mostSeconds: 60).ToList();

        Assert.Contains(faults, fault => fault.StartsWith("RunMachine seat 2: its user walks through its ", StringComparison.Ordinal) && fault.Contains(" on his way on", StringComparison.Ordinal));
        Assert.DoesNotContain(faults, fault => fault.StartsWith("RunMachine seat 1:", StringComparison.Ordinal));
    });

    /// <summary>
    /// Two of the rink's places moved side by side. Its skaters seldom wait at both at once, since each sets off as soon as the ice
    /// ahead is clear, so each place is judged by where its own skater stands on it, whoever else is there then.
    /// </summary>
    [Fact]
    public void Two_places_too_close_are_reported_whether_or_not_their_users_are_ever_there_together() => Scenario.Run(game =>
    {
        game.EnterMap(3);
        game.Build(EnumVenue.IceRink, 100);
        var slots = VenueCtrl.GetVenueByType(EnumVenue.IceRink)!.GetTransform()!.Find("Upgrade")!;
        slots.Children[1].Position = slots.Children[0].Position + new Vector3(0, 0, 1.2f);

        var faults = SeatCheck.Saturate(game, [EnumVenue.IceRink], mostSeconds: 60).ToList();

        Assert.Contains("IceRink seats 1 and 2 are too close for two round customers to use at once", faults);
        Assert.DoesNotContain(faults, fault => fault.StartsWith("IceRink seats 2 and 3 ", StringComparison.Ordinal));
    });

    [Fact]
    public void A_slot_that_shows_a_machine_without_a_seat_is_reported() => Scenario.Run(game =>
    {
        game.Build(EnumVenue.RunMachine, 1);
        var slots = VenueCtrl.GetVenueByType(EnumVenue.RunMachine)!.GetTransform()!.Find("Upgrade")!;
        Assert.Empty(SeatCheck.SlotsWithoutSeats(EnumVenue.RunMachine));

        // The last slot is locked at the first level; shown with a machine in it, it would be a treadmill that nobody may take.
        slots.Children[^1].SetActive(true);
        slots.Children[0].Children[0].SetParent(slots.Children[^1]);

        Assert.Equal([$"RunMachine shows slot {slots.Children.Count}, where no customer's seat stands"], SeatCheck.SlotsWithoutSeats(EnumVenue.RunMachine));
    });

    [Theory]
    [InlineData("on the floor", 1)]
    [InlineData("a scale on the floor", 1)]
    [InlineData("among the fixtures", 1)]
    [InlineData("on a stand", 0)]
    [InlineData("on a plaque", 0)]
    public void A_customers_machine_among_a_rooms_furnishings_is_reported_unless_it_is_plainly_for_show(string where, int faults)
    {
        var plot = MapPlan.All.Single(plan => plan.Id == 1).Plots.Single(plot => plot.Venue == EnumVenue.RunMachine);
        var room = where switch
        {
            "on the floor" => plot.Room with { Decorations = [.. plot.Room.Decorations, Rowers.Whole.At(0, -5)] },
            "a scale on the floor" => plot.Room with { Decorations = [.. plot.Room.Decorations, WeighingScales.Scale.At(0, -5)] },
            "among the fixtures" => plot.Room with { Fixtures = [.. plot.Room.Fixtures, Rowers.Whole.At(0, -5)] },
            "on a stand" => plot.Room with { Decorations = [.. plot.Room.Decorations, ShopProps.OnShow(Rowers.Whole, 1.7f, 2.8f).At(0, -5)] },
            _ => plot.Room with { Decorations = [.. plot.Room.Decorations, WallArt.Plaque(Paints.Sky, Rowers.Whole, 0.5f, Toward.Front).OnBack(0)] },
        };

        Assert.Equal(faults, SeatCheck.MachinesOnShow(1, [plot with { Room = room }]).Count());
    }
}
