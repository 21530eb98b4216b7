namespace Kalvenor.Game.People;

/// <summary>The coach calls out, a cheer flies over to the customer, and the customer answers. The outcome was settled before.</summary>
[EventCommand(GameEventDefines.CMD_CoachCourage)]
public sealed class CoachEncourageCommand : BaseCommand
{
    private const float FlightSeconds = 1.5f;
    private const float FlightHeight = 4;

    private static readonly Vector3 Chest = new(0, 1.5f, 0);

    public override void Run(BaseEventArgs args)
    {
        if (DataCtrl.Instance.CurTerrainData.videoSpeed
            || !GameEvents.CoachCourage.TryRead(args, out var customerId)
            || CustomerMgr.GetCustomerByID(customerId) is not { } customer
            || CoachCtrl.GetCoachByID(CoachCtrl.GetCoachIDByVenue(customer.currentVenueType)) is not { } coach
            || Data_Building.data[(int)coach.Venue].CustomerEncouragedWords is not [_, ..] replies
            || AutoFollowVirtualTrackMgr.GetVirtualTrackTarget() is not { } tracker)
        {
            return;
        }

        var reply = Dice.Pick(replies);
        coach.ShowEncourageBubble();
        tracker.Position = coach.Position + Chest;
        AutoFollowMgr.CreateAutoFollowEntity<CoachEncourage>(PrefabName.CoachEncourage, tracker, FlightSeconds);
        tracker.JumpTo(customer.Position + Chest, FlightHeight, 1, FlightSeconds).OnComplete(() =>
        {
            AutoFollowVirtualTrackMgr.UnuseTraget(tracker);

            // Asked for again by id: the object may have gone home and come back as someone else.
            var cheered = CustomerMgr.GetCustomerByID(customerId);
            cheered?.ShowBubble(reply);
            cheered?.SetProgressColor();
        });
    }
}
