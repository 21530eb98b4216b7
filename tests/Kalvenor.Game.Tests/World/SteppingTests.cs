namespace Kalvenor.Game.Tests.World;

/// <summary>Getting on to a machine and off it again, as a player watches it.</summary>
public class SteppingTests
{
    /// <summary>
    /// The step on and the step off are steps of their own, not the workout: the machine's pose starts once he is on it, and how it
    /// went shows once he stands beside it again.
    /// </summary>
    [Theory]
    [InlineData(1, EnumVenue.Bike)]
    [InlineData(2, EnumVenue.Library1)]
    public void TheWorkoutStartsOnceHeIsOnAndTheResultOnceHeIsDown(int map, EnumVenue venue) => Scenario.Run(game =>
    {
        game.OpenEmptyRoom(map, venue);
        var place = WaitLineMgr.GetWaitLines(venue)[0].GetPosInQueue(0);
        var customer = CustomerMgr.CreateCustomer(place)!;
        customer.currentStrength = 999;
        customer.InitCurStatus_GotoVenue(place, venue);
        game.WaitUntil(() => customer.State == CustomerState.UsingEquipment, 60);
        var seat = VenueCtrl.GetVenueByType(venue)!.Equipment.Single(each => each.usingCustomerID == customer.id);

        // Frame by frame: whether the machine steps him, whether he is drawn stepping, his pose and his state.
        var frames = new List<(bool Machine, bool Drawn, CustomerAnim Pose, CustomerState State)>();
        for (var waited = 0f; waited < 120 && (frames.Count == 0 || frames[^1].Machine || frames[^1].State != CustomerState.UseFinish); waited += 0.02f)
        {
            game.Wait(0.02f, 0.02f);
            frames.Add((seat.IsStepping, customer.Body!.IsStepping, customer.Body.Anim, customer.State));
        }

        Assert.All(frames, frame => Assert.Equal(frame.Machine, frame.Drawn));
        var on = frames.Where(frame => frame.Machine && frame.State == CustomerState.UsingEquipment).ToList();
        var off = frames.Where(frame => frame.Machine && frame.State == CustomerState.UseFinish).ToList();
        var working = frames.First(frame => !frame.Machine && frame.State == CustomerState.UsingEquipment).Pose;
        Assert.True(on.Count > 5 && off.Count > 5, $"stepped on for {on.Count} frames and off for {off.Count}");
        Assert.DoesNotContain(on, frame => frame.Pose == working);

        var row = Data_Building.data[(int)venue];
        var results = new[] { row.SucCustomerAnim, row.FailCustomerAnim }.Select(anim => anim < 0 ? CustomerAnim.Idle : (CustomerAnim)anim).ToList();
        Assert.DoesNotContain(off, frame => results.Contains(frame.Pose) && frame.Pose != working);
        Assert.Contains(frames[^1].Pose, results);
    });
}
